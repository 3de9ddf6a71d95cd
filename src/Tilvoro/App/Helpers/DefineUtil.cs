/*
 * Static helpers that find a sprite by its exact name, read the wall clock, and look for or open
 * another app by its identification.
 */
namespace Tilvoro.App.Helpers;

public static class DefineUtil
{
    public static Sprite? GetSprite(IEnumerable<Sprite> sprites, string name) =>
        sprites.FirstOrDefault(sprite => sprite.Name == name);

    public static long GetCurrUnixTimeMilliseconds() => WallClock.UnixMilliseconds;

    public static bool HasInstalled(string identification) => identification.IsValidText() && UrlScheme.HasInstalled(identification);

    /// <summary>Opens an app with a message. When it is not installed, opens its store page instead and answers false.</summary>
    public static bool OpenApplication(string identification, string message, string googlePlayUri, string appStoreUri)
    {
        // Without an identification neither the app nor a store page is opened.
        if (identification.IsNullOrEmpty())
            return false;

        if (UrlScheme.HasInstalled(identification))
        {
            Debug.Log($"{identification} is installed. Open it!");
            // The result is the launcher's own, so a false answer does not by itself mean that the
            // store page was opened.
            return UrlScheme.OpenLauncher(identification, message);
        }

        var link = Device.OnPlatform(googlePlayUri, appStoreUri);
        Debug.Log($"{identification} is NOT installed.");
        Debug.Log($"Application.OpenURL : {link}");
        Device.Apps.OpenLink(link);
        return false;
    }
}
