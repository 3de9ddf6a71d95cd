namespace Tilvoro.Account.SignIn;

// How both kinds of account meet the server's answers.
public sealed partial class AccountManager
{
    /// <summary>Lets the app follow the new account; after success it then goes back a scene and calls back there.</summary>
    public static void ExcuteOnChangedAction(ErrCode errCode, Action? onPrevSceneLoaded)
    {
        var goBack = GoBackToPrevSceneAction(errCode, onPrevSceneLoaded);
        Debug.Log($"ExcuteOnChangedAction when OnChanged is {(OnAccountChanged is null ? "null" : "not null")}.");
        if (OnAccountChanged is null)
            goBack();
        else
            OnAccountChanged(goBack);
    }

    public static Action GoBackToPrevSceneAction(ErrCode errCode, Action? onPrevSceneLoaded) => () =>
    {
        if (errCode == ErrCode.NONE)
            AppManager._instance.BeforeSceneChange(onPrevSceneLoaded);
    };

    public static void ShowMessageBox(string message, Action? onComplete, bool shouldRestart = false) =>
        MessageBoxPopup.ShowMessageBox(message, () =>
        {
            onComplete?.Invoke();
            if (shouldRestart)
                AppManager._instance.ReStartApplication();
        });

    public static void ShowDNSFailureMessageAndRestart()
    {
        Debug.Log("ShowDNSFailureMessageAndRestart");
        MessageBoxPopup.ShowAndRestart(WebRequestManager.DnsFailure);
    }

    public static bool IsSessionOrAccIdEmpty(string session, string accId)
    {
        if (session.IsValidText() && accId.IsValidText())
            return false;

        Debug.LogWarning("AccountManager - IsSessionEmpty : session or accId is null or empty.");
        return true;
    }

    /// <summary>
    /// Sends a request. A refusal is shown first and handed over on OK; when no answer comes the app restarts and neither is
    /// called. <paramref name="arrived"/> runs before all that, whatever the outcome.
    /// </summary>
    private static void Ask<TAck>(RequestRecord request, Action<TAck> accepted, Action<TAck> refused, Action<TAck?>? arrived = null)
        where TAck : AckRecord, new() =>
        ApiCall.Send<TAck>(request, ack =>
        {
            arrived?.Invoke(ack);
            if (ack is null)
                ShowDNSFailureMessageAndRestart();
            else if (ack.errCode == ErrCode.NONE)
                accepted(ack);
            else
                MessageBoxPopup.ShowText($"{ack.errCode}", () => refused(ack));
        });

    /// <summary>
    /// Like <see cref="Ask"/>, for a page that has put the loading overlay up. Without a step of its own, success answers too.
    /// </summary>
    private static void AskForPage<TAck>(RequestRecord request, Action<ErrCode> answer, Action<TAck>? accepted = null)
        where TAck : AckRecord, new() =>
        Ask(request, accepted ?? (_ => answer(ErrCode.NONE)), refused: ack => answer(ack.errCode), arrived: _ => LoadingPopup.Hide());

    /// <summary>For the operations whose answer also says that the server was reached.</summary>
    private static Action<ErrCode> Reached(Action<bool, ErrCode>? response) => code => response?.Invoke(true, code);

    private static void EndSignUp(AckRecord? ack, string logFormat)
    {
        CommonGlobalStateData.block_button_click = false;
        LoadingPopup.Hide();
        if (ack is { errCode: not (ErrCode.NONE or ErrCode.SYS_EMAIL_ALREADY_IN_USE) })
            Debug.LogFormat(logFormat, ack.errCode);
    }

    private static void LogRefusedLogIn(AckRecord? ack)
    {
        if (ack is { errCode: not (ErrCode.NONE or ErrCode.SYS_GOING_SIGN_UP) })
            Debug.LogFormat("AccountLoginAck erroCode : {0}", ack.errCode);
    }
}
