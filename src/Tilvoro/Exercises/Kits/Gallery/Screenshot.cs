namespace Tilvoro.Exercises.Kits.Gallery;

/// <summary>Saves the whole screen to the gallery.</summary>
public sealed class Screenshot : Component
{
    /// <summary>None when there is no such file.</summary>
    public static Texture? LoadPNG(string filePath) =>
        Files.Exists(filePath) ? Texture.Decode(Files.ReadBytes(filePath), filePath) : null;

    public static void DeletePNG(string filePath) => Files.Delete(filePath);

    /// <summary>The screen as this frame shows it; none, and logged, when it cannot be drawn.</summary>
    public static Texture? TryCapture(Rect? part = null)
    {
        try
        {
            return Screen.Capture(part);
        }
        catch (InvalidOperationException error)
        {
            Debug.LogError($"The screen could not be captured: {error.Message}");
            return null;
        }
    }

    /// <param name="imageName">The label of the file.</param>
    /// <param name="action">Is given the picture, or none when two attempts have failed and nothing was saved.</param>
    public void TakeScreenshot(string imageName, Action<Texture?>? action) => StartRoutine(DelayTakeScreenshot(imageName, action));

    private static IEnumerable<Wait> DelayTakeScreenshot(string imageName, Action<Texture?>? action)
    {
        yield return Wait.EndOfFrame;
        var picture = TryCapture();
        yield return Wait.EndOfFrame;
        if (picture is null)
        {
            picture = TryCapture();
            yield return Wait.EndOfFrame;
        }

        if (picture is not null)
            VeskGalleryManager.Save(imageName, picture);
        yield return Wait.EndOfFrame;
        action?.Invoke(picture);
    }
}
