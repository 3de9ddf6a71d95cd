namespace Tilvoro.Wire;

public sealed class embed_ProfileDataMergeLocalReq() : SessionRequest(MsgType.PROFILE_DATA_MERGE_LOCAL_REQ)
{
    public string profId = "";
    public List<int>? quickClips;
    public int iQuickClipStar;
    public long dateTmQuickClipStar;
    public List<FavsDataForEmbed>? booksFavs;
    public List<FavsDataForEmbed>? songsFavs;
    public List<PellamDataForEmbed>? pellamLessons;
    public List<LessonDataForEmbed>? pellam2Lessons;
    public List<LessonDataForEmbed>? morvik1Lessons;
    public List<LessonDataForEmbed>? morvik2Lessons;
    public List<LessonDataForEmbed>? morvik3Lessons;
    public List<LessonDataForEmbed>? morvik4Lessons;
    public List<LessonDataForEmbed>? morvik5Lessons;
    public List<LessonDataForEmbed>? morvik6Lessons;
    public List<LessonDataForEmbed>? morvik7Lessons;
    public List<LessonDataForEmbed>? morvik8Lessons;
    public List<LessonDataForEmbed>? morvik9Lessons;
    public List<LessonDataForEmbed>? morvik10Lessons;
}

public sealed class embed_ProfileDataMergeLocalAck() : AckRecord(MsgType.PROFILE_DATA_MERGE_LOCAL_ACK);

/// <summary>A book or song as it was last marked or unmarked as a favourite.</summary>
public sealed class FavsDataForEmbed
{
    public int iMid;
    public int isActive;
    public long dateTm;
}

/// <summary>A lesson state of the sibling product, as kept on a device.</summary>
public sealed class PellamDataForEmbed
{
    public int lessonId;
    public int scoreStar;
    public long seedValue;
    public List<long>? exerciseIds;
    public long dateTm;
}

/// <summary>A lesson state as kept on a device.</summary>
public sealed class LessonDataForEmbed
{
    public int lessonId;
    public int scoreStar;
    public List<long>? exerciseIds;
    public long dateTm;
}
