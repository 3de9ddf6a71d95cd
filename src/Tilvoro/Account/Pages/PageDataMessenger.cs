namespace Tilvoro.Account.Pages;

/// <summary>What one page hands to the next: a user, which may be followed by ";" and the account id.</summary>
public readonly record struct PageDataMessenger(AccountPage? sender, string data)
{
    public string User => data.Split(';')[0];

    public string AccountId => data.Split(';').ElementAtOrDefault(1) ?? "";
}
