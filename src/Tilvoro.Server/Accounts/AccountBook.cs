/*
 * Keeps the accounts table and carries an account through sign-up, verification and changes of
 * password or address. Codes proves that a recipient got a message, Throttle limits password
 * guesses, and Logins ends the devices' logins when a password changes. Checks come before the
 * writes that depend on them, and a refusal ends the method there. A StoredAccount shows the row
 * as Find read it; later writes go to the table and do not alter it.
 */
namespace Tilvoro.Server.Accounts;

/// <summary>The life of an account. The token API and the session API are two ways in to the same accounts.</summary>
internal sealed class AccountBook(
    Sql sql, TimeProvider clock, Throttle throttle, Codes codes, Logins logins, ProfileBook profiles, Seals seals)
{
    private const int AllowedPasswordGuesses = 10;
    private const int MaxOptionLength = 4096;

    /// <summary>By id or by login: the app sends the login in the id's place when it has no id.</summary>
    public StoredAccount? Find(string name)
    {
        var found = sql.First(
            $"SELECT rowid, id, login, password, verified FROM accounts WHERE id = {name} OR login = {Credentials.Normal(name)}",
            row => (Row: row.GetInt64(0),
                Account: new StoredAccount(row.GetString(1), row.GetString(2), row.GetString(3), row.GetBoolean(4))));
        // The row number cannot tell whether anything was found, as it is a plain number even
        // then; the account can.
        if (found.Account is not null)
        {
            seals.Require("accounts", found.Row);
        }

        return found.Account;
    }

    public StoredAccount Get(string name) => Find(name) ?? throw new RefusedException(ErrCode.PLATFORM_INVALID_LOGIN);

    /// <summary>The app cannot start without a profile, so an account has one from the first.</summary>
    public StoredAccount Add(string login, string password, bool verified)
    {
        var id = Guid.NewGuid().ToString();
        var account = new StoredAccount(id, Credentials.Normal(login), Credentials.Hash(password), verified);
        sql.Execute($"""
            INSERT INTO accounts (id, login, password, verified, created)
            VALUES ({account.Id}, {account.Login}, {account.PasswordHash}, {verified}, {clock.Now()})
            """);
        // The profile is filed under the new id, so it follows the account's own row.
        profiles.AddGuest(account.Id);
        return account;
    }

    /// <summary>Not new means that an earlier sign-up still waits for its verification; the app then asks for a resend.</summary>
    public (StoredAccount Account, bool IsNew) SignUp(string login, string password, Uri site)
    {
        // Checked before the lookup, so a weak password changes nothing, whether or not the login
        // is already known.
        Credentials.CheckStrength(password);
        if (Find(login) is not { } earlier)
        {
            var account = Add(login, password, verified: false);
            SendVerification(account, site);
            return (account, true);
        }

        Require.That(
            !earlier.IsVerified,
            earlier.UsesEmail ? ErrCode.PLATFORM_EMAIL_ALREADY_USED : ErrCode.PLATFORM_PHONE_NUMBER_ALREADY_USED);

        // Whoever typed this address first must not keep a password to the account that its owner goes on to verify.
        SetPassword(earlier, password);
        // No message goes out here, and SetPassword has just withdrawn the code of the earlier
        // sign-up, so only a resend brings one that works.
        return (earlier, false);
    }

    public void SendVerification(StoredAccount account, Uri site)
    {
        Require.That(!account.IsVerified, ErrCode.PLATFORM_ALREADY_VERIFIED);
        // Only an e-mail login gets a link beside the code; a phone number gets the code alone.
        codes.Send(account.Id, CodePurpose.SignUp, account.Login, account.UsesEmail ? site : null);
    }

    public void Verify(StoredAccount account, string code)
    {
        Require.That(!account.IsVerified, ErrCode.PLATFORM_ALREADY_VERIFIED);
        // The login is part of the stored digest, so the code counts only for the address it was
        // sent to. Redeeming comes first, since a wrong code must leave the account unverified.
        codes.Redeem(account.Id, CodePurpose.SignUp, account.Login, code);
        MarkVerified(account.Id);
    }

    public bool VerifyByLink(string token)
    {
        // The token alone finds the account, and redeeming deletes it, so a second visit to the
        // same link gives false. The purpose is not compared, which holds as long as only sign-up
        // messages carry links.
        if (codes.RedeemLink(token) is not { } account)
        {
            return false;
        }

        MarkVerified(account);
        return true;
    }

    public void CheckPassword(StoredAccount account, string password)
    {
        // Paid before the password is compared, so wrong guesses add up; a right one clears the
        // count below. Logging in and changing a password draw on the same count.
        throttle.Spend(PasswordGuessing(account), AllowedPasswordGuesses);
        Require.That(Credentials.Matches(account.PasswordHash, password), ErrCode.PLATFORM_INVALID_PASSWORD);
        throttle.Forget(PasswordGuessing(account));
    }

    public void SendResetCode(StoredAccount account)
    {
        account.RequireVerified();
        codes.Send(account.Id, CodePurpose.ResetPassword, account.Login);
    }

    /// <summary>Signs every device out.</summary>
    public void ResetPassword(StoredAccount account, string code, string password)
    {
        // Comes before Redeem, which uses the code up: a password that is too weak then costs no
        // code, and the user can try again with the same one.
        Credentials.CheckStrength(password);
        codes.Redeem(account.Id, CodePurpose.ResetPassword, account.Login, code);
        SetPassword(account, password);
        // Someone who ran out of guesses can log in with the new password at once.
        throttle.Forget(PasswordGuessing(account));
        logins.EndAll(account.Id);
    }

    /// <summary>Signs every other device out.</summary>
    public void ChangePassword(Caller caller, string current, string password)
    {
        var account = Get(caller.Account);
        // A weak new password is refused before the current one is tried, so it costs no guess.
        Credentials.CheckStrength(password);
        CheckPassword(account, current);
        SetPassword(account, password);
        logins.EndAll(account.Id, spared: caller);
    }

    public void SendEmailChangeCode(string account, string email)
    {
        // The code goes to the new address rather than the current login, since it is the new one
        // that has to be proved.
        Require.That(Find(email) is null, ErrCode.PLATFORM_EMAIL_ALREADY_USED);
        codes.Send(account, CodePurpose.ChangeEmail, email);
    }

    public void ChangeEmail(string account, string email, string code)
    {
        // Asked again because another account may have taken the address since the code was sent.
        Require.That(Find(email) is null, ErrCode.PLATFORM_EMAIL_ALREADY_USED);
        codes.Redeem(account, CodePurpose.ChangeEmail, email, code);
        // The address is stored as it stands, while Find looks for the normal form, so the caller
        // must pass it normalised and spelled as it was when the code was sent.
        sql.Execute($"UPDATE accounts SET login = {email} WHERE id = {account}");
    }

    public Account Describe(string account, int profileLimit)
    {
        // Takes an id only, not a login, and the account must exist. The profile limit is not
        // stored with it but comes from the caller.
        var (row, described) = sql.First(
            $"SELECT rowid, login, created, language, cellular, option FROM accounts WHERE id = {account}",
            row => (row.GetInt64(0), new Account
            {
                email = row.GetString(1),
                createTm = row.GetInt64(2),
                sysLang = row.GetInt32(3),
                useCellular = row.GetInt32(4),
                option = row.GetString(5),
                profLimit = profileLimit,
            }));
        seals.Require("accounts", row);
        return described!;
    }

    public void SaveOptions(string account, int language, int useCellular, string option)
    {
        Require.That(option.Length <= MaxOptionLength, ErrCode.PLATFORM_INPUT_TOO_LONG);
        sql.Execute(
            $"UPDATE accounts SET language = {language}, cellular = {useCellular}, option = {option} WHERE id = {account}");
    }

    /// <summary>
    /// Built on the id, so guesses made by way of the login and by way of the id share one count.
    /// </summary>
    private static string PasswordGuessing(StoredAccount account) => $"guess password {account.Id}";

    private void MarkVerified(string account) => sql.Execute($"UPDATE accounts SET verified = 1 WHERE id = {account}");

    private void SetPassword(StoredAccount account, string password)
    {
        sql.Execute($"UPDATE accounts SET password = {Credentials.Hash(password)} WHERE id = {account.Id}");
        // Removes the account's codes for every purpose, so a reset code sent before this change
        // cannot replace the new password.
        codes.Withdraw(account.Id);
    }
}
