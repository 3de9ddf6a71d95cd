namespace Tilvoro.Server.Accounts;

/// <param name="Login">An e-mail address in lower case, or a phone number.</param>
internal sealed record StoredAccount(string Id, string Login, string PasswordHash, bool IsVerified)
{
    public bool UsesEmail => Credentials.IsEmail(Login);

    public string Email => UsesEmail ? Login : "";

    public string Phone => UsesEmail ? "" : Login;

    public void RequireVerified() => Require.That(
        IsVerified, UsesEmail ? ErrCode.PLATFORM_EMAIL_NOT_VERIFIED : ErrCode.PLATFORM_PHONE_NUMBER_NOT_VERIFIED);
}
