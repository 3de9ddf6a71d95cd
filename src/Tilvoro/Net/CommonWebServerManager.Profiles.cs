/*
 * Lists, creates, edits and deletes the account's profiles on the server. Each method builds a
 * request, adds the session and leaves sending and failures to ApiCall. The list calls hand their
 * answer to the caller, while the changing calls report only a success flag, so a caller that
 * needs the new state has to ask for the list again.
 */
namespace Tilvoro.Net;

// The device editions' profile calls, which name their caller by the login pair.
public abstract partial class CommonWebServerManager
{
    /// <summary>
    /// DEMO-PROFILE-1 to DEMO-PROFILE-5; IsDemo compares the whole id, so DEMO-PROFILE-6 would
    /// count as real.
    /// </summary>
    private static readonly string[] DemoProfileIds = [.. Enumerable.Range(1, 5).Select(number => $"DEMO-PROFILE-{number}")];

    /// <summary>The server lists its sample profiles with every account; the app never shows them.</summary>
    public static bool IsDemo(Profile profile) => DemoProfileIds.Contains(profile.profId);

    public void ProfileList(Action<ProfileListAck> response) =>
        ApiCall.SendBehindOverlay(new ProfileListReq().WithSession(), ApiCall.OrRestart<ProfileListAck>(ack =>
        {
            // Checked before the samples are removed: a list of samples alone logs nothing, yet
            // reaches the caller empty. A missing list is passed on as null.
            if (ack.profiles is null or [])
                Debug.LogError("############ ask.account.Count: 0");
            ack.profiles?.RemoveAll(IsDemo);
            response(ack);
        }));

    public void ProfileCreate(ProfileInfo info, Action<bool>? onFinish)
    {
        var request = new ProfileCreateReq
        {
            profName = info.name,
            birthYear = info.birthYear_packet,
            gender = info.gender_packet,
            avatar = info.profileImage_packet,
        };
        ApiCall.SendBehindOverlay<ProfileCreateAck>(request.WithSession(), ApiCall.Reporting(onFinish));
    }

    public void ProfileEdit(ProfileInfo info, Action<bool>? onFinish)
    {
        // Every field is sent, not just the changed ones, so info must hold the full profile.
        var request = new ProfileEditReq
        {
            profId = info.profile_ID,
            profName = info.name,
            avatar = info.profileImage_packet,
            birthYear = info.birthYear_packet,
            gender = info.gender_packet,
        };
        ApiCall.SendBehindOverlay<ProfileEditAck>(request.WithSession(), ApiCall.Reporting(onFinish));
    }

    public void ProfileDelete(ProfileInfo info, Action<bool>? onFinish) =>
        ApiCall.Send<ProfileDeleteAck>(new ProfileDeleteReq { profId = info.profile_ID }.WithSession(), ack => LoadingPopup.Show(() =>
        {
            // Hidden before the outcome is reported, so onFinish runs after the popup has been
            // told to close.
            LoadingPopup.Hide();
            ApiCall.Reporting(onFinish)(ack);
        }));

    public void RequestEmbeddedProfileList(Action<embed_ProfileListAck> response)
    {
        if (EmbeddedChecker.IsEmbeded)
        {
            ApiCall.SendBehindOverlay(new embed_ProfileListReq().WithSession(), ApiCall.OrRestart(response));
            return;
        }

        // No request is made in this case and response is never called; the message box leads to a
        // restart instead.
        Debug.LogError("Current mode is Not Embedded.");
        MessageBoxPopup.ShowAndRestart(WebRequestManager.DnsFailure);
    }
}
