using System.Text.RegularExpressions;

namespace Tilvoro.Account.Pages;

/// <summary>One page of the account scene, with the input rules that they all share.</summary>
public abstract partial class AccountPage(string titleId) : Component
{
    public const int PasswordAccepted = -1;
    public const int PasswordUnchanged = 6;

    protected const string InvalidEmail = "COMMON_POPUP_INVALID_EMAIL_FORMAT";

    private const int ShortestPassword = 8;
    private const int LongestShownUser = 48;

    private static readonly string[] PasswordMessages =
    [
        "POPUP_NOT_MATCH_PASSWORD",
        "POPUP_TOOSHORT_PASSWORD",
        "POPUP_NOT_SPECIALCHARACTER_PASSWORD",
        "POPUP_NOT_NUMBER_PASSWORD",
        "POPUP_NOT_CAPITALLETTER_PASSWORD",
        "POPUP_NOT_SMALLLETTER_PASSWORD",
        "POPUP_FAILED_PREVIOUS_PASSWORD",
    ];

    public AccountPageManager PageManager => GetAbove<AccountPageManager>()!;

    /// <summary>The key of the title. The frame reads it after the page's enable step.</summary>
    public string TitleId { get; protected set; } = titleId;

    public PageDataMessenger DataMessenger { get; private set; } = new(null, "");

    protected static AccountManager Accounts => AccountManager.Instance;

    [GeneratedRegex(@"^\+[1-9][0-9]{1,14}\z")]
    private static partial Regex PhoneNumber { get; }

    public static bool IsInputFieldsNotEmpty(IEnumerable<InputField> fields) => fields.All(each => each.Text.IsValidText());

    public static bool IsValidEmail(string text) => text.IsValidEmail();

    public static bool IsValidPhoneNumber(string text) => PhoneNumber.IsMatch(text);

    /// <summary>The first rule that is broken, as a code for <see cref="GetErrorMessage"/>; or <see cref="PasswordAccepted"/>.</summary>
    public static int PasswordCheck(string password, string repeated) =>
        password != repeated ? 0
        : password.Length < ShortestPassword ? 1
        : !password.Any(char.IsAsciiDigit) ? 3
        : !password.Any(char.IsAsciiLetterUpper) ? 4
        : !password.Any(char.IsAsciiLetterLower) ? 5
        : PasswordAccepted;

    /// <summary>A text key; empty for a code that has none.</summary>
    public static string GetErrorMessage(int code) => PasswordMessages.ElementAtOrDefault(code) ?? "";

    public static string AddSpaceAfterCountryCode(string number) => MasterTableUICountrycode.Rows
        .Select(country => $"{country.Countrycode}")
        .Where(code => number.Length > code.Length && number[..(code.Length + 1)].Contains(code))
        .Select(code => number.Insert(code.Length + 1, " "))
        .FirstOrDefault(number);

    public void PassData(AccountPage? sender, string data) => DataMessenger = new(sender, data);

    /// <summary>An address or a number, as a person reads it.</summary>
    protected static string ForDisplay(string user) =>
        (IsValidEmail(user) ? user : AddSpaceAfterCountryCode(user)).Shortened(LongestShownUser);

    /// <summary>Says what is wrong with a new password, if anything is.</summary>
    protected static bool AcceptsPassword(InputField password, InputField repeated)
    {
        var code = PasswordCheck(password.Text, repeated.Text);
        return Demand(code == PasswordAccepted, GetErrorMessage(code));
    }

    /// <summary>Shows the text when the rule does not hold, and gives whether it does.</summary>
    protected static bool Demand(bool holds, string otherwiseKey)
    {
        if (!holds)
            MessageBoxPopup.ShowText(otherwiseKey);
        return holds;
    }

    /// <summary>An answer that goes on only after success; the account manager has shown any failure.</summary>
    protected static Action<bool, ErrCode> OnSuccess(Action then) => (_, code) =>
    {
        if (code == ErrCode.NONE)
            then();
    };
}
