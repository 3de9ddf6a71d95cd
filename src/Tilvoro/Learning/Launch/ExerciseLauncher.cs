/*
 * Checks an exercise step by step and then loads its scene. Launch takes the rule for the type
 * from LaunchTable, and through it the row, the level and the bundles; HandOver and Open leave in
 * static fields what the exercise is to be run with.
 */
namespace Tilvoro.Learning.Launch;

/// <summary>The one place where an item of a lesson becomes a running exercise.</summary>
public static class ExerciseLauncher
{
    /// <summary>Starts nothing for a type without a game, for faulty content, or when a bundle may not be downloaded now.</summary>
    public static void Launch(ExerciseInfo exercise)
    {
        var (_, type, id) = exercise;
        if (LaunchTable.For(type) is not { } rule)
            return;

        if (rule.FindRow(id) is not { } row)
        {
            Debug.LogError($"Cannot start {type} {id}: it has no row.");
            return;
        }

        if (rule.LevelOf(row) is not { } level)
        {
            Debug.LogError($"Cannot start {type} {id}: \"{rule.SceneOf(row)}\" is no scene level.");
            return;
        }

        // Comes before the download check, so these static fields change even when a refused
        // bundle keeps the exercise from opening.
        HandOver(exercise, row);
        CommonGlobalStateData.masterdata_version = row.Version;
        var bundles = rule.BundlesOf(row, id);
        // AppManagerScene is a defined level but is not opened as an exercise. The check stops at
        // the first bundle that is refused.
        if (level != SceneLevel.AppManagerScene && bundles.All(name => AppManager._instance.CanDownload(name, null)))
            Open(exercise, bundles, level);
    }

    private static void Open(ExerciseInfo exercise, string[] bundles, SceneLevel level)
    {
        SoundManager.AllStop();
        // Keeps the low 32 bits of the tick count; unchecked lets the cast wrap rather than throw.
        Chance.Seed(unchecked((int)WallClock.Now.Ticks));
        CommonGlobalStateData.exerciseInfo = exercise;
        SequenceManager.ShowStart = true;
        LoadingManager.AddBundleList(bundles);
        LoadingManager.StartLoading(level);
    }

    /// <summary>
    /// Only songs and books need this; a row of another type passes through unchanged.
    /// </summary>
    private static void HandOver(ExerciseInfo exercise, IMasterInfo row)
    {
        var (contentId, type, id) = exercise;
        var (lesson, group) = (GlobalStateData.lessonID, GlobalStateData.subjectGroupID);
        if (row is MasterInfoSongs)
            DataCollectionData.InitPellamData(lesson, group, id, contentId, (int)type, (float)GameClock.Time);

        if (row is MasterInfoBooks book)
        {
            (BookLoader.bookName, BookLoader.mid, BookLoader.version) = (book.FileName, book.BooksMid, book.Version);
            (BookLoader.lessonId, BookLoader.subjectMid) = (lesson, group);
            (BookLoader.contentId, BookLoader.contentsMid, BookLoader.contentTypeMid) = (id, contentId, (int)type);
        }
    }
}
