namespace Tilvoro.App.Popups;

/// <summary>Asks before the app quits. It starts hidden, and the back key hides it again.</summary>
public sealed class ExitPopup : Component
{
    private long frameOfLastChange = -1;

    /// <summary>One press of the back key either shows the prompt or hides it, never both.</summary>
    public void Show()
    {
        if (!Owner.IsActive)
            SetShown(true);
    }

    [Bindable] public void Hide() => SetShown(false);

    [Bindable] public void OnClickExit() => World.Current.RequestQuit();

    protected override void OnCreate() => Owner.IsActive = false;

    /// <summary>It answers input alone, which wakes the screen.</summary>
    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            Hide();
    }

    private void SetShown(bool isShown)
    {
        if (frameOfLastChange != GameClock.Frame)
            (frameOfLastChange, Owner.IsActive) = (GameClock.Frame, isShown);
    }
}
