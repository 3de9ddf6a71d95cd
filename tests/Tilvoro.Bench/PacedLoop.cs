using Tilvoro.Sdl;

namespace Tilvoro.Bench;

internal static class PacedLoop
{
    /// <summary>Runs the window's own loop for a while, and gives the whole process's share of one core in per cent.</summary>
    public static double MeasureProcessor(this GameWindow window, World world, double seconds)
    {
        var (start, used) = (GameClock.RealTime, Environment.CpuUsage.TotalTime);
        var isMeasuring = true;
        world.On(FramePhase.EndOfFrame, () =>
        {
            if (!isMeasuring)
                return;

            var left = start + seconds - GameClock.RealTime;
            world.WantsToQuit |= left <= 0;
            Pace.WakeIn(left);
        });
        window.Run(world);
        (isMeasuring, world.WantsToQuit) = (false, false);
        return 100 * (Environment.CpuUsage.TotalTime - used).TotalSeconds / (GameClock.RealTime - start);
    }
}
