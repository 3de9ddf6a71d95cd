/*
 * Carries out the account operations of a device edition by login pair. Requests go out through
 * Ask or AskForPage, or through AskWithPair when they need the current pair. Answers that bring a
 * new pair go to Adopt, which fetches the account by RequestAccountInfo; on success that step
 * stores account and pair before the caller and OnAccountChanged are told. Where a request to the
 * server answers with a flag and a code, true means that the server was reached, not that it
 * agreed.
 */
namespace Tilvoro.Account.SignIn;

public sealed partial class AccountManager
{
    /// <summary>A device edition's account, which the server knows by its login pair. The sibling apps store the same record.</summary>
    [StoredAs("Common.AccountManager+AccountInfo")]
    public sealed class AccountInfo : IAccountInfo
    {
        private const int DaysUntilExpired = 15;

        public Wire.Account? account;
        public DateTime signInDate;

        public AccountInfo() : this(new Wire.Account())
        {
        }

        public AccountInfo(Wire.Account? account) => (this.account, signInDate) = (account, WallClock.Now.UtcDateTime);

        /// <summary>
        /// Takes over the other's date instead of stamping a new one, so a copy expires together
        /// with its source.
        /// </summary>
        public AccountInfo(AccountInfo other) => (account, signInDate) = (other.account, other.signInDate);

        public string Email => account?.email ?? "";

        public bool IsNullOrEmpty => Email.IsNullOrEmpty();

        public bool IsAccountNullOrEmpty => IsNullOrEmpty;

        /// <summary>
        /// Days holds whole days only, so 14 days and 23 hours is not yet expired, and exactly 15
        /// days is.
        /// </summary>
        public bool IsExpired => (WallClock.Now.UtcDateTime - signInDate).Days >= DaysUntilExpired;

        private static SessionSet Pair => CommonGlobalStateData.sessionSet;

        private static int Language => (int)LocalizedTextManager.Language;

        /// <summary>Fetches the account of a login pair, and makes both the current ones.</summary>
        public void RequestAccountInfo(string session, string accId, Action<bool, ErrCode> response)
        {
            // An incomplete pair is answered at once, with no request and no message box.
            if (IsSessionOrAccIdEmpty(session, accId))
            {
                response(false, ErrCode.SYS_SESSION_REQUIRED);
                return;
            }

            Ask<AccountInfoGetAck>(new AccountInfoGetReq { session = session, logAccId = accId }, Accept,
                ack => response(true, ack.errCode));

            void Accept(AccountInfoGetAck ack)
            {
                // Both are stored before response runs, because the callers' next steps work with
                // the new account.
                Instance.SetAccountInfo(ack.account);
                Pair.SaveSession(session, accId);
                response(true, ErrCode.NONE);
            }
        }

        public void RequestAccountInfo(SessionSet pair, Action<bool, ErrCode> response) =>
            RequestAccountInfo(pair.Session, pair.AccId, response);

        /// <summary>
        /// The pair in memory comes first, and the stored one serves only when that is empty. If
        /// both are empty, RequestAccountInfo answers SYS_SESSION_REQUIRED and complete hears
        /// false.
        /// </summary>
        public void Initialize(Action<bool, InterfaceLanguage> complete) => RequestAccountInfo(
            Pair.IsNullOrEmpty
                ? new(ConfigPreferences.getString(CONFIGIDX.SESSION), ConfigPreferences.getString(CONFIGIDX.LOGIN_ACCID))
                : Pair,
            (_, code) => complete(code == ErrCode.NONE, LocalizedTextManager.Language));

        /// <summary>
        /// useEmail plays no part here: user is sent as the email.
        /// </summary>
        public void LogIn(string user, string password, bool useEmail, Action<ErrCode, string, RequestRecord> response)
        {
            var request = new AccountLoginReq { email = user, pw = password, accountType = AccType };
            Ask<AccountLoginAck>(request, Accept, refused: ack => Answer(ack, ack.errCode), arrived: ack =>
            {
                LoadingPopup.Hide();
                LogRefusedLogIn(ack);
            });

            // An accepted login is only half the way: Adopt then fetches the account, and the code
            // passed on is that of the fetch. The page is answered before the app follows the new
            // account.
            void Accept(AccountLoginAck ack) => Adopt(ack, code =>
            {
                Debug.Log("RequestAccountInfo is completed.");
                Answer(ack, code);
                ExcuteOnChangedAction(code, null);
            });

            void Answer(AccountLoginAck ack, ErrCode code) => response(code, $"{user};{ack.accId}", request);
        }

        public void LogOut(Action<bool, ErrCode> response) => response(true, ErrCode.NONE);

        public void SignUp(string user, string password, bool useEmail, Action<ErrCode, string> response)
        {
            var request = new AccountSignUpReq { email = user, pw = password, sysLang = Language, accountType = AccType };
            // The same answer serves success and refusal, as errCode tells them apart; after a
            // refusal it waits for OK. EndSignUp frees the buttons before either.
            Ask<AccountSignUpAck>(request, Answer, Answer, arrived: ack => EndSignUp(ack, "AccountSignUpAck : {0}"));

            void Answer(AccountSignUpAck ack) => response(ack.errCode, user);
        }

        public void ResendVerificationToSignUp(string user, bool useEmail, Action<ErrCode> response) =>
            AskForPage<AccountSignUpReAck>(new AccountSignUpReReq { email = user, sysLang = Language, accountType = AccType }, response);

        public void SendVerificationCodeToSignUp(string user, bool useEmail, string verificationCode, Action<ErrCode> response)
        {
            var request = new AccountSignUpCompleteReq { email = user, verifyCode = verificationCode, accountType = AccType };
            AskForPage<AccountSignUpCompleteAck>(request, response, ack => Adopt(ack, code =>
            {
                if (code == ErrCode.NONE)
                    MessageBoxPopup.ShowText("POPUP_SUCCESSED_VERIFY", Finish);
            }));

            // Runs on OK, and answers the page before the change of scene that may follow.
            void Finish()
            {
                response(ErrCode.NONE);
                ExcuteOnChangedAction(ErrCode.NONE, null);
            }
        }

        public void IsVerifiedUser(string accountId, bool useEmail, Action<bool, ErrCode> response)
        {
            // No request follows that would take the page's overlay down, so it is done here.
            LoadingPopup.Hide();
            response(false, ErrCode.SYS_NOT_ALLOWED);
        }

        public void ResetPassword(string user, bool useEmail, Action<bool, ErrCode> response) => AskForPage<AccountSendResetPwAck>(
            new AccountSendResetPwReq { email = user, sysLang = Language, accountType = AccType }, Reached(response));

        public void SendVerificationCodeToResetPassword(
            string user, string password, bool useEmail, string verificationCode, Action<bool, ErrCode>? response)
        {
            var request = new AccountResetPwReq { email = user, pw = password, verifyCode = verificationCode, accountType = AccType };
            // An accepted reset brings a login pair too, so it ends like a login, with the account
            // fetched and adopted.
            AskForPage<AccountResetPwAck>(request, Reached(response), ack => Adopt(ack, code =>
            {
                response?.Invoke(true, code);
                ExcuteOnChangedAction(code, null);
            }));
        }

        public void ChangePassword(string currentPassword, string newPassword, Action<bool, ErrCode> response) =>
            AskWithPair<AccountChangePwAck>(new AccountChangePwReq { oldPw = currentPassword, newPw = newPassword }, response);

        public void ChangeEmail(string newEmail, Action<bool, ErrCode> response) =>
            AskWithPair<AccountSendChangeEmailAck>(new AccountSendChangeEmailReq { newEmail = newEmail, sysLang = Language }, response);

        public void SendVerificationCodeToChangeEmail(string newEmail, string verificationCode, Action<bool, ErrCode> response) =>
            AskWithPair<AccountChangeEmailAck>(new AccountChangeEmailReq { newEmail = newEmail, verifyCode = verificationCode }, response,
                ack => Adopt(ack, code =>
                {
                    // The page has its answer first. Listeners get null because no way back goes
                    // with this change.
                    response(true, code);
                    OnAccountChanged?.Invoke(null);
                }));

        /// <summary>
        /// This kind of account holds no access token, so a refresh is refused without a request.
        /// </summary>
        public void RefreshAccessToken(Action<bool, ErrCode, string> response) => response(false, ErrCode.SYS_INTERNAL_SERVER_ERROR, "");

        public void RefreshAccessToken(string sessionId, Action<bool, ErrCode, string> response) => RefreshAccessToken(response);

        private static void AskWithPair<TAck>(SessionRequest request, Action<bool, ErrCode> response, Action<TAck>? accepted = null)
            where TAck : AckRecord, new()
        {
            // The pair is checked before anything is sent; without it the overlay is taken down
            // here, as AskForPage would do when an answer arrives.
            if (!IsSessionOrAccIdEmpty(Pair.Session, Pair.AccId))
            {
                AskForPage(request.WithSession(), Reached(response), accepted);
                return;
            }

            LoadingPopup.Hide();
            response(false, ErrCode.SYS_SESSION_REQUIRED);
        }

        /// <summary>
        /// The flag of RequestAccountInfo is dropped, since the code alone tells whether the
        /// account was fetched.
        /// </summary>
        private void Adopt(LoginPairAck pair, Action<ErrCode> fetched) =>
            RequestAccountInfo(pair.session, pair.accId, (_, code) => fetched(code));
    }
}
