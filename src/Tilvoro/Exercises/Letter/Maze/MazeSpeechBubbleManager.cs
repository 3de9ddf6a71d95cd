namespace Tilvoro.Exercises.Letter.Maze;

/// <summary>Keeps Fennu's speech bubbles with her: below her when she stands high on the map, above her otherwise.</summary>
public sealed class MazeSpeechBubbleManager : Component
{
    public const float HighAbove = 133;

    /// <summary>[0] for when Fennu stands high, [1] otherwise.</summary>
    [Content] public Template[] bubble = [];

    [Content] public SceneObject charTransform = null!;

    public void SetSpeechBubbleText(string str)
    {
        var shown = bubble[charTransform.LocalPosition.Y > HighAbove ? 0 : 1].Spawn(Owner).Require<MazeSpeechBubbleObject>();
        shown.SetSpeechBubbleText(str);
        shown.PlayShowAnimation();
    }

    protected override void OnFrame() => Owner.LocalPosition = charTransform.LocalPosition;
}
