namespace Tilvoro.Account.Kids;

/// <summary>What the children's page and its popups all need.</summary>
public abstract class KidsPagePart : Component
{
    protected static IProfileManager Profiles => ProfileManager.Required;

    /// <summary>The edition whose profiles can change only on the server.</summary>
    protected static bool IsKoreaEmbed => CommonGlobalStateData.accountType == AccountType.KoreaEmbed;

    protected KidsInformation Page => GetAbove<KidsInformation>()!;

    /// <summary>Says so when the edition needs a network for a change and has none.</summary>
    protected static bool LacksNetwork()
    {
        var isCutOff = IsKoreaEmbed && !VeskInternetManager.IsNetwork;
        if (isCutOff)
            MessageBoxPopup.ShowText("EMBED_KR_NO_NETWORK");
        return isCutOff;
    }

    /// <summary>Says so when the profile has been deleted elsewhere; the manager would hand out another child in its place.</summary>
    protected static ProfileInfo? Held(string profileId)
    {
        if (Profiles.IsProfile(profileId))
            return Profiles.GetProfileUUID(profileId);

        MessageBoxPopup.ShowText(nameof(ErrCode.PROFILE_NOT_FOUND));
        return null;
    }

    /// <summary>Runs a change once the edition's server hook, if it has one, has ended.</summary>
    protected void AfterServerHook(Action change)
    {
        if (IsKoreaEmbed && EmbedWebServer.Instance is { } hook)
            this.WaitFor(hook.Update(showLoadingPopup: false, isAccountChanged: false), change);
        else
            change();
    }

    /// <summary>Reloads the profiles and refills the page's list. An answer that comes after the page has gone does nothing.</summary>
    protected void Reload(Action? then = null, Action? failed = null) => Profiles.OnUpdateProfile(
        () => WhileOpen(Page.RefillList + then),
        () => WhileOpen(failed));

    private void WhileOpen(Action? action)
    {
        if (!IsDestroyed)
            action?.Invoke();
    }
}
