namespace Tilvoro.Learning.Launch;

/// <summary>How one type of exercise is started: where its row is kept, which bundles it needs and which scene it opens.</summary>
/// <param name="SceneOf">The name of a <see cref="SceneLevel"/>; a row may hold any text there.</param>
/// <param name="BundlePatternsOf">In the order of download, with "{0}" for the exercise id.</param>
public sealed record LaunchRule(
    Type RowType, Func<int, IMasterInfo?> FindRow, Func<IMasterInfo, string> SceneOf, Func<IMasterInfo, string[]> BundlePatternsOf)
{
    public string[] BundlesOf(IMasterInfo row, int exerciseId) =>
        [.. BundlePatternsOf(row).Select(name => name.Replace("{0}", $"{exerciseId}"))];

    /// <summary>None when the row names no level.</summary>
    public SceneLevel? LevelOf(IMasterInfo row) =>
        Enum.TryParse<SceneLevel>(SceneOf(row), out var level) && Enum.IsDefined(level) ? level : null;
}
