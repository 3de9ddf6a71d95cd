namespace Tilvoro.Net.Collect;

/// <summary>This app's reporter, which adds the place on the learning path to every event.</summary>
public sealed class DataCollectionManager : CommonDataCollectionManager
{
    protected override void DataCollectionLogRecord(DataCollectionCommonExerciseReq record)
    {
        (record.lessonId, record.subjectMid) = (GlobalStateData.lessonID, GlobalStateData.subjectID);
        NameTheContent(record);
        base.DataCollectionLogRecord(record);
    }

    // The server files a play record under the subject group, and the other two under the topic.
    protected override void DataCollectionLogRecord(DataCollectionPellamExerciseReq record)
    {
        (record.lessonId, record.subjectMid) = (GlobalStateData.lessonID, GlobalStateData.subjectGroupID);
        base.DataCollectionLogRecord(record);
    }

    protected override void DataCollectionLogRecord(DataCollectionPellamLessonReq record)
    {
        (record.lessonId, record.subjectMid) = (GlobalStateData.lessonID, GlobalStateData.subjectID);
        base.DataCollectionLogRecord(record);
    }
}
