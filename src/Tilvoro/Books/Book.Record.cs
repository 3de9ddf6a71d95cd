/*
 * Sums up the reading from the book's page counters and clocks, and submits it. OnDestroy calls it
 * only when there are pages, which keeps the division by PageCount valid.
 */
namespace Tilvoro.Books;

// The play record that a book leaves when its scene closes. A book is never marked as cleared.
public sealed partial class Book
{
    /// <summary>
    /// Set in OnCreate, so the playing time also covers the wait for the first page.
    /// </summary>
    private double startExeciseTime;

    private static long Milliseconds(double seconds) => (long)((float)seconds).ConvertSecondsToMilliseconds();

    /// <summary>
    /// MaxPage counts from zero: with 2 reached out of 4 pages, the percentage is 0.75, a fraction,
    /// and the book is not completed. Turning back does not lower it.
    /// </summary>
    private void ReportReading() => CommonDataCollectionManager.Submit(new DataCollectionPellamExerciseReq
    {
        contentsMid = BookLoader.contentsMid,
        subjectMid = BookLoader.subjectMid,
        lessonId = BookLoader.lessonId,
        contentTypeMid = BookLoader.contentTypeMid,
        contentId = BookLoader.contentId,
        playingDuration = Milliseconds(GameClock.Time - startExeciseTime),
        actionCompletionTimestamp = WallClock.UnixMilliseconds,
        exercisePercentage = (MaxPage + 1.0) / PageCount,
        isCompleted = MaxPage + 1 == PageCount,
        version = BookLoader.version,
        appId = CommonGlobalStateData.appIdentificationMid,
        contentAdditionalFields = RecordJson.Write(new AdditionalData
        {
            narrationDuration = Milliseconds(NarrationDuratioinTime),
            numPassedPage = MaxPage + 1,
            maximumPageIndex = PageCount,
            exitPageIndex = currentPageIndex + 1,
        }),
    });
}
