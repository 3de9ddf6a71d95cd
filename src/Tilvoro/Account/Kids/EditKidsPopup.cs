namespace Tilvoro.Account.Kids;

/// <summary>The form for a child who has a profile already.</summary>
public sealed class EditKidsPopup : KidsForm
{
    private string profile_ID = "";
    private string storedName = "";
    private Action? OnUpdate;

    public void Open(string profileId, Action? onUpdate)
    {
        if (Held(profileId) is not { } profile)
            return;

        (profile_ID, storedName, OnUpdate) = (profileId, profile.name, onUpdate);
        Show(profile);
    }

    protected override void Save() => CheckAndAsk("DO_YOU_WANT_TO_EDIT", Apply, ownName: storedName);

    protected override void Close() => Owner.IsActive = false;

    private void Apply()
    {
        if (Held(profile_ID) is not { } stored)
            return;

        // A copy, so that the list does not show a change that the server then refuses.
        var edited = new ProfileInfo(
            profile_ID, ImageFilename, genderSelect.Current, KidName, birthYText.Text, stored.CreateTime_packet,
            stored.UpdateTime_packet);
        if ((edited.gender, edited.birthYear, edited.name, edited.profileImage)
            == (stored.gender, stored.birthYear, stored.name, stored.profileImage))
            Close();
        else
            AfterServerHook(() => Profiles.OnEditProfile(edited, () => Reload(OnUpdate + Close)));
    }
}
