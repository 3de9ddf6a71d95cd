/*
 * Checks and normalises logins, and checks, hashes and compares passwords. Email and Phone return
 * the text to use as a login or refuse it, while Normal only evens out spelling, so that lookups
 * and stored logins agree.
 */
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Identity;

namespace Tilvoro.Server.Accounts;

/// <summary>The rules for e-mail addresses, phone numbers and passwords.</summary>
internal static partial class Credentials
{
    private const int MaxEmailLength = 254;
    private const int MinPasswordLength = 8;
    private const int MaxPasswordLength = 128;

    private static readonly PasswordHasher<string> Hasher = new();

    public static string Normal(string login) => login.Trim().ToLowerInvariant();

    public static string Email(string text)
    {
        var email = Normal(text);
        // The pattern knows only lower-case letters, which works because Normal has run. Its
        // length is likewise measured after trimming.
        Require.That(email.Length <= MaxEmailLength && EmailForm().IsMatch(email), ErrCode.PLATFORM_INVALID_EMAIL_FORMAT);
        return email;
    }

    public static string Phone(string text)
    {
        // Nothing is trimmed here: a plus and 2 to 15 digits, the first not zero, so +4912345
        // passes and 004912345 does not.
        Require.That(PhoneForm().IsMatch(text), ErrCode.PLATFORM_INPUT_INVALID_FORMAT);
        return text;
    }

    public static bool IsEmail(string login) => login.Contains('@');

    /// <summary>
    /// The first rule broken is the one reported: "abc" is told it is too short, not that it lacks
    /// a digit.
    /// </summary>
    public static void CheckStrength(string password)
    {
        Require.That(password.Length >= MinPasswordLength, ErrCode.PLATFORM_PASSWORD_TOO_SHORT);
        Require.That(password.Length <= MaxPasswordLength, ErrCode.PLATFORM_PASSWORD_TOO_LONG);
        Require.That(password.Any(char.IsAsciiDigit), ErrCode.PLATFORM_PASSWORD_NUMBER_MISSING);
        Require.That(password.Any(char.IsAsciiLetterUpper), ErrCode.PLATFORM_PASSWORD_UPPERCASE_MISSING);
        Require.That(password.Any(char.IsAsciiLetterLower), ErrCode.PLATFORM_PASSWORD_LOWERCASE_MISSING);
    }

    /// <summary>
    /// The salt is new each time, so the same password hashes differently at every call; compare
    /// through Matches, not by text.
    /// </summary>
    public static string Hash(string password) => Hasher.HashPassword("", password);

    /// <summary>
    /// A hash that is right but due for renewal also counts as a match.
    /// </summary>
    public static bool Matches(string hash, string password) =>
        Hasher.VerifyHashedPassword("", hash, password) != PasswordVerificationResult.Failed;

    [GeneratedRegex(@"\A[a-z0-9!#$%&'*+/=?^_`{|}~.-]+@[a-z0-9-]+(\.[a-z0-9-]+)+\z")]
    private static partial Regex EmailForm();

    [GeneratedRegex(@"\A\+[1-9][0-9]{1,14}\z")]
    private static partial Regex PhoneForm();
}
