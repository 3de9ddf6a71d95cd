namespace Tilvoro.App;

/// <summary>The edition of a build.</summary>
public enum AccountType
{
    /// <summary>Online: accounts, profiles and progress live on the server.</summary>
    VeskIsland = 1,

    /// <summary>A learning device, with profiles and logs on shared storage.</summary>
    Quorsel = 2,

    /// <summary>A learning device that collects no events and hides the account and profile settings.</summary>
    KoreaEmbed = 3,

    /// <summary>A learning device without profiles.</summary>
    Skarvel = 101,
}
