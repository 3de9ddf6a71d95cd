namespace Tilvoro.Net;

/// <summary>
/// The steps that all API calls share. A call answers with its acknowledge, or with none when no usable reply came.
/// </summary>
public static class ApiCall
{
    /// <summary>Signs the request with the online account's access token.</summary>
    public static T WithToken<T>(this T request) where T : TokenRequest
    {
        request.accessToken = CommonGlobalStateData.accessToken;
        request.accountType = (int)CommonGlobalStateData.accountType;
        return request;
    }

    /// <summary>Signs the request with the device editions' login pair.</summary>
    public static T WithSession<T>(this T request) where T : SessionRequest
    {
        request.session = CommonGlobalStateData.sessionSet.Session;
        request.logAccId = CommonGlobalStateData.sessionSet.AccId;
        return request;
    }

    public static Routine? Send<TAck>(RequestRecord request, Action<TAck?> answered) where TAck : AckRecord, new() =>
        WebRequestManager.Send<TAck>(request, (_, ack, error) =>
        {
            if (ack?.errCode != ErrCode.NONE)
                Debug.LogWarning($"{request.GetType().Name} failed : {ack?.errCode.ToString() ?? error}");
            answered(ack);
        });

    /// <summary>Sends once the loading overlay is up, and hides it when the reply arrives.</summary>
    public static void SendBehindOverlay<TAck>(RequestRecord request, Action<TAck?> answered) where TAck : AckRecord, new() =>
        LoadingPopup.Show(() => Send<TAck>(request, ack =>
        {
            LoadingPopup.Hide();
            answered(ack);
        }));

    /// <summary>An answer that goes on only after success; any failure is a box whose OK restarts the app.</summary>
    public static Action<TAck?> OrRestart<TAck>(Action<TAck>? succeeded) where TAck : AckRecord => ack =>
    {
        if (ack is { errCode: ErrCode.NONE })
            succeeded?.Invoke(ack);
        else
            FailureBox.ShowAndRestart(ack?.errCode);
    };

    /// <summary>An answer that turns any failure into none, and shows nothing.</summary>
    public static Action<AckRecord?> OrNone(Action<AckRecord?> answered) =>
        ack => answered(ack?.errCode == ErrCode.NONE ? ack : null);

    /// <summary>An answer that shows any failure in a plain box, and tells whether the server did what was asked.</summary>
    public static Action<AckRecord?> Reporting(Action<bool>? finished) => ack =>
    {
        var succeeded = ack?.errCode == ErrCode.NONE;
        if (!succeeded)
            FailureBox.Show(ack?.errCode);
        finished?.Invoke(succeeded);
    };
}
