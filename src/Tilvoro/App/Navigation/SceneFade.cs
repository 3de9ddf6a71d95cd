namespace Tilvoro.App.Navigation;

/// <summary>A sheet over everything that fades in, loads a scene, fades out and goes. There is one at a time.</summary>
public sealed class SceneFade : Component
{
    /// <param name="speed">Each half takes one second at speed 1.</param>
    public static void Begin(string sceneName, Colour colour, float speed)
    {
        if (Find.First<SceneFade>() is not null)
            return;

        var (fade, sheet) = (new SceneFade(), new Image { Colour = colour.WithAlpha(0) });
        Build.Node(nameof(SceneFade), new Canvas { SortOrder = short.MaxValue }, fade, Build.Node("Sheet", sheet).Stretched())
            .OutliveScenes();
        fade.StartRoutine(fade.Change(sceneName, sheet, seconds: 1 / speed));
    }

    private IEnumerable<Wait> Change(string sceneName, Image sheet, float seconds)
    {
        yield return sheet.TweenNumber(0, 1, seconds, alpha => sheet.Alpha = alpha).Eased(Ease.Linear);
        yield return SceneLoader.Load(sceneName);
        yield return sheet.TweenNumber(1, 0, seconds, alpha => sheet.Alpha = alpha).Eased(Ease.Linear);
        Owner.Destroy();
    }
}
