/*
 * Sends profile operations through four abstract calls that an edition implements, and turns each
 * answer into the caller's success or failure callback. Create, edit and delete go through Request
 * and listing through ListOnServer; both wrap the answer in WhileAwaited, which drops it once
 * TestInit has raised requestRound. Of these helpers, only UpdateFromServer itself replaces the
 * profiles held in memory.
 */
namespace Tilvoro.Account.Profiles;

// The operations on the server, for an edition to choose from. Each request keeps its own callbacks, so they may overlap.
public abstract partial class ProfileManagerBase
{
    private int requestRound;

    public abstract void ProfileList(Action<IReadOnlyList<Profile>> response);

    public abstract void ProfileCreate(ProfileInfo profile, Action<bool> onFinish);

    public abstract void ProfileDelete(ProfileInfo profile, Action<bool> onFinish);

    public abstract void ProfileEdit(ProfileInfo profile, Action<bool> onFinish);

    public void TestInit() => requestRound++;

    /// <summary>Asks for the server's profiles, without any whose id could not name a file.</summary>
    protected void ListOnServer(Action<List<ProfileInfo>> listed) =>
        ProfileList(WhileAwaited<IReadOnlyList<Profile>>(profiles => listed(Usable(profiles))));

    /// <summary>
    /// An empty answer counts as failure and leaves the held profiles as they were. Hold must
    /// precede RebuildList, which builds the list from what is held.
    /// </summary>
    protected void UpdateFromServer(Action? onSuccess, Action? onFailed) => ListOnServer(profiles =>
    {
        if (profiles.Count > 0)
        {
            Hold(profiles);
            RebuildList();
        }

        Report(profiles.Count > 0, onSuccess, onFailed);
    });

    /// <summary>
    /// At the limit a null goes to Request, so the caller gets onFailed and nothing is sent.
    /// </summary>
    protected void CreateOnServer(ProfileInfo? profile, Action? onSuccess, Action? onFailed) =>
        Request(ProfileCreate, IsCreated ? profile : null, onSuccess, onFailed);

    /// <summary>
    /// The listeners are combined when the request is made and run before onSuccess; on failure
    /// neither runs.
    /// </summary>
    protected void EditOnServer(ProfileInfo? profile, Action? onSuccess, Action? onFailed) =>
        Request(ProfileEdit, profile, OnCurrentProfileChanged + onSuccess, onFailed);

    protected void DeleteOnServer(ProfileInfo? profile, Action? onSuccess, Action? onFailed) =>
        Request(ProfileDelete, IsDeleted ? profile : null, onSuccess, onFailed);

    private static List<ProfileInfo> Usable(IEnumerable<Profile> profiles) =>
        [.. profiles.Where(profile => ProfileFolder.IsUsableId(profile.profId)).Select(profile => new ProfileInfo(profile))];

    private void Request(Action<ProfileInfo, Action<bool>> send, ProfileInfo? profile, Action? onSuccess, Action? onFailed)
    {
        if (profile is null)
            onFailed?.Invoke();
        else
            send(profile, WhileAwaited<bool>(succeeded => Report(succeeded, onSuccess, onFailed)));
    }

    private Action<T> WhileAwaited<T>(Action<T> answered)
    {
        // The round is captured when the request is made. One made in round 0 and answered after
        // TestInit has set 1 is ignored, and neither callback runs.
        var round = requestRound;
        return answer =>
        {
            if (round == requestRound)
                answered(answer);
        };
    }
}
