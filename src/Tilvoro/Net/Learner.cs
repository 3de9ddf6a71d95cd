namespace Tilvoro.Net;

/// <summary>What reports say about the child who is playing.</summary>
internal static class Learner
{
    /// <summary>Empty while there is no current profile.</summary>
    public static string ProfileId => ProfileManager.Instance?.CurrentProfile?.profile_ID ?? "";

    public static double SecondsInExercise => GameClock.Time - CommonGlobalStateData.startExeciseTime;
}
