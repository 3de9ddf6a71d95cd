using System.Security.Cryptography;

namespace Tilvoro.Server.Accounts;

/// <summary>Verification codes and links. Each works once, for one purpose and recipient, until a newer one is sent.</summary>
internal sealed class Codes(Sql sql, ServerKey key, TimeProvider clock, Throttle throttle, Outbox outbox)
{
    private const int Digits = 6;
    private const int AllowedGuesses = 5;
    private const int AllowedSends = 10;

    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    /// <param name="site">When given, the message also carries a link to this server that does what the code does.</param>
    public void Send(string account, CodePurpose purpose, string to, Uri? site = null)
    {
        throttle.Spend($"send {account}", AllowedSends);
        var code = RandomNumberGenerator.GetString("0123456789", Digits);
        var token = ServerKey.NewToken();
        sql.Execute($"""
            REPLACE INTO codes VALUES ({account}, {purpose}, {key.Digest("code", $"{to} {code}")},
                {(site is null ? null : key.Digest("link", token))}, {clock.After(Lifetime)})
            """);
        outbox.Send(new OutboxMessage(to, SubjectOf(purpose), code, site is null ? null : VerifyPage.Link(site, token)));
    }

    public void Redeem(string account, CodePurpose purpose, string sentTo, string code)
    {
        var digest = sql.Text(
            $"SELECT digest FROM codes WHERE account = {account} AND purpose = {purpose} AND expires > {clock.Now()}");
        Require.That(digest is not null, ErrCode.PLATFORM_VERIFICATION_NOT_FOUND);

        // Counted per account rather than per code, or asking for a new code would buy new guesses.
        var guessing = $"guess {purpose} {account}";
        throttle.Spend(guessing, AllowedGuesses);
        Require.That(key.Matches("code", $"{sentTo} {code.Trim()}", digest), ErrCode.PLATFORM_INVALID_VERIFICATION_CODE);
        throttle.Forget(guessing);
        sql.Execute($"DELETE FROM codes WHERE account = {account} AND purpose = {purpose}");
    }

    /// <summary>The account that the link was sent for, if it is still good.</summary>
    public string? RedeemLink(string token) =>
        sql.Text($"DELETE FROM codes WHERE link = {key.Digest("link", token)} AND expires > {clock.Now()} RETURNING account");

    public void Withdraw(string account) => sql.Execute($"DELETE FROM codes WHERE account = {account}");

    private static string SubjectOf(CodePurpose purpose) => purpose switch
    {
        CodePurpose.SignUp => "Confirm your Tilvoro account",
        CodePurpose.ResetPassword => "Reset your Tilvoro password",
        _ => "Confirm your new e-mail address for Tilvoro",
    };
}
