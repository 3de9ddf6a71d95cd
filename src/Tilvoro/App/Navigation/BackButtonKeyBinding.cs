namespace Tilvoro.App.Navigation;

/// <summary>Lets the back key click its button. Of all such buttons, the one shown last answers.</summary>
public sealed class BackButtonKeyBinding : Component
{
    private static readonly List<BackButtonKeyBinding> Shown = [];

    // A click can hide its button, and the next one must not answer the same press.
    private static long frameOfLastClick = -1;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    /// <summary>It answers input alone, which wakes the screen.</summary>
    protected override void OnLateFrame()
    {
        if (!Keyboard.WentUp(Key.Escape) || Shown[^1] != this || frameOfLastClick == GameClock.Frame)
            return;

        frameOfLastClick = GameClock.Frame;
        Require<Button>().Click();
    }
}
