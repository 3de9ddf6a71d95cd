namespace Tilvoro.App;

// The online login: version check, region, bundles, account.
public abstract partial class CommonAppManager
{
    private const string RegionKey = nameof(CONFIGIDX.CURRENT_REGION);

    /// <summary>True once the account is initialised and the content database is loaded.</summary>
    public bool loginFinish;

    private bool isIntroLoaded;

    /// <summary>Signs out, in every edition but the one whose account belongs to its embedded server.</summary>
    public void CreateAccountAndProfile()
    {
        if (CommonGlobalStateData.accountType != AccountType.KoreaEmbed)
            AccountManager.Instance.Reset();
    }

    protected virtual void LoginFinish()
    {
        loginFinish = true;
        Debug.Log($"@@@@@@@@@  loginFinish{loginFinish}");
        DataCollectionSender.Instance?.StartSendEventQueue();
    }

    private void BeginLogin()
    {
        // Left open, the gate would let the intro judge this start by the outcome of the last one.
        CommonGlobalStateData.block_IntroBeforeRegionSelection = false;
        if (!UseWebServer)
        {
            EmbeddedLogin();
            return;
        }

        WebServerManager.Instance.versionCheckEnd += VerSionCheck;
        WebServerManager.Instance.VersionCheck();
    }

    // The intro's load would wipe a popup that was asked for before it.
    private void OnceIntroIsLoaded(Action action) => this.WaitUntil(() => isIntroLoaded, action);

    private void VerSionCheck(string errCode, string phase, List<regionURL>? regions) => OnceIntroIsLoaded(() =>
    {
        Debug.Log($"############ errCode: {errCode}");
        switch (errCode)
        {
            case nameof(ErrCode.NONE) when regions is [_, ..]:
                ChooseRegion(phase, regions);
                break;
            case nameof(ErrCode.NONE) or CommonWebServerManager.NoAnswer:
                MessageBoxPopup.ShowAndRestart("DNS_FAILURE_RECONNECT");
                break;
            case nameof(ErrCode.SYS_VERSION_UPGRADE_REQUIRED):
                MessageBoxPopup.ShowText("NEW_VERSION", OpenMarket);
                break;
            default:
                MessageBoxPopup.ShowAndRestart(errCode);
                break;
        }
    });

    private void ChooseRegion(string phase, List<regionURL> regions)
    {
        var storedName = Preferences.GetText(RegionKey);
        if (regions.Find(region => region.regionName == storedName) is { } stored)
        {
            VerSionCheckFinishState(phase, stored);
        }
        else if (storedName.IsValidText())
        {
            Preferences.Delete(RegionKey);
            MessageBoxPopup.ShowAndRestart("COMMON_POPUP_NETWORK_REGION_ISSUE");
        }
        else if (regions is [var only])
        {
            Debug.Log($"Received region is only one: [{only.regionName}]");
            Choose(only);
        }
        else
        {
            RegionSelectionPopup.Show(regions, Choose);
        }

        void Choose(regionURL region)
        {
            Preferences.SetText(RegionKey, region.regionName);
            VerSionCheckFinishState(phase, region);
        }
    }

    private void VerSionCheckFinishState(string phase, regionURL region)
    {
        Debug.Log($"############ VerSionCheck phase: {phase}");
        ConfigPreferences.setString(CONFIGIDX.SERVER_PHASE, phase);
        (client.uri, client.datacollectionUri, client.phase) = (region.URI, region.DataCollectionURI, phase);
        PrepareContent();
        CheckKidsAppLogin();
        AccountManager.Instance.Initialize(AccountInitialised);
    }

    private void AccountInitialised(bool isSignedIn, InterfaceLanguage language)
    {
        if (isSignedIn)
            LocalizedTextManager.Language = language;
        else
            CreateAccountAndProfile();

        CommonGlobalStateData.usingCellular = Preferences.GetInt(nameof(CONFIGIDX.USE_CELLULAR)).ToBool();
        CommonGlobalStateData.block_IntroBeforeRegionSelection = true;
        LoginFinish();
    }

    /// <summary>Starts the bundle manager, whose end starts the installer; after a restart, only what is still to do.</summary>
    private void PrepareContent()
    {
        AssetBundleManagerInitializer.IsInitialized = AssetbundleManager.IsReady;
        if (!AssetbundleManager.IsReady)
            AssetbundleManager.Initialize(assetbundleSettings);
        else if (!MasterDataLoader.IsLoaded)
            Service<MasterDataLoader>("MasterDataLoader").Initialize(client.phase);
    }

    /// <summary>Takes over a login that the launcher handed over. Any other message stays for the intro.</summary>
    private void CheckKidsAppLogin()
    {
        var json = Device.IsIos ? UnpackFrendoMessage.UnpackHandOver(schemeManager.Message) : schemeManager.Message;
        if (RecordJson.Read<SessionInfoData>(json) is not { } handOver || !handOver.HasAccessToken)
            return;

        Debug.Log("SessionInfoData save!!");
        ProfileManager.Instance?.KidsProfileID = handOver.ProfileID;
        handOver.SaveGlobalAccount();
        schemeManager.ClearMessage();
    }
}
