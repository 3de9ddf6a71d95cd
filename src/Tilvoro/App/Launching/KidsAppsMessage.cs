namespace Tilvoro.App.Launching;

/// <summary>What the companion app hands over: an account, a kid profile and a content to open. It holds a token.</summary>
public sealed class KidsAppsMessage
{
    public KidsAppAuthentication authentication = new();
    public KidsAppProfile profile = new();
    public KidsAppContent content;

    public bool HasAnyMessage() => authentication.HasAccountInfo() || profile.profileId.IsValidText() || !content.IsNullOrEmpty();

    public void Reset() => (authentication, profile, content) = (new(), new(), new());
}

public struct KidsAppAuthentication()
{
    public string deviceId = "";
    public string accountId = "";
    public string accountEmail = "";
    public string refreshToken = "";
    [NonSerialized] public DateTime refreshTokenExpireTime;

    public readonly bool HasAccountInfo() => accountId.IsValidText() && refreshToken.IsValidText();

    public readonly bool IsSameAccountID(string id) => accountId.IsValidText() && accountId == id;

    public void Reset() => this = new();
}

public struct KidsAppProfile()
{
    public string profileId = "";

    public readonly bool IsSameProfileID(string id) => id.IsValidText() && id == profileId;

    public void Reset() => this = new();
}

/// <summary>Names a content row by its index within its type, and that type.</summary>
public struct KidsAppContent
{
    public int contentId;
    public int contentType;

    public readonly bool IsNullOrEmpty() => contentId == 0 || contentType == 0;

    public void Reset() => this = default;
}
