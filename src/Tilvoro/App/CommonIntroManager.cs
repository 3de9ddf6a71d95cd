namespace Tilvoro.App;

/// <summary>The intro scene's controller.</summary>
public abstract class CommonIntroManager : Component
{
    /// <summary>True from the start of the process until the tap that starts the app, and again after clearing all downloads.</summary>
    public static bool IsInitialExecution { get; set; } = true;
}
