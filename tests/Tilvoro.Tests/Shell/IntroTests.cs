namespace Tilvoro.Tests.Shell;

public sealed class IntroTests
{
    [IsolatedFact]
    public void A_first_start_plays_the_film_installs_preloads_and_waits_for_a_tap()
    {
        using var app = new TestApp();
        app.Run(2);
        app.Shot("IntroScene-film");
        Assert.Null(app.Message);

        app.RunUntil(() => app.Message is not null);
        app.Run(0.5f);
        app.Shot("IntroScene-download");
        app.Answer("POP_UP_DOWNLOAD_CONTENT");
        app.RunUntil(() => IntroManager._instance.LoadingBar!.FillAmount > 0.5f);
        app.Shot("IntroScene-loading");

        app.ReachTapToStart().Run(1);
        app.Shot("IntroScene");
        app.AssertTextsFit();
    }
}
