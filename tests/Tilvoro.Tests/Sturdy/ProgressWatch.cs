namespace Tilvoro.Tests.Sturdy;

/// <summary>Remembers every clear that it has seen, for each child, and fails when one is gone.</summary>
public sealed class ProgressWatch
{
    private readonly Dictionary<string, HashSet<long>> seen = [];

    /// <summary>Clears an item as its End button would.</summary>
    public static void Earn(TestApp app, MasterInfoContent item)
    {
        var isStored = false;
        (GlobalStateData.lessonID, CommonGlobalStateData.exerciseInfo) = (item.LessonIdex, item.ToExercise());
        AppManager._instance.DataController.ClearContent(() => isStored = true);
        app.RunUntil(() => isStored);
        CommonGlobalStateData.exerciseInfo.Reset();
    }

    /// <summary>The current child's cleared items.</summary>
    public static List<long> Cleared()
    {
        var progress = AppManager._instance.DataController.DataInfo;
        return [.. MasterTableContent.Rows
            .Where(item => progress?.GetDataInfo(item.LessonIdex)?.IsClearExercise(item.ContentMid) == true)
            .Select(item => item.ContentMid)];
    }

    public void Check()
    {
        var child = ProfileManager.Instance?.CurrentProfile?.profile_ID ?? "";
        HashSet<long> cleared = [.. Cleared()];
        var lost = seen.GetValueOrDefault(child, []).Except(cleared).ToList();
        Assert.True(lost is [], $"These clears are lost: {string.Join(", ", lost)}.");
        seen[child] = cleared;
    }
}
