namespace Tilvoro.Account.SignIn;

/// <summary>The login pair as the sibling apps store it.</summary>
public sealed class Session_Serializable
{
    public string session_data = "";
    public string accId_data = "";
}
