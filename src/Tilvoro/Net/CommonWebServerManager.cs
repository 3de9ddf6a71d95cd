namespace Tilvoro.Net;

/// <summary>The server calls that every edition shares. Each shows its own failures, unless it says otherwise.</summary>
public abstract partial class CommonWebServerManager
{
    /// <summary>Stands in the place of the error code's name when the version check got no answer.</summary>
    public const string NoAnswer = "Error";

    /// <summary>
    /// Raised once per check with the code's name, the phase and the regions; without an answer the error text replaces the
    /// phase.
    /// </summary>
    public event Action<string, string, List<regionURL>?>? versionCheckEnd;

    /// <summary>Shows nothing: every outcome goes to <see cref="versionCheckEnd"/>.</summary>
    public void VersionCheck()
    {
        Debug.Log("############### WebServerManager VersionCheck CommonGlobalStateData.version : " + CommonGlobalStateData.version);
        var request = new VersionCheckGetRegionsReq
        {
            appIdentificationMid = CommonGlobalStateData.appIdentificationMid,
            identification = CommonGlobalStateData.identification,
            version = CommonGlobalStateData.version,
            osType = World.Current.Host.Platform switch
            {
                DevicePlatform.Android => OsType.Android,
                DevicePlatform.Ios => OsType.iOS,
                _ => 0,
            },
            deviceId = DeviceId.Value,
            phase = WebRequestManager.instance?.phase ?? "",
        };
        WebRequestManager.Send<VersionCheckGetRegionsAck>(request, (_, ack, error) =>
            versionCheckEnd?.Invoke(ack?.errCode.ToString() ?? NoAnswer, ack?.phase ?? error, ack?.regionURLs));
    }

    public void SaveOptionData(string option, Action<bool>? onFinish)
    {
        var request = new AccountSaveOptionReq
        {
            sysLang = (int)LocalizedTextManager.Language,
            useCellular = CommonGlobalStateData.usingCellular ? 1 : 0,
            option = option,
        };
        ApiCall.Send<AccountSaveOptionAck>(request.WithSession(), ApiCall.Reporting(onFinish));
    }

    /// <summary>The intro cannot go on without the answer, so every failure ends in a restart.</summary>
    public void AcceptTermsInfo(Action<AcceptTermsInfoAck>? onFinish) => ApiCall.Send(
        new AcceptTermsInfoReq { uId = DeviceId.Value, appIdentificationMid = CommonGlobalStateData.appIdentificationMid },
        ApiCall.OrRestart(onFinish));

    /// <summary>Reports false, under a plain box, when no answer came; a refusal ends in a restart.</summary>
    public void AcceptTermsSave(bool privacy, bool terms, bool data, Action<bool>? onFinish)
    {
        var request = new AcceptTermsSaveReq
        {
            uId = DeviceId.Value,
            appIdentificationMid = CommonGlobalStateData.appIdentificationMid,
            privacyPolicy = privacy,
            termsOfService = terms,
            dataPrivacy = data,
        };
        ApiCall.Send<AcceptTermsSaveAck>(request, ack =>
        {
            if (ack is { errCode: not ErrCode.NONE })
                FailureBox.ShowAndRestart(ack.errCode);
            else
                ApiCall.Reporting(onFinish)(ack);
        });
    }

    /// <summary>
    /// Exchanges store paths for download addresses, one each and in order. Yield the call to wait for its end. It shows
    /// nothing: when it ends without a response, the caller has a failed step and one box to show for it.
    /// </summary>
    public Wait BucketAssetSignedURL(IReadOnlyList<string> paths, Action<string[]> response)
    {
        var call = ApiCall.Send<GABucketAssetSignedURLAck>(new GABucketAssetSignedURLReq { paths = [.. paths] }.WithToken(), ack =>
        {
            if (ack is { errCode: ErrCode.NONE } && (ack.signedURLs ?? []) is var addresses && addresses.Count >= paths.Count)
                response([.. addresses]);
        });
        return call ?? Wait.NextFrame;
    }

    /// <summary>Signs in with the companion app's hand-over. After a failure it reports false once its box is closed.</summary>
    public void FrendoLoginCheck(KidsAppsMessage loginInfo, Action<bool> login)
    {
        var request = new AccountLoginForRefreshTokenReq
        {
            accountId = loginInfo.authentication.accountId,
            deviceId = loginInfo.authentication.deviceId,
            refreshToken = loginInfo.authentication.refreshToken,
            accountType = (int)CommonGlobalStateData.accountType,
        };
        ApiCall.Send<AccountLoginForRefreshTokenAck>(request, ack =>
        {
            Debug.Log($"WebServerManager AccountLoginForRefreshTokenReq errCode : {ack?.errCode}");
            if (ack is not { errCode: ErrCode.NONE })
            {
                FailureBox.Show(ack?.errCode, () => login(false));
                return;
            }

            StoreLogin(request, ack);
            login(true);
        });
    }

    public void FrendoDashboardReq(string profileid, string appid, Action<GADashBoardAppprogressAck> response) =>
        ApiCall.SendBehindOverlay(
            new GADashBoardAppprogressReq { profId = profileid, appId = appid }.WithToken(), ApiCall.OrRestart(response));

    private static void StoreLogin(AccountLoginForRefreshTokenReq handOver, AccountLoginForRefreshTokenAck answer)
    {
        ConfigPreferences.setString(CONFIGIDX.SESSION, answer.session);
        ConfigPreferences.setString(CONFIGIDX.LOGIN_ACCID, handOver.accountId);
        CommonGlobalStateData.sessionSet.SaveSession(answer.session, handOver.accountId);

        // The account initialisation that follows clears the pair, and starts from the stored online account.
        new GlobalAccount
        {
            sessionId = Guid.NewGuid().ToString(),
            accountId = handOver.accountId,
            accessToken = answer.accessToken,
            refreshToken = handOver.refreshToken,
            appId = CommonGlobalStateData.appProductId,
            deviceId = handOver.deviceId,
            accountType = handOver.accountType,
        }.Save();
    }
}
