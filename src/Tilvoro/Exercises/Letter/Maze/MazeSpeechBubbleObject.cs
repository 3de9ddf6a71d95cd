namespace Tilvoro.Exercises.Letter.Maze;

/// <summary>One of Fennu's speech bubbles: it springs up with its words, and shrinks away.</summary>
public sealed class MazeSpeechBubbleObject : Component
{
    public const float ShowSeconds = 1;
    public const float StaySeconds = 1;
    public const float HideSeconds = 0.5f;
    public const float Height = 140;
    public const float LeastWidth = 270;
    public const float Margins = 100;

    [Content] public UiRect speechBubbleImage = null!;
    [Content] public Label speechBubbleText = null!;

    public void SetSpeechBubbleText(string str)
    {
        speechBubbleText.Text = str;
        speechBubbleImage.Owner.Sized(MathF.Max(speechBubbleText.PreferredWidth + Margins, LeastWidth), Height);
    }

    /// <summary>Moves the bubble sideways by so much, while its tail still points at Fennu.</summary>
    public void KeepBeside(float shift)
    {
        speechBubbleImage.Owner.LocalPosition = speechBubbleImage.Owner.LocalPosition with { X = shift };
    }

    public void PlayShowAnimation()
    {
        Owner.LocalScale = Vec3.Zero;
        Tweens.InTurn(Owner.ScaleTo(1, ShowSeconds).Eased(Ease.OutElastic), PlayHideAnimation().Delayed(StaySeconds));
    }

    public Tween PlayHideAnimation() => Owner.ScaleTo(0, HideSeconds).Eased(Ease.InCubic).Then(Owner.Deactivate);
}
