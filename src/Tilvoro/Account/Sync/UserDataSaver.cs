using static Tilvoro.Account.Sync.SyncSteps;

namespace Tilvoro.Account.Sync;

/// <summary>Fetches what the account's children have done in the sibling apps, and keeps it as one JSON file for each app.</summary>
public static class UserDataSaver
{
    private const string USER_DATA = "UserData";
    private const string extension = "data";

    private static int? profileNumberLimit;

    private interface IKind
    {
        IEnumerable<Wait> Fetch(List<string> profileIds);

        void Write();
    }

    private static string rootPath => $"{Files.DataFolder}/{CommonGlobalStateData.AppDataRootFolder}/{USER_DATA}/";

    private static string Session => CommonGlobalStateData.sessionSet.Session;

    /// <summary>
    /// Empties the list, and leaves the loading overlay up. A kind that the server refuses keeps its old file; without an
    /// answer nothing is written, and the app restarts.
    /// </summary>
    public static IEnumerable<Wait> Save(List<Profile> profiles)
    {
        Trace("Start Save UserData");
        yield return RaiseOverlay();

        var limit = profileNumberLimit ??= BatchSize("data_sync_limit");
        var kinds = Kinds();
        while (profiles.Count > 0)
        {
            var batch = profiles.Take(limit).Select(profile => profile.profId).ToList();
            foreach (var kind in kinds)
                yield return Wait.For(kind.Fetch(batch));
            profiles.RemoveRange(0, batch.Count);
        }

        yield return Wait.NextFrame;
        if (!WriteAll(kinds))
            yield return Tell(ErrCode.PROFILE_UPDATE_ITEM_FAILED);
        Trace("Finished Save UserData");
    }

    public static void SaveAsJson(object record, string name) => SaveJson(RecordJson.Write(record), name);

    /// <exception cref="IOException">The file cannot be written; an earlier one is still whole.</exception>
    public static void SaveJson(string? json, string name)
    {
        if (json.IsNullOrEmpty())
            Debug.LogError("Json is NULL or empty!");
        else
            Files.SaveLines(FileOf(name), [json]);
    }

    /// <summary>Reads the file that is named after this app.</summary>
    public static T? ReadDataOrNull<T>() where T : class, new()
    {
        var file = FileOf(CommonGlobalStateData.appIdentificationMid);
        if (!Files.Exists(file))
            return null;

        var json = Files.ReadText(file);
        Debug.LogWarning("UserDataSaver Read : " + json);
        return RecordJson.Read<T>(json);
    }

    public static void DeleteData() => Files.Delete(FileOf(CommonGlobalStateData.appIdentificationMid));

    public static void ShowDnsFailureMessagebox() => MessageBoxPopup.ShowAndRestart(WebRequestManager.DnsFailure);

    private static IKind[] Kinds() =>
    [
        new Kind<embed_TilvoPellamListExReq, embed_TilvoPellamListExAck,
        LessonObjectOfProfile>("Pellam", ack => ack.lessonsOfProfile ??= []),
        new Kind<embed_QuickClipsListUnlockedExReq, embed_QuickClipsListUnlockedExAck,
        QuickClipsUnlockedUnit>("QuickClips", ack => ack.list ??= []),
        new Kind<embed_SongsListFavoritesExReq, embed_SongsListFavoritesExAck, SongsFavoritesUnit>("Songs", ack => ack.list ??= []),
        new Kind<embed_BooksListFavoritesExReq, embed_BooksListFavoritesExAck, BooksFavoritesUnit>("Books", ack => ack.list ??= []),
    ];

    private static bool WriteAll(IKind[] kinds)
    {
        try
        {
            Array.ForEach(kinds, kind => kind.Write());
            return true;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // Not the message: it would give the path, and with it the session.
            Debug.LogError($"The user data could not be saved: {error.GetType().Name}");
            return false;
        }
    }

    /// <summary>The session's folder is named by a secret, so the folder that lists it is the owner's alone too.</summary>
    private static string FileOf(string name)
    {
        if (!PathSegment.IsPlain(Session) || !PathSegment.IsPlain(name))
            throw new IOException("The session or the name cannot be part of a path.");

        Files.CreatePrivateFolder(rootPath);
        Files.CreatePrivateFolder(rootPath + Session);
        return $"{rootPath}{Session}/{name}.{extension}";
    }

    /// <summary>One app's data, gathered batch by batch into a record like the server's answers.</summary>
    private sealed class Kind<TReq, TAck, TEntry>(string name, Func<TAck, List<TEntry>> entriesOf) : IKind
        where TReq : ProfilesRequest, new()
        where TAck : AckRecord, new()
    {
        private readonly TAck gathered = new();
        private bool isWhole = true;

        public IEnumerable<Wait> Fetch(List<string> profileIds)
        {
            Trace($"Start Send {name} List Request");
            var request = new SyncRequest<TAck>(new TReq { profIds = profileIds });
            yield return request.Send();
            isWhole &= request.Succeeded;
            if (request.Ack is { errCode: ErrCode.NONE } ack)
                entriesOf(gathered).AddRange(entriesOf(ack));
            else
                yield return request.Code is null ? FailAndRestart(null) : Tell(request.Code);
            Trace($"Finished Send {name} List Request");
        }

        public void Write()
        {
            if (isWhole)
                SaveAsJson(gathered, name);
        }
    }
}
