/*
 * Runs the account operations of the online edition on the tokens held in GlobalAccount. Login,
 * token refresh and logout end in Keep when they succeed, which replaces the held account and
 * saves it in one step. Several operations pick a different request for email and for phone
 * number, but share the handling of the answer. A request that gets no answer restarts the app
 * without calling the caller's response, and so does a refresh that finds the device or account
 * gone.
 */
namespace Tilvoro.Account.SignIn;

public sealed partial class AccountManager
{
    /// <summary>The online account, which the server knows by its tokens.</summary>
    public sealed class GlobalAccountInfo : IAccountInfo
    {
        private const string SignUpComplete = "COMMON_POPUP_SIGN_UP_COMPLETE";

        public GlobalAccount GlobalAccount { get; private set; } = new();

        public string Email => IsNullOrEmpty ? "" : GlobalAccount.email;

        public bool IsNullOrEmpty => GlobalAccount.IsEmpty;

        private static string Language => LocalizedTextManager.GetLanguageAsCode();

        /// <summary>
        /// These four strings are taken apart by position in LogInRequest, so the order here must
        /// match the order there; a swap would still compile.
        /// </summary>
        private static (string Id, string Name, string Model, string App) ThisDevice =>
            (DeviceId.Value, Device.Name, Device.Model, CommonGlobalStateData.appProductId);

        /// <summary>
        /// Empties only the account in memory; the saved one stays, and Initialize would load it
        /// again.
        /// </summary>
        public void Reset() => GlobalAccount = new();

        public void Initialize(Action<bool, InterfaceLanguage> complete)
        {
            // The stored account is only tried here. It becomes the held one in Keep, once the
            // server has accepted the refresh.
            var stored = GlobalAccount.LoadFromPreferences();
            if (stored.IsEmpty)
            {
                complete(false, InterfaceLanguage.English);
                return;
            }

            if (CommonIntroManager.IsInitialExecution)
            {
                // The new id goes out with the refresh below and is saved only once that is
                // accepted.
                stored.sessionId = Guid.NewGuid().ToString();
                Debug.Log("InitializeSessionID new sessionID");
            }

            Refresh(stored, (_, code, _) =>
            {
                // The start is completed before listeners hear of the account, and they hear of it
                // only after success. Without success the language falls back to English.
                var isSignedIn = code == ErrCode.NONE;
                complete(isSignedIn, isSignedIn ? LocalizedTextManager.Language : InterfaceLanguage.English);
                if (isSignedIn)
                    OnAccountChanged?.Invoke(null);
            });
        }

        public void RefreshAccessToken(Action<bool, ErrCode, string> response) => Refresh(GlobalAccount, response);

        /// <summary>
        /// Works on a copy, so the held account keeps its old session id unless the server accepts
        /// the new one.
        /// </summary>
        public void RefreshAccessToken(string sessionId, Action<bool, ErrCode, string> response) =>
            Refresh(new GlobalAccount(GlobalAccount) { sessionId = sessionId }, response);

        public void LogIn(string user, string password, bool useEmail, Action<ErrCode, string, RequestRecord> response)
        {
            var request = LogInRequest(user, password, useEmail);
            Ask<GlobalAuthLoginAck>(request, Accept, refused: Answer, arrived: ack =>
            {
                LogRefusedLogIn(ack);
                // A missing answer also differs from NONE, so the overlay goes then too. After
                // success it stays up until the earlier scene has loaded.
                if (ack?.errCode != ErrCode.NONE)
                    LoadingPopup.Hide();
            });

            void Accept(GlobalAuthLoginAck ack)
            {
                // Kept before anyone is told, so that listeners find the new account. After a
                // login by phone the email field holds the phone number, and Email returns that.
                Keep(new GlobalAccount(ack) { email = useEmail ? ack.email : ack.phoneNr });
                ExcuteOnChangedAction(ErrCode.NONE, () =>
                {
                    LoadingPopup.Hide();
                    Answer(ack);
                });
            }

            // With user "u" and accountId "7" the text is "u;7".
            void Answer(GlobalAuthLoginAck ack) => response(ack.errCode, $"{user};{ack.accountId}", request);
        }

        public void LogOut(Action<bool, ErrCode> response)
        {
            var held = GlobalAccount;
            var request = new GlobalAuthLogoutReq { accessToken = held.accessToken, deviceId = held.deviceId, appId = held.appId };
            AskForPage<GlobalAuthLogoutAck>(request, Reached(response),
                _ => MessageBoxPopup.ShowText("COMMON_POPUP_SUCCESSED_SIGN_OUT", () =>
            {
                // The account goes only here, after an accepted request and OK on the message; a
                // refused logout leaves it held and saved.
                Keep(new());
                response(true, ErrCode.NONE);
            }));
        }

        public void SignUp(string user, string password, bool useEmail, Action<ErrCode, string> response)
        {
            RequestRecord request = useEmail
                ? new GlobalAccountSignUpReq { email = user, pw = password, lang = Language }
                : new GlobalAccountSignUpByPhoneNumberReq { phoneNr = user, pw = password, lang = Language };
            Ask<GlobalAccountSignUpAck>(request, Answer, Answer, arrived: ack => EndSignUp(ack, "GlobalAccountSignUpAck : {0}"));

            void Answer(GlobalAccountSignUpAck ack) => response(ack.errCode, $"{user};{ack.accountId}");
        }

        /// <summary>
        /// user is the account id here, not an email or phone number.
        /// </summary>
        public void ResendVerificationToSignUp(string user, bool useEmail, Action<ErrCode> response)
        {
            if (useEmail)
                AskForPage<GlobalAccountResendVerificationCodeAck>(new GlobalAccountResendVerificationCodeReq { accountId = user },
                    response);
            else
                AskForPage<GlobalAccountResendVerificationCodeByPhoneNumberAck>(
                    new GlobalAccountResendVerificationCodeByPhoneNumberReq { accountId = user }, response);
        }

        public void SendVerificationCodeToSignUp(string user, bool useEmail, string verificationCode, Action<ErrCode> response)
        {
            if (useEmail)
                AskForPage<GlobalAccountVerifyAck>(
                    new GlobalAccountVerifyReq { accountId = user, verificationCode = verificationCode }, response, Welcome);
            else
                AskForPage<GlobalAccountVerifyByPhoneNumberAck>(
                    new GlobalAccountVerifyByPhoneNumberReq { accountId = user, verificationCode = verificationCode }, response, Welcome);

            void Welcome(AckRecord _) => MessageBoxPopup.ShowText(SignUpComplete, () => response(ErrCode.NONE));
        }

        public void IsVerifiedUser(string accountId, bool useEmail, Action<bool, ErrCode> response)
        {
            if (useEmail)
                AskForPage<GlobalAccountCheckEmailVerifyAck>(new GlobalAccountCheckEmailVerifyReq { accountId = accountId },
                    Reached(response), ack => Report(ack.verified, ErrCode.PLATFORM_EMAIL_NOT_VERIFIED));
            else
                AskForPage<GlobalAccountCheckPhoneNumberVerifyAck>(new GlobalAccountCheckPhoneNumberVerifyReq { accountId = accountId },
                    Reached(response), ack => Report(ack.verified, ErrCode.PLATFORM_PHONE_NUMBER_NOT_VERIFIED));

            // An unverified account still comes as an accepted answer, with verified false. Report
            // turns that into a code: for email the response gets true and
            // PLATFORM_EMAIL_NOT_VERIFIED, after OK.
            void Report(bool isVerified, ErrCode notYet) =>
                MessageBoxPopup.ShowText(isVerified ? SignUpComplete : "COMMON_POPUP_FAIL_VERIFY_LINK",
                    () => response(true, isVerified ? ErrCode.NONE : notYet));
        }

        public void ResetPassword(string user, bool useEmail, Action<bool, ErrCode> response) => AskForPage<GlobalAccountPwForgottenAck>(
            useEmail
                ? new GlobalAccountPwForgottenReq { email = user, lang = Language }
                : new GlobalAccountPwForgottenByPhoneNumberReq { phoneNr = user, lang = Language },
            Reached(response));

        public void SendVerificationCodeToResetPassword(
            string user, string password, bool useEmail, string verificationCode, Action<bool, ErrCode>? response)
        {
            var code = verificationCode;
            RequestRecord request = useEmail
                ? new GlobalAccountRestoreForgottenPwByAccountEmailReq { accountEmail = user, verificationCode = code, pw = password }
                : new GlobalAccountRestoreForgottenPwByPhoneNumberReq { accountPhoneNr = user, verificationCode = code, pw = password };
            // After success the response comes through ExcuteOnChangedAction, once the earlier
            // scene has loaded, and so must not rely on this page; a refusal is answered on OK.
            AskForPage<GlobalAccountRestoreForgottenPwAck>(request, Reached(response),
                _ => ExcuteOnChangedAction(ErrCode.NONE, () => response?.Invoke(true, ErrCode.NONE)));
        }

        public void ChangePassword(string currentPassword, string newPassword, Action<bool, ErrCode> response)
        {
            // The request names no user, so the held account's token and type, set next, have to
            // say whose password changes.
            var request = new GlobalAccountChangePwReq { currPass = currentPassword, newPass = newPassword };
            (request.accessToken, request.accountType) = (GlobalAccount.accessToken, GlobalAccount.accountType);
            AskForPage<GlobalAccountChangePwAck>(request, Reached(response));
        }

        public void ChangeEmail(string newEmail, Action<bool, ErrCode> response) => RefuseEmailChange(response);

        public void SendVerificationCodeToChangeEmail(string newEmail, string verificationCode, Action<bool, ErrCode> response) =>
            RefuseEmailChange(response);

        private static RequestRecord LogInRequest(string user, string password, bool useEmail)
        {
            if (useEmail)
            {
                var byEmail = new GlobalAuthLoginReq { email = user, pw = password, accountType = AccType };
                (byEmail.deviceId, byEmail.deviceName, byEmail.deviceModel, byEmail.appId) = ThisDevice;
                return byEmail;
            }

            var byPhone = new GlobalAuthLoginByPhoneNumberReq { phoneNr = user, pw = password, accountType = AccType };
            (byPhone.deviceId, byPhone.deviceName, byPhone.deviceModel, byPhone.appId) = ThisDevice;
            return byPhone;
        }

        private static void RefuseEmailChange(Action<bool, ErrCode> response)
        {
            // No request follows, so the overlay is taken down here. The response comes on OK,
            // with false because the server was not asked.
            LoadingPopup.Hide();
            MessageBoxPopup.ShowText(nameof(ErrCode.SYS_NOT_ALLOWED), () => response(false, ErrCode.SYS_NOT_ALLOWED));
        }

        /// <summary>
        /// Takes the account as a parameter, so that Initialize and the overload with a session id
        /// can try one that is not held yet.
        /// </summary>
        private void Refresh(GlobalAccount account, Action<bool, ErrCode, string> response)
        {
            var request = new GlobalAuthRefreshTokenReq
            {
                sessionId = account.sessionId,
                accountId = account.accountId,
                deviceId = account.deviceId,
                refreshToken = account.refreshToken,
                appId = account.appId,
                accountType = account.accountType,
            };
            Ask<GlobalAuthRefreshTokenAck>(request, Accept, Refuse);

            void Accept(GlobalAuthRefreshTokenAck ack)
            {
                // Only the access token is new; the refresh token and the rest come from the
                // account that was tried.
                Keep(new GlobalAccount(account) { accessToken = ack.accessToken });
                response(true, ErrCode.NONE, ack.accessToken);
            }

            void Refuse(GlobalAuthRefreshTokenAck ack)
            {
                Debug.Log($"GlobalAuthRefreshTokenAck errCode: {ack.errCode}");
                // An account that is gone from the server would meet the parent again at every start.
                if (ack.errCode is not (ErrCode.PLATFORM_DEVICE_NOT_FOUND or ErrCode.ACCOUNT_NOT_FOUND))
                {
                    // After other refusals the held account stays as it is, and true tells the
                    // caller that the server did answer.
                    response(true, ack.errCode, ack.accessToken);
                    return;
                }

                // Emptied before the restart, so that Initialize then finds no stored account and
                // completes without a request.
                Keep(new());
                AppManager._instance.ReStartApplication();
            }
        }

        /// <summary>
        /// Memory and preferences change together here; passing a new, empty account is how the
        /// user is signed out.
        /// </summary>
        private void Keep(GlobalAccount account)
        {
            GlobalAccount = account;
            account.Save();
        }
    }
}
