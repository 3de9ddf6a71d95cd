/*
 * Carries learning events, singly or packed. Events about lesson content build on
 * ContentEventRecord, so their JSON starts with the message type, then the owner's ids, the
 * content ids and last the event's own fields. The books event sits directly on EventRecord, as it
 * names a book and no lesson content. The packed form is a SessionRequest and names its caller by
 * the login pair.
 */
namespace Tilvoro.Wire;

/// <summary>A learning event. It begins by saying whose event it is.</summary>
public abstract class EventRecord(MsgType type) : RequestRecord(type)
{
    public string accId = "";
    public string profId = "";
    public string sessionId = "";
}

/// <summary>A learning event about one content of one lesson.</summary>
public abstract class ContentEventRecord(MsgType type) : EventRecord(type)
{
    public long contentsMid;
    public int subjectMid;
    public int lessonId;
    public int contentTypeMid;
    public int contentId;
}

public sealed class DataCollectionCommonExerciseReq() : ContentEventRecord(MsgType.DATACOLLECTION_COMMON_EXERCISE_REQ)
{
    public long timestamp;
    public string specificField = "";
    public int version;
    /// <summary>
    /// Capital D, unlike appId elsewhere: member names are matched by case, so aligning the
    /// spelling would change the wire.
    /// </summary>
    public string appID = "";
    public string eventName = "";
}

public sealed class DataCollectionCommonExerciseAck() : AckRecord(MsgType.DATACOLLECTION_COMMON_EXERCISE_ACK);

public sealed class DataCollectionPellamExerciseReq() : ContentEventRecord(MsgType.DATACOLLECTION_PELLAM_EXERCISE_REQ)
{
    public long playingDuration;
    public long actionCompletionTimestamp;
    /// <summary>
    /// A share of 0 out of 0 is not a number and goes out as 0.
    /// </summary>
    public double exercisePercentage;
    public bool isCompleted;
    public int version;
    public string appId = "";
    public string contentAdditionalFields = "";
}

public sealed class DataCollectionPellamExerciseAck() : AckRecord(MsgType.DATACOLLECTION_PELLAM_EXERCISE_ACK);

public sealed class DataCollectionPellamLessonReq() : ContentEventRecord(MsgType.DATACOLLECTION_PELLAM_LESSON_REQ)
{
    public int scoreStar;
    /// <summary>
    /// An unset paper goes out as [], so a receiver cannot tell it from an empty one.
    /// </summary>
    public List<DataCollectionPellamLessonQuiz>? answerPaper;
    public long actionCompletionTimestamp;
    public bool isCompleted;
    public int version;
}

public sealed class DataCollectionPellamLessonAck() : AckRecord(MsgType.DATACOLLECTION_PELLAM_LESSON_ACK);

/// <summary>One question of a lesson's answer paper.</summary>
public sealed class DataCollectionPellamLessonQuiz
{
    public long actionCompletionTimestamp;
    public long playingDuration;
    public List<int>? answerPosition;
    public List<int>? answerList;
    public int version;
}

public sealed class DataCollectionBooksLogPlayingReq() : EventRecord(MsgType.DATACOLLECTION_BOOKS_PLAYING_REQ)
{
    public int booksMid;
    public long actionCompletionTimestamp;
    public long playingDuration;
    /// <summary>
    /// This spelling is the JSON member name; changing it changes the wire.
    /// </summary>
    public long narrationDuratioin;
    public int numPassedPage;
    public int maximumPageIndex;
    public int exitPageIndex;
    public double completedPagePercent;
    public int version;
    public string appId = "";
}

public sealed class DataCollectionBooksLogPlayingAck() : AckRecord(MsgType.DATACOLLECTION_BOOKS_PLAYING_ACK);

public sealed class DataCollectionAllTogetherV2Req() : SessionRequest(MsgType.DATACOLLECTION_ALL_TOGETHER_V2_REQ)
{
    /// <summary>
    /// A packet travels as a JSON string with its quotes escaped, not as a nested object.
    /// </summary>
    public List<string>? dataCollectionPackets;
}

public sealed class DataCollectionAllTogetherV2Ack() : AckRecord(MsgType.DATACOLLECTION_ALL_TOGETHER_V2_ACK);
