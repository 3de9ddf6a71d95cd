/*
 * Carries lesson progress in two families: requests whose names start with GA identify their
 * caller by access token, the others by login pair. The list replies of both share the four lists
 * of LessonListsAck, and a completed exercise or lesson is reported by its own request, which gets
 * a bare reply. The families are close but not interchangeable, since their message types and some
 * fields differ.
 */
namespace Tilvoro.Wire;

/// <summary>One lesson's state: its stars and the content ids of its cleared exercises.</summary>
public sealed class MorvikLesson
{
    public int lessonId;
    public int scoreStar;
    public List<long>? exerciseIds;
}

/// <summary>One answer of a lesson's answer paper.</summary>
public sealed class LessonQuizUnit
{
    public long time;
    public string answer = "";
    public int answerCount;
}

/// <summary>A profile's lesson states, in four lists that the app joins in this order.</summary>
public abstract class LessonListsAck(MsgType type) : AckRecord(type)
{
    /// <summary>
    /// Stays null when the reply omits it, so code that joins the lists has to allow for null.
    /// </summary>
    public List<MorvikLesson>? lessons1;
    public List<MorvikLesson>? lessons2;
    public List<MorvikLesson>? lessons3;
    public List<MorvikLesson>? lessons4;
}

public sealed class GATilvoMorvikListAllReq() : TokenRequest(MsgType.TILVO_MORVIK_GA_LIST_ALL_REQ)
{
    public string profId = "";
}

public sealed class GATilvoMorvikListAllAck() : LessonListsAck(MsgType.TILVO_MORVIK_GA_LIST_ALL_ACK);

public sealed class GATilvoMorvikCompleteExerciseReq() : TokenRequest(MsgType.TILVO_MORVIK_GA_COMPLETE_EXERCISE_REQ)
{
    public string profId = "";
    /// <summary>
    /// A long like the ids in MorvikLesson.exerciseIds; an int would overflow beyond 2147483647.
    /// </summary>
    public long exerciseId;
    /// <summary>
    /// Sent where the session variant sends playingSec, so one cannot be copied into the other.
    /// </summary>
    public long dateTime;
}

public sealed class GATilvoMorvikCompleteExerciseAck() : AckRecord(MsgType.TILVO_MORVIK_GA_COMPLETE_EXERCISE_ACK);

public sealed class GATilvoMorvikCompleteLessonReq() : TokenRequest(MsgType.TILVO_MORVIK_GA_COMPLETE_LESSON_REQ)
{
    public string profId = "";
    public int topicMid;
    public int lessonId;
    public int scoreStar;
    public long exerciseId;
    public long dateTime;
}

public sealed class GATilvoMorvikCompleteLessonAck() : AckRecord(MsgType.TILVO_MORVIK_GA_COMPLETE_LESSON_ACK);

public sealed class TilvoMorvikListAllReq() : SessionRequest(MsgType.TILVO_MORVIK_LIST_ALL_REQ)
{
    public string profId = "";
}

public sealed class TilvoMorvikListAllAck() : LessonListsAck(MsgType.TILVO_MORVIK_LIST_ALL_ACK);

public sealed class TilvoMorvikCompleteExerciseReq() : SessionRequest(MsgType.TILVO_MORVIK_COMPLETE_EXERCISE_REQ)
{
    public string profId = "";
    public long exerciseId;
    public long playingSec;
}

public sealed class TilvoMorvikCompleteExerciseAck() : AckRecord(MsgType.TILVO_MORVIK_COMPLETE_EXERCISE_ACK);

public sealed class TilvoMorvikCompleteLessonReq() : SessionRequest(MsgType.TILVO_MORVIK_COMPLETE_LESSON_REQ)
{
    public string profId = "";
    public int topicMid;
    public int lessonId;
    public int scoreStar;
    public long exerciseId;
    /// <summary>
    /// Unset goes out as []; the GA variant has a dateTime and no answer paper.
    /// </summary>
    public List<LessonQuizUnit>? answerPaper;
}

public sealed class TilvoMorvikCompleteLessonAck() : AckRecord(MsgType.TILVO_MORVIK_COMPLETE_LESSON_ACK);
