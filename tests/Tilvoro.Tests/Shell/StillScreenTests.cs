namespace Tilvoro.Tests.Shell;

public sealed class StillScreenTests
{
    [IsolatedFact]
    public void The_settings_page_sleeps_once_it_stands_still_and_a_tap_wakes_it()
    {
        using var app = TestApp.InHub().OpenSettings();
        var pace = app.World.Service<Pace>();
        app.Run(1.5f);
        Assert.True(pace.IsAsleep, $"Kept awake by {pace.KeptAwakeBy}");

        app.Hand.MoveTo((960, 540));
        Assert.False(pace.IsAsleep);
        Assert.Equal(Pace.FullRate, pace.FramesPerSecond);
    }
}
