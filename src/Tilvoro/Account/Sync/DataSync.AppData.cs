using static Tilvoro.Account.Sync.SyncSteps;

namespace Tilvoro.Account.Sync;

// Each profile's favourites, clips and lesson states that wait on the device. A file that cannot be read is left as it is.
public static partial class DataSync
{
    private static embed_ProfileDataMergeLocalReq? AppDataOf(string profileId) =>
        UtilFileReader.OrAbsent(() => Store.GetProfileAppDataLoad(profileId));

    private static void DeleteAppData(string profileId) => Store.DeleteFile(Store.GetProfileAppDataFilePath(profileId));

    /// <summary>Goes up under the present login, since the one that it was saved under may have ended.</summary>
    private static IEnumerable<Wait> SendAppData(string profileId)
    {
        const string Name = nameof(embed_ProfileDataMergeLocalReq);
        if (AppDataOf(profileId) is not { } data)
            yield break;

        data.profId = profileId;
        var request = new SyncRequest<embed_ProfileDataMergeLocalAck>(data);
        yield return request.Send();
        if (request.Ack is { errCode: ErrCode.NONE } ack)
        {
            Debug.Log($"{Name} : {RecordJson.Write(ack)}");
            UtilFileReader.Attempt(() => DeleteAppData(profileId));
            yield break;
        }

        Debug.LogError($"{Name} failed : {request.Code?.ToString() ?? request.Error}");
        yield return request.Code is null ? FailAndRestart(null) : Tell(request.Code);
    }

    /// <summary>Gives one profile's logs and app data to another. False when the app data had to stay where it is.</summary>
    private static bool MoveFiles(string fromId, string toId)
    {
        if (LogFolderOf(fromId) is not { } folder)
            return true;

        if (AppDataOf(fromId) is { } data && !UtilFileReader.Attempt(() => MoveAppData(data, fromId, toId)))
            return false;

        MoveLogs(folder, fromId, toId);
        RemoveIfEmpty(folder);
        return true;
    }

    private static void MoveAppData(embed_ProfileDataMergeLocalReq data, string fromId, string toId)
    {
        var merged = Store.GetProfileAppDataLoad(toId) ?? new() { logAccId = CommonGlobalStateData.sessionSet.AccId, profId = toId };
        MergeAppData(data, merged);
        Store.SaveAppData(toId, merged);
        DeleteAppData(fromId);
    }

    private static void MergeAppData(embed_ProfileDataMergeLocalReq from, embed_ProfileDataMergeLocalReq into)
    {
        MergeList(from.songsFavs, ref into.songsFavs);
        MergeList(from.booksFavs, ref into.booksFavs);
        MergeList(from.quickClips, ref into.quickClips);
        MergeList(from.pellamLessons, ref into.pellamLessons);
        MergeList(from.pellam2Lessons, ref into.pellam2Lessons);
        MergeList(from.morvik1Lessons, ref into.morvik1Lessons);
        MergeList(from.morvik2Lessons, ref into.morvik2Lessons);
        MergeList(from.morvik3Lessons, ref into.morvik3Lessons);
        MergeList(from.morvik4Lessons, ref into.morvik4Lessons);
        MergeList(from.morvik5Lessons, ref into.morvik5Lessons);
        MergeList(from.morvik6Lessons, ref into.morvik6Lessons);
        MergeList(from.morvik7Lessons, ref into.morvik7Lessons);
        MergeList(from.morvik8Lessons, ref into.morvik8Lessons);
        MergeList(from.morvik9Lessons, ref into.morvik9Lessons);
        MergeList(from.morvik10Lessons, ref into.morvik10Lessons);
        if (into.dateTmQuickClipStar < from.dateTmQuickClipStar)
            (into.dateTmQuickClipStar, into.iQuickClipStar) = (from.dateTmQuickClipStar, from.iQuickClipStar);
    }

    private static void MergeList<T>(List<T>? fromDatas, ref List<T>? into)
    {
        if (fromDatas.IsNullOrEmpty())
            Debug.LogWarning("DataSync::MergeList - fromDatas is null or empty.", DLogType.ProfileSync, force: true);
        else
            (into ??= []).AddRange(fromDatas);
    }
}
