namespace Tilvoro.Engine;

/// <summary>The system that the app takes itself to run on. It chooses identities and store rows.</summary>
public enum DevicePlatform
{
    Android,
    Ios,
    Other,
}
