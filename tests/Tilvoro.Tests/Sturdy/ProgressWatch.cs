using System.Text.Json;

namespace Tilvoro.Tests.Sturdy;

/// <summary>Remembers every clear that it has seen, for each child, and fails when one is gone.</summary>
public sealed class ProgressWatch
{
    private readonly Dictionary<string, HashSet<long>> seen = [];

    private static string CurrentChild => ProfileManager.Instance?.CurrentProfile?.profile_ID ?? "";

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

    /// <summary>Checks, then writes down the current child and all that it has cleared, for a later start to check.</summary>
    public void Keep(string path)
    {
        Check();
        File.WriteAllText(path, JsonSerializer.Serialize(new Kept(CurrentChild, [.. seen[CurrentChild]])));
        Console.WriteLine($"The next start has to hold {seen[CurrentChild].Count} clears.");
    }

    /// <summary>Fails unless the same child is current and has every clear that was written down.</summary>
    public static void CheckKept(string path)
    {
        var kept = JsonSerializer.Deserialize<Kept>(File.ReadAllText(path))!;
        Assert.Equal(kept.Child, CurrentChild);
        var lost = kept.Cleared.Except(Cleared()).ToList();
        Assert.True(lost is [], $"The next start has lost these clears of {kept.Child}: {string.Join(", ", lost)}.");
    }

    public void Check()
    {
        var child = CurrentChild;
        HashSet<long> cleared = [.. Cleared()];
        var lost = seen.GetValueOrDefault(child, []).Except(cleared).ToList();
        Assert.True(lost is [], $"These clears are lost: {string.Join(", ", lost)}.");
        seen[child] = cleared;
    }

    private sealed record Kept(string Child, List<long> Cleared);
}
