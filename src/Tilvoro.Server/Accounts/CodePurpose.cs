namespace Tilvoro.Server.Accounts;

/// <summary>The numbers are stored.</summary>
internal enum CodePurpose
{
    SignUp = 1,
    ResetPassword = 2,
    ChangeEmail = 3,
}
