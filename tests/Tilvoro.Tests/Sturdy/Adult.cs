namespace Tilvoro.Tests.Sturdy;

/// <summary>Finds the way back to the hub from wherever a child has left the app, by pointer alone.</summary>
public sealed class Adult(TestApp app)
{
    private const float Patience = 90;
    private const float SecondsBetweenLooks = 0.25f;

    /// <summary>The buttons that look like a way out, the likeliest first.</summary>
    private static readonly string[] WaysOut = ["End", "TapToStart", "Close", "Back", "No", "Yes", "Cancel"];

    private bool IsInHub => AppManager._instance.Exists() && AppManager._instance.GetCurrentScene() == SceneLevel.MainScene
        && Find.First<SubjectManager>() is { IsAtRest: true } && !CommonGlobalStateData.IsPopupScene && app.CanTap("CentreStage");

    /// <summary>The hub counts only once it has stayed a while, since a tap or an answer may still be on its way.</summary>
    public void ReturnToHub()
    {
        var deadline = GameClock.Time + Patience;
        for (var calmLooks = 0; calmLooks < 2; calmLooks = IsInHub ? calmLooks + 1 : 0)
        {
            Assert.True(GameClock.Time < deadline, $"A dead end in {TestHost.SceneNames}, with {string.Join(", ", Usable())}.");
            StartAgainIfQuit();
            if (!IsInHub && WayOut() is { } point)
                app.Hand.Tap(point);
            app.Run(SecondsBetweenLooks);
        }
    }

    /// <summary>A restart stands in for opening the app again.</summary>
    public void StartAgainIfQuit()
    {
        if (!app.World.WantsToQuit || !AppManager._instance.Exists())
            return;

        app.World.WantsToQuit = false;
        AppManager._instance.ReStartApplication();
    }

    private static List<Control> Usable() => Find.All<Control>().FindAll(control => Aim.At(control.Owner).Point is not null);

    private Vec2? WayOut()
    {
        var usable = Usable();
        if (app.Scene == nameof(SceneLevel.IntroScene))
            return PointOf(WayThroughIntro(usable));

        // Leaving an unfinished synchronisation is asked about, and only "yes" leaves.
        var words = app.Scene == nameof(SceneLevel.ProfileSync) ? ["Yes", .. WaysOut] : WaysOut;
        var named = words.Select(word => usable.Find(control => control.Name.Contains(word))).OfType<Control>().FirstOrDefault();
        if ((named ?? usable.Find(control => control.Get<BackButtonKeyBinding>() is not null)) is { } button)
            return PointOf(button);

        // An open menu or list closes at a tap beside it, and a film shows its buttons.
        return app.Scene == nameof(SceneLevel.MainScene) && usable.Count > 1 ? null : Screen.Size * new Vec2(0.5f, 0.98f);
    }

    // Here "no" would quit, and the terms have to be ticked.
    private static Control? WayThroughIntro(List<Control> usable) =>
        usable.Find(control => control.Name is "Yes" or "TapToStart" or "Close" || control is Toggle { IsOn: false })
        ?? usable.OfType<Button>().FirstOrDefault(button => button.Get<BackButtonKeyBinding>() is not null
            || button.Clicked.Bindings.Exists(binding => binding.Method == nameof(PrivacyPolicyPopup.OnClickPrivacyStart)));

    private static Vec2? PointOf(Control? control) => control is null ? null : Aim.At(control.Owner).Point;
}
