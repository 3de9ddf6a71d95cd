namespace Tilvoro.App.Popups;

/// <summary>Shows the scene's exit prompt when its button or the back key is pressed.</summary>
public sealed class ExitButton : Component
{
    protected override void OnCreate() => Get<Button>()?.Clicked.Listen(ShowPrompt);

    /// <summary>It answers input alone, which wakes the screen.</summary>
    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            ShowPrompt();
    }

    private static void ShowPrompt() => Find.First<ExitPopup>(includeInactive: true)?.Show();
}
