/*
 * Turns what happens in a lesson into upload records. The short static calls go through Report
 * into a common exercise record, while ready-made records enter at LogRecord; both are handed to
 * the installed Instance. Its virtual DataCollectionLogRecord overloads add time and content, and
 * an edition's override fills in its own fields before calling the base, which ends in Submit.
 * Submit adds the player and passes the record to LogManager, whose gate decides whether it is
 * queued. Without an Instance, a record is dropped with a warning.
 */
namespace Tilvoro.Net.Collect;

/// <summary>
/// Reports what the child saw, heard, touched and finished. Callers say what happened; who, where and when is added here.
/// </summary>
public class CommonDataCollectionManager
{
    private const string LogRule = "----------------------";

    /// <summary>
    /// The member names themselves are uploaded as eventName, so renaming one changes what the
    /// server receives.
    /// </summary>
    public enum EventType
    {
        none,
        audio_played,
        text_displayed,
        unit_open,
        unit_close,
        goal_achieved,
        action_response,
    }

    /// <summary>
    /// Sent by name as well: UnitClose(ButtonType.done) puts "done" in closeButton.
    /// </summary>
    public enum ButtonType
    {
        none,
        restart,
        done,
        back,
    }

    /// <summary>The edition's reporter, which the app manager installs.</summary>
    public static CommonDataCollectionManager? Instance { private get; set; }

    public static bool IsInitlize => Instance is not null;

    /// <summary>The signed-in online account, if there is one.</summary>
    public static AccountManager.GlobalAccountInfo? GlobalAccountInfo =>
        AccountManager.Info is AccountManager.GlobalAccountInfo { IsNullOrEmpty: false } online ? online : null;

    /// <summary>
    /// Without an online account the device stands in, as DEVICE_ID_ followed by its id.
    /// </summary>
    public static string AccID => GlobalAccountInfo?.GlobalAccount.accountId ?? $"DEVICE_ID_{DeviceId.Value}";

    public static string SessioniD => GlobalAccountInfo is { } online ? $"V2_{online.GlobalAccount.sessionId}" : "";

    public static void AudioPlayed(string audioName) =>
        Report(EventType.audio_played, new AudioPlayedAdditionalData { playedText = audioName });

    public static void TextDisplayed(string text) =>
        Report(EventType.text_displayed, new TextDisplayedAddtionalData { textDisplayed = text });

    public static void UnitOpen() => Report(EventType.unit_open);

    public static void UnitClose(ButtonType type) =>
        Report(EventType.unit_close, new UnitCloseAdditionalData { closeButton = type.ToString() });

    public static void GoalAchieved() => Report(EventType.goal_achieved);

    /// <summary>
    /// Reports an answer of the child's; the public fields of <paramref name="details"/> become the specific field.
    /// </summary>
    public static void ActionResponse(object details) => Report(EventType.action_response, details);

    /// <summary>
    /// The compiler picks the overload by the record's declared type, and each leads to its own
    /// virtual method.
    /// </summary>
    public static void LogRecord(DataCollectionCommonExerciseReq record) => Reporter()?.DataCollectionLogRecord(record);

    public static void LogRecord(DataCollectionPellamExerciseReq record) => Reporter()?.DataCollectionLogRecord(record);

    public static void LogRecord(DataCollectionPellamLessonReq record) => Reporter()?.DataCollectionLogRecord(record);

    /// <summary>How events write a screen coordinate: two decimals, with digit grouping.</summary>
    public static string GetDecimalPoint(float value) => value.ToString("N2");

    protected static void NameTheContent(ContentEventRecord record)
    {
        var exercise = CommonGlobalStateData.exerciseInfo;
        record.contentsMid = exercise.contentID;
        record.contentTypeMid = (int)exercise.exerciseType;
        record.contentId = exercise.exerciseID;
    }

    /// <summary>
    /// An override must set its fields before calling this, because Submit has the record written
    /// to JSON at once and later changes would not be uploaded. The content is not named here,
    /// unlike in the other two overloads; an override that wants it calls NameTheContent itself.
    /// </summary>
    protected virtual void DataCollectionLogRecord(DataCollectionCommonExerciseReq record)
    {
        record.timestamp = WallClock.UnixMilliseconds;
        record.version = CommonGlobalStateData.masterdata_version;
        record.appID = CommonGlobalStateData.appIdentificationMid;
        Submit(record);
    }

    protected virtual void DataCollectionLogRecord(DataCollectionPellamExerciseReq record)
    {
        // Without a profile manager the play record is dropped, with no warning.
        if (ProfileManager.Instance is null)
            return;

        NameTheContent(record);
        // Whole milliseconds: 1.2346 seconds gives 1234.6, which rounds to 1235.
        record.playingDuration = (long)Math.Round(Learner.SecondsInExercise * TimeSpan.MillisecondsPerSecond);
        record.actionCompletionTimestamp = WallClock.UnixMilliseconds;
        record.appId = CommonGlobalStateData.appIdentificationMid;
        Submit(record);
    }

    protected virtual void DataCollectionLogRecord(DataCollectionPellamLessonReq record)
    {
        NameTheContent(record);
        record.actionCompletionTimestamp = WallClock.UnixMilliseconds;
        Submit(record);
    }

    /// <summary>
    /// Details become a JSON text inside a record that is itself written as JSON when it is queued.
    /// </summary>
    private static void Report(EventType type, object? details = null) => LogRecord(new DataCollectionCommonExerciseReq
    {
        eventName = type.ToString(),
        specificField = details is null ? "" : RecordJson.Write(details),
    });

    private static CommonDataCollectionManager? Reporter()
    {
        if (Instance is null)
            Debug.LogWarning("CommonDataCollectionManager instance is null!");
        return Instance;
    }

    /// <summary>Stores a record that the caller has filled in, adding only who is playing.</summary>
    internal static void Submit(EventRecord record)
    {
        (record.accId, record.profId, record.sessionId) = (AccID, Learner.ProfileId, SessioniD);
        // The result is ignored, so the print below shows a record even when the gate dropped it.
        LogManager.LogRecord(record);
        if (!Log.IsEnabled)
            return;

        // GetFields finds public fields, inherited ones included, but no properties.
        var members = record.GetType().GetFields().Select(field => $"{field.Name} : {field.GetValue(record)}");
        Debug.Log(string.Join('\n', [LogRule, record.GetType().Name, .. members, LogRule]));
    }

    public sealed class AudioPlayedAdditionalData
    {
        public string playedText = "";
    }

    public sealed class TextDisplayedAddtionalData
    {
        public string textDisplayed = "";
    }

    public sealed class UnitCloseAdditionalData
    {
        public string closeButton = "";
    }
}
