namespace Tilvoro.Wire.Unsent;

public sealed class embed_TilvoPellamListReq() : SessionRequest(MsgType.TILVO_PELLAM_LIST_REQ)
{
    public string profId = "";
}

public sealed class embed_TilvoPellamListAck() : AckRecord(MsgType.TILVO_PELLAM_LIST_ACK)
{
    public List<LessonObject>? lessons;
}

public sealed class embed_TilvoPellamCompleteExerciseReq() : SessionRequest(MsgType.TILVO_PELLAM_COMPLETE_EXERCISE_REQ)
{
    public string profId = "";
    public long exerciseId;
    public long playingSec;
    public long dateTime;
}

public sealed class embed_TilvoPellamCompleteExerciseAck() : AckRecord(MsgType.TILVO_PELLAM_COMPLETE_EXERCISE_ACK);

public sealed class embed_TilvoPellamCompleteLessonReq() : SessionRequest(MsgType.TILVO_PELLAM_COMPLETE_LESSON_REQ)
{
    public string profId = "";
    public int lessonId;
    public int scoreStar;
    public List<LessonQuizUnit>? answerPaper;
    public long dateTime;
}

public sealed class embed_TilvoPellamCompleteLessonAck() : AckRecord(MsgType.TILVO_PELLAM_COMPLETE_LESSON_ACK);

public sealed class embed_TilvoPellamSaveLessonReq() : SessionRequest(MsgType.TILVO_PELLAM_SAVE_LESSON_REQ)
{
    public string profId = "";
    public List<LessonObject>? lessons;
}

public sealed class embed_TilvoPellamSaveLessontAck() : AckRecord(MsgType.TILVO_PELLAM_SAVE_LESSON_ACK);
