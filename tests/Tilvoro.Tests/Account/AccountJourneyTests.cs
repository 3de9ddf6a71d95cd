/*
 * Drives the account pages through a simulated app and server, from signing up to changing,
 * resetting and losing a login. Each test starts its own TestApp, as a guest or already logged in,
 * then fills forms, answers popups by their message key or error code, and checks the labels, the
 * stored GlobalAccount or the messages sent. Codes and links come from the server's outbox, where
 * the newest message is last. The steps within a test build on each other, since forms and
 * accounts carry over from one to the next.
 */
using System.Text;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Account;

public sealed class AccountJourneyTests
{
    private const string Email = TestApp.ParentEmail;
    private const string Password = TestApp.ParentPassword;
    /// <summary>
    /// Must differ from Password, because the change form refuses the current one, and it mixes
    /// capitals, small letters and digits as the sign-up form demands.
    /// </summary>
    private const string Changed = "Blueberry77";

    [IsolatedFact]
    public void A_parent_signs_up_by_e_mail_verifies_by_the_link_and_logs_in()
    {
        using var app = TestApp.InHub().OpenSettings();
        Assert.Equal(("Sign in", "Guest"), (app.TextOf("MyAccount/Value"), app.TextOf("UserProfiles/Value")));
        app.Tap("UserProfiles");
        app.Answer("POPUP_NO_PROFILE_NOT_LOGIN");

        app.OpenPage("MyAccount", SceneLevel.Account);
        app.Tap("CreateAccount");
        app.SubmitForm("SignUp", ("Email", Email), ("Password", Password), ("Retype", Password));
        Assert.Equal(Email, app.TextOf("SignUpWithLink/Form/User"));
        // Submitted before the link has been opened, so the page must report failure instead of
        // letting the parent through.
        app.SubmitForm("SignUpWithLink");
        app.Answer("COMMON_POPUP_FAIL_VERIFY_LINK");

        // Giving up here and logging in leads back to the same page.
        app.Tap("Back_btn");
        app.Tap("Back_btn");
        app.SubmitLogIn(Email, Password);
        app.Answer(nameof(ErrCode.PLATFORM_EMAIL_NOT_VERIFIED));
        app.Tap("Resend");
        app.Answer("COMMON_POPUP_RESENT_VERIFY_LINK");
        // One message came from signing up and one from Resend; the failed check and the refused
        // login must not have sent any.
        Assert.Equal(2, app.Server.Outbox().Count);

        using var browser = new HttpClient();
        // Opens the newest link as a browser outside the app would, so the app learns of it only
        // when the form is submitted again.
        browser.Send(new(HttpMethod.Get, app.Server.Outbox()[^1].Link)).EnsureSuccessStatusCode();
        app.SubmitForm("SignUpWithLink");
        app.Answer("COMMON_POPUP_SIGN_UP_COMPLETE");

        app.TypeInto("LogIn/Form/Email", Email);
        // Type names no field, so the password lands in the right one only if this Enter has moved
        // the keyboard on from the e-mail. The second Enter submits the form.
        app.PressKey(Key.Enter);
        app.Type(Password);
        app.PressKey(Key.Enter);
        app.SettleIn(SceneLevel.Settings);
        Assert.Equal(Email, app.TextOf("MyAccount/Value"));
        app.OpenPage("Back_btn", SceneLevel.MainScene);
    }

    [IsolatedFact]
    public void A_parent_signs_up_by_mobile_with_a_country_from_the_list_and_a_code()
    {
        using var app = TestApp.InHub().OpenSettings();
        app.OpenPage("MyAccount", SceneLevel.Account);
        app.Tap("CreateAccount");
        ChooseKorea(app);
        app.SubmitForm("SignUp", ("MobileLine/Mobile", "1012345678"), ("Password", Password), ("Retype", Password));
        Assert.Equal("+82 1012345678", app.TextOf("SignUpWithCode/Form/User"));

        app.SubmitForm("SignUpWithCode", ("Code", "no such code"));
        app.Answer(nameof(ErrCode.PLATFORM_INVALID_VERIFICATION_CODE));
        app.Tap("Resend");
        app.Answer("COMMON_POPUP_RESENT_VERIFY_CODE");
        app.SubmitForm("SignUpWithCode", ("Code", app.Server.Outbox()[^1].Code));
        app.Answer("COMMON_POPUP_SIGN_UP_COMPLETE");

        // Waits for the login form to be pressable first, because ChooseKorea taps by bare names
        // that do not say which form is meant.
        app.Reach("LogIn/Form/Email");
        ChooseKorea(app);
        app.SubmitForm("LogIn", ("MobileLine/Mobile", "1012345678"), ("Password", Password));
        app.SettleIn(SceneLevel.Settings);
        app.OpenPage("MyAccount", SceneLevel.Account);
        Assert.Equal("+82 1012345678", app.TextOf("LogOut/Form/User"));
    }

    [IsolatedFact]
    public void The_password_is_changed_and_reset_and_no_secret_is_left_in_a_file_or_the_log()
    {
        // Listens before the app starts, so that lines logged during startup and login are
        // searched for secrets too.
        var log = new StringBuilder();
        Log.Written += line => log.AppendLine($"{line}");
        using var app = TestApp.InHub().OpenSettings();
        Log.IsEnabled = true;
        app.Server.AddAccount(Email, Password);
        app.OpenPage("MyAccount", SceneLevel.Account);
        app.SubmitLogIn(Email, Password);
        app.SettleIn(SceneLevel.Settings);
        // Keeps the tokens of this first login, so that the check after the password change can
        // look for them by value.
        var account = GlobalAccount.LoadFromPreferences();

        app.OpenPage("MyAccount", SceneLevel.Account);
        app.Tap("Buttons/ChangePassword");
        app.SubmitForm("ChangePassword", ("Current", Password), ("Password", Password), ("Retype", Password));
        app.Answer("POPUP_FAILED_PREVIOUS_PASSWORD");
        // Leaves Current out, so this passes only if the form still holds what was typed there
        // before the refusal.
        app.SubmitForm("ChangePassword", ("Password", Changed), ("Retype", Changed));
        app.SettleIn(SceneLevel.Settings);
        AssertNowhereInTheClear(log, Password, Changed, account.accessToken, account.refreshToken);

        app.OpenPage("MyAccount", SceneLevel.Account);
        app.Tap("SignOut");
        app.Answer("POPUP_TRY_LOGOUT");
        app.Answer("COMMON_POPUP_SUCCESSED_SIGN_OUT");
        app.SettleIn(SceneLevel.Settings);
        Assert.Equal("Sign in", app.TextOf("MyAccount/Value"));
        Assert.True(GlobalAccount.LoadFromPreferences().IsEmpty);

        app.OpenPage("MyAccount", SceneLevel.Account);
        // The old password has to fail now, which shows that the change reached the account and
        // not just the form.
        app.SubmitLogIn(Email, Password);
        app.Answer(nameof(ErrCode.PLATFORM_INVALID_PASSWORD));
        app.Tap("ForgotPassword");
        app.SubmitForm("ResetPassword", ("Email", Email));
        app.Reach("ResetPasswordWithCode/Form/Code");
        app.SubmitForm("ResetPasswordWithCode", ("Code", app.Server.Outbox()[^1].Code), ("Password", Password), ("Retype", Password));
        app.SettleIn(SceneLevel.Settings);

        app.OpenPage("MyAccount", SceneLevel.Account);
        app.SubmitLogIn(Email, Password);
        app.SettleIn(SceneLevel.Settings);
        Assert.Equal(Email, app.TextOf("MyAccount/Value"));
        // The new login may have stored other tokens, so they are read again before the second
        // search.
        account = GlobalAccount.LoadFromPreferences();
        AssertNowhereInTheClear(log, Password, Changed, account.accessToken, account.refreshToken);
    }

    [IsolatedFact]
    public void Bad_input_is_named_sends_nothing_and_stays_in_the_form()
    {
        using var app = TestApp.InHub().OpenSettings();
        app.OpenPage("MyAccount", SceneLevel.Account);
        app.Tap("CreateAccount");
        app.TypeInto("SignUp/Form/Email", Email);
        // With only the e-mail filled in, the button must stay disabled.
        Assert.False(Find.First<AccountSignUp>()!.createAccountButton.IsInteractable);

        // Taken before the first bad form and compared after the last bad number, so a single
        // request from any of them fails the test.
        var sent = app.Network.Sent.Count;
        (string Email, string Password, string Retyped, string Message)[] cases =
        [
            ("<b>nobody", Password, Password, "COMMON_POPUP_INVALID_EMAIL_FORMAT"),
            (Email, "a", "b", "POPUP_NOT_MATCH_PASSWORD"),
            (Email, "Short12", "Short12", "POPUP_TOOSHORT_PASSWORD"),
            (Email, "NoDigitsHere", "NoDigitsHere", "POPUP_NOT_NUMBER_PASSWORD"),
            (Email, "small1234", "small1234", "POPUP_NOT_CAPITALLETTER_PASSWORD"),
            (Email, "LARGE1234", "LARGE1234", "POPUP_NOT_SMALLLETTER_PASSWORD"),
        ];
        // Each password row breaks the rule its message names. "Short12" has a capital, small
        // letters and digits but only seven characters; "a" against "b" is also too short, so the
        // mismatch has to be reported before the length.
        foreach (var (email, password, retyped, message) in cases)
        {
            app.SubmitForm("SignUp", ("Email", email), ("Password", password), ("Retype", retyped));
            app.Answer(message);
            Assert.Equal(email, Find.First<AccountSignUp>()!.emailInputField.Text);
        }

        app.Tap("ByMobile");
        Assert.Equal("", Find.First<AccountSignUp>()!.passwordInputField.Text);
        // In order: a space, a plus sign with a country code, too many digits, and digits that are
        // not ASCII.
        foreach (var number in (string[])["555 0100", "+15550100", "123456789012345", "٥٥٥"])
        {
            app.SubmitForm("SignUp", ("MobileLine/Mobile", number), ("Password", Password), ("Retype", Password));
            app.Answer("COMMON_POPUP_INVALID_MOBILE_NUMBER_FORMAT");
        }

        Assert.Equal(sent, app.Network.Sent.Count);

        app.Tap("ByEmail");
        // Starts with the valid password, so it meets the rules on letters, digits and length
        // above and only its size can be refused. It comes after the count is compared, as this
        // form may send a request.
        var overlong = Password + new string('x', 5000);
        app.SubmitForm("SignUp", ("Email", Email), ("Password", overlong), ("Retype", overlong));
        app.Answer(nameof(ErrCode.PLATFORM_PASSWORD_TOO_LONG));
        // The e-mail is not typed again: the form has to keep it after the refusal, and reaching
        // the link page shows that it did.
        app.SubmitForm("SignUp", ("Password", Password), ("Retype", Password));
        app.Reach("SignUpWithLink/Form/Buttons/Submit");
    }

    [IsolatedFact]
    public void Changing_the_e_mail_of_an_online_account_is_refused_aloud()
    {
        using var app = TestApp.LoggedInAtSettings();
        app.OpenPage("MyAccount", SceneLevel.Account);
        // Opens the page directly through the page manager instead of by taps.
        Find.First<AccountPageManager>()!.SwitchTo<AccountChangeEmail>(data: Email);
        app.SubmitForm("ChangeEmail", ("Email", "new@example.com"));
        app.Answer(nameof(ErrCode.SYS_NOT_ALLOWED));
        // A refusal must also take the loading popup away, or it would stay over the page.
        Assert.False(SceneLoader.IsLoaded(LoadingPopup.sceneName));
    }

    [IsolatedTheory]
    [InlineData(ErrCode.PLATFORM_EXPIRED_REFRESH_TOKEN, false)]
    [InlineData(ErrCode.PLATFORM_DEVICE_NOT_FOUND, false)]
    [InlineData(ErrCode.PLATFORM_ACCOUNT_BANNED, true)]
    public void A_refused_refresh_ends_in_the_hub_as_a_guest(ErrCode refusal, bool staysStored)
    {
        using var app = TestApp.LoggedInAtSettings();
        // Only the refresh request gets the error; the restart on the next line is what makes the
        // app send it with the stored login.
        app.Network.Inject(Fault.ErrorCode((int)refusal), request => request.MsgType == (int)MsgType.GLOBAL_AUTH_REFRESH_TOKEN_REQ);
        AppManager._instance.ReStartApplication();
        app.Answer($"{refusal}");
        app.WaitForScene(SceneLevel.MainScene);

        Assert.Equal("", CommonGlobalStateData.accessToken);
        // The access token in memory is gone in all three cases, but a banned account stays in the
        // preferences while the other two refusals erase it.
        Assert.Equal(staysStored, !GlobalAccount.LoadFromPreferences().IsEmpty);
    }

    [IsolatedFact]
    public void An_account_without_profiles_is_signed_out_with_a_message()
    {
        using var app = TestApp.LoggedInAtSettings();
        // The reply reports success and its list is not empty, yet neither id may count as a
        // profile, so the account must be treated as having none.
        app.Network.Inject(Fault.Reply("""{"errCode":0,"profiles":[{"profId":"DEMO-PROFILE-3"},{"profId":"../up"}]}"""),
            request => request.MsgType == (int)MsgType.PROFILE_GA_LIST_REQ);
        AppManager._instance.ReStartApplication();
        app.Answer("POPUP_ACCOUNT_HAS_NO_PROFILE");
        app.WaitForScene(SceneLevel.MainScene);

        Assert.True(AccountManager.IsNullOrEmpty && GlobalAccount.LoadFromPreferences().IsEmpty);
        Assert.Equal("Guest", app.TextOf("Profile/Name"));
    }

    private static void ChooseKorea(TestApp app)
    {
        app.Tap("ByMobile");
        app.Tap("CountryCode");
        app.TypeInto("Search", "South K");
        app.Tap("South Korea");
        // Searches for something else after the choice, to show that confirming keeps the country
        // tapped earlier; the +82 below would differ if the new search replaced it.
        app.TypeInto("Search", "fra");
        app.Tap("Select");
        Assert.Equal("+82", app.TextOf("CountryCode"));
    }

    private static void AssertNowhereInTheClear(StringBuilder log, params string[] secrets)
    {
        // Writes pending preferences out first, so that the files searched below hold the current
        // state.
        Preferences.Save();
        // Proves that requests were logged at all; with an empty log the searches below would pass
        // without testing anything.
        Assert.Contains("SendUrl", $"{log}");
        foreach (var secret in secrets)
        {
            Assert.DoesNotContain(secret, $"{log}");
            Assert.DoesNotContain(Directory.GetFiles(Files.Root, "*", SearchOption.AllDirectories), file => Holds(file, secret));
        }

        static bool Holds(string path, string secret)
        {
            try
            {
                // Sharing for reading and writing lets the file be opened while the app still has
                // it open for writing.
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                // Latin-1 turns any byte into a character, so binary files can be searched for
                // plain ASCII secrets as well.
                return new StreamReader(file, Encoding.Latin1).ReadToEnd().Contains(secret);
            }
            catch (FileNotFoundException)
            {
                // A save in the background has just renamed its temporary file.
                return false;
            }
        }
    }
}
