namespace Tilvoro.Engine.Ui;

/// <summary>Settings for all the UI on and under its object. Nested groups combine.</summary>
public sealed class UiGroup : Component, IHitFilter
{
    [Content] public float Alpha { get; set => field = Mix.Clamp01(value); } = 1;

    /// <summary>While false the pointer passes through.</summary>
    [Content] public bool CatchesPointer { get; set; } = true;

    /// <summary>While false its controls do not answer.</summary>
    [Content] public bool IsInteractive { get; set; } = true;

    /// <summary>The product of the alphas of the enabled groups on and above an object.</summary>
    public static float AlphaOf(SceneObject? node) =>
        node is null ? 1 : (node.Get<UiGroup>() is { IsEnabled: true } group ? group.Alpha : 1) * AlphaOf(node.Parent);

    internal static bool LetsControlsAnswer(SceneObject? node) =>
        node is null || (node.Get<UiGroup>() is not { IsEnabled: true, IsInteractive: false } && LetsControlsAnswer(node.Parent));

    bool IHitFilter.AllowsHit(Vec2 screenPoint, Canvas canvas) => CatchesPointer;
}
