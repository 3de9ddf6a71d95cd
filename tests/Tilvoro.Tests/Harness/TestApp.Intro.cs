namespace Tilvoro.Tests;

// The way through the intro, by pointer and keyboard alone.
public sealed partial class TestApp
{
    private const string TapToStartButton = "TapToStart";

    public bool IsAtTapToStart => !IsRestarting && Find.Named(TapToStartButton) is not null;

    // The old scene stays for a frame after a restart.
    private static bool IsRestarting => !AppManager._instance.Exists();

    /// <summary>A new installation, as a guest who has just arrived in the hub.</summary>
    public static TestApp InHub(BuildSettings? settings = null) => new TestApp(settings).ReachHub();

    /// <summary>A new installation that was handed a new account's login, and has just arrived in the hub.</summary>
    public static TestApp SignedIn()
    {
        var app = new TestApp();
        var login = app.Server.LogIn(app.Server.AddAccount("parent@example.com", "Sunny-day-1"), DeviceId.Value);
        app.Apps.Deliver(RecordJson.Write(new SessionInfoData { Account = new GlobalAccount(login) }));
        return app.ReachHub();
    }

    public void SkipFilm()
    {
        RunUntil(() => Find.First<IntroVideo>() is { IsRunning: true });
        PressKey(Key.Right);
    }

    /// <summary>Agrees to the download and to the terms wherever it is asked. Any other message fails the test.</summary>
    public TestApp ReachTapToStart()
    {
        RunIntroUntil(() => IsAtTapToStart);
        return this;
    }

    /// <summary>Goes through the intro, which after a restart may ask for no tap, until the next scene has loaded.</summary>
    public TestApp ReachHub()
    {
        RunIntroUntil(() => IsAtTapToStart || !CommonIntroManager.IsInitialExecution);
        if (IsAtTapToStart)
            Tap(TapToStartButton);
        RunUntil(() => !IsRestarting && Scene is not (nameof(SceneLevel.AppManagerScene) or nameof(SceneLevel.IntroScene)));
        return this;
    }

    /// <summary>Skips the film and agrees to what the intro asks, until the condition holds.</summary>
    public void RunIntroUntil(Func<bool> condition) => RunUntil(() =>
    {
        if (!condition())
            AnswerIntro();
        return condition();
    }, description: "the intro");

    private void AnswerIntro()
    {
        if (Find.First<IntroVideo>() is { IsRunning: true })
        {
            SkipFilm();
        }
        else if (Message is not null)
        {
            Answer("POP_UP_DOWNLOAD_CONTENT");
        }
        else if (Find.First<PrivacyPolicyPopup>() is { } consent)
        {
            Agree(consent);
        }
    }

    /// <summary>Takes one step of the consent popup, if it is ready for one.</summary>
    private void Agree(PrivacyPolicyPopup consent)
    {
        var start = consent.GetAllBelow<Button>().Where(button =>
            button.Clicked.Bindings.Exists(binding => binding.Method == nameof(consent.OnClickPrivacyStart)));
        var next = consent.GetAllBelow<Toggle>().Where(toggle => !toggle.IsOn).Concat<Control>(start)
            .FirstOrDefault(control => control.IsUsable && Aim.At(control.Owner).Point is not null);
        if (next is not null)
            Tap(next);
    }
}
