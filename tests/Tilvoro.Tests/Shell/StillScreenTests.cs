namespace Tilvoro.Tests.Shell;

public sealed class StillScreenTests
{
    [IsolatedFact]
    public void The_settings_page_sleeps_once_it_stands_still_and_the_pointer_wakes_it()
    {
        using var app = TestApp.InHub().OpenSettings();
        var pace = app.World.Service<Pace>();
        app.Run(1.5f);
        Assert.True(pace.IsAsleep, $"Kept awake by {pace.KeptAwakeBy}");

        // A move that changes nothing needs no full rate, only frames to take what follows.
        app.Hand.MoveTo((960, 540));
        Assert.False(pace.IsAsleep);
        Assert.Equal(Pace.RestingRate, pace.FramesPerSecond);
    }
}
