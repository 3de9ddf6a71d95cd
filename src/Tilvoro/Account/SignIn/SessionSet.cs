namespace Tilvoro.Account.SignIn;

/// <summary>The login pair, by which the session API knows a device edition's account.</summary>
public sealed class SessionSet(string session = "", string accId = "")
{
    public string Session { get; private set; } = session;

    public string AccId { get; private set; } = accId;

    /// <summary>Whether saving also publishes the login to the sibling apps.</summary>
    public bool IsSaveAsEmbedded { get; } = EmbeddedChecker.IsEmbeded;

    public bool IsNullOrEmpty => Session.IsNullOrEmpty() || AccId.IsNullOrEmpty();

    public void SetSession(string session, string accId)
    {
        if (session.IsNullOrEmpty())
            Debug.Log("Session is Empty!");
        if (accId.IsNullOrEmpty())
            Debug.Log("accId is Empty!");

        // The account id names a folder, so one that could lead out of it counts as none.
        (Session, AccId) = (session ?? "", PathSegment.IsPlain(accId) ? accId : "");
    }

    public void SaveSession(string session, string accId)
    {
        SetSession(session, accId);
        ConfigPreferences.setString(CONFIGIDX.SESSION, Session);
        ConfigPreferences.setString(CONFIGIDX.LOGIN_ACCID, AccId);
        if (!IsSaveAsEmbedded)
            return;

        if (Session is "" && AccId is "")
            Withdraw();
        else
            Publish();
    }

    private static void Withdraw()
    {
        ConfigPreferences.setString(CONFIGIDX.ACCOUNT_INFO, "");
        UtilFileReader.SDCardDeleteFile(SharedAccountFiles.Session, SharedAccountFiles.AccountFolder);
        UtilFileReader.SDCardDeleteFile(SharedAccountFiles.AccountInfo, SharedAccountFiles.AccountFolder);
    }

    private void Publish()
    {
        var pair = new Session_Serializable { session_data = Session, accId_data = AccId };
        UtilFileReader.SDCardSaveSerializableFile(SharedAccountFiles.Session, SharedAccountFiles.AccountFolder, pair);

        // An online account holds tokens, which must not leave protected storage.
        var account = AccountManager.Info as AccountManager.AccountInfo ?? new();
        UtilFileReader.SDCardSaveSerializableFile(SharedAccountFiles.AccountInfo, SharedAccountFiles.AccountFolder, account);
        ConfigPreferences.Save(CONFIGIDX.ACCOUNT_INFO, account);
    }
}
