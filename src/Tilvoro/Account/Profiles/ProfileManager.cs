namespace Tilvoro.Account.Profiles;

/// <summary>Installs the edition's profile manager. Every restart makes a new one.</summary>
public class ProfileManager : Component
{
    /// <summary>None before the app manager has made its services, and in an edition without profiles.</summary>
    public static IProfileManager? Instance { get; protected set; }

    /// <summary>For the screens that only an edition with profiles can reach.</summary>
    public static IProfileManager Required => Instance ?? throw new InvalidOperationException("This edition has no profiles.");

    protected static IProfileManager? ManagerFor(AccountType edition) => edition switch
    {
        AccountType.VeskIsland => new PM_Common_Online(),
        AccountType.Quorsel => new PM_Quorsel_Embed(),
        AccountType.KoreaEmbed => new PM_Korea_Embed(),
        _ => null,
    };

    protected override void OnCreate() => Instance = ManagerFor(CommonGlobalStateData.assetbundleSettings.accountType) ?? Instance;
}
