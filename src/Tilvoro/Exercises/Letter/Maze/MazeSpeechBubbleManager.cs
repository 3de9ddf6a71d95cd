namespace Tilvoro.Exercises.Letter.Maze;

/// <summary>Keeps Fennu's speech bubbles with her: below her when she stands high on the map, above her otherwise.</summary>
public sealed class MazeSpeechBubbleManager : Component
{
    public const float HighAbove = 133;

    /// <summary>[0] for when Fennu stands high, [1] otherwise.</summary>
    [Content] public Template[] bubble = [];

    [Content] public SceneObject charTransform = null!;

    /// <summary>How far a bubble may reach to either side of the map's middle, so that a long one near an edge stays whole.</summary>
    [Content] public float reach;

    public void SetSpeechBubbleText(string str)
    {
        var shown = bubble[charTransform.LocalPosition.Y > HighAbove ? 0 : 1].Spawn(Owner).Require<MazeSpeechBubbleObject>();
        shown.SetSpeechBubbleText(str);
        var (x, half) = (charTransform.LocalPosition.X, shown.speechBubbleImage.Size.X / 2);
        shown.KeepBeside(Math.Clamp(0, -reach + half - x, MathF.Max(reach - half - x, -reach + half - x)));
        shown.PlayShowAnimation();
    }

    protected override bool MaySleep => Owner.LocalPosition == charTransform.LocalPosition;

    protected override void OnFrame() => Owner.LocalPosition = charTransform.LocalPosition;
}
