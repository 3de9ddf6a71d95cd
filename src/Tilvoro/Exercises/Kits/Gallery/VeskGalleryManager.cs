namespace Tilvoro.Exercises.Kits.Gallery;

/// <summary>The app's album in the device's gallery: whether there is room, saving a picture, and opening it.</summary>
public static class VeskGalleryManager
{
    public const string FolderName = "Tilvoro";

    /// <summary>The label of a colouring game's pictures.</summary>
    public const string ImageName = "Coloring";

    public const string NoSpaceKey = "POPUP_INSUFFICIENT_STORAGE";

    private const int AvailableSpaceEmbedded = 500;
    private const int AvailableSpaceOnline = 10;

    public static string AlbumFolder => Path.Combine(Device.GalleryFolder, FolderName);

    public static bool IsAvailableSpace =>
        CommonDeviceState.GetAvailableSpace() >= (EmbeddedChecker.IsEmbeded ? AvailableSpaceEmbedded : AvailableSpaceOnline);

    /// <summary>The label and the local time, with one "_" for each run of characters that a file name cannot hold.</summary>
    public static string FileName(string label)
    {
        var name = $"{label}_{WallClock.Now:yyyyMMdd-HHmmss}.jpg";
        return string.Join('_', name.Split(Path.GetInvalidFileNameChars(), StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Saves a JPEG file without holding up a frame. A failure is logged, and leaves no file.</summary>
    public static void Save(string label, Texture picture) => PictureSave.Begin(Path.Combine(AlbumFolder, FileName(label)), picture);

    /// <summary>
    /// Says that the storage is full. After that the game goes on, and the gallery opens so that pictures can be deleted.
    /// </summary>
    public static void OfferToMakeRoom(Component game, Action? goOn) =>
        MessageBoxPopup.ShowText(NoSpaceKey, () => game.IfAlive()?.StartRoutine(DelayFinishWithGalary(goOn)));

    /// <summary>Shows the album in the system's file browser. A failure is logged.</summary>
    public static void OpenGallery()
    {
        try
        {
            Files.CreateFolder(AlbumFolder);
            Device.Apps.OpenLink(new Uri(AlbumFolder).AbsoluteUri);
        }
        catch (Exception error) when (Files.IsFailure(error) || error is UriFormatException)
        {
            Debug.LogError($"The gallery could not be opened: {error.Message}");
        }
    }

    private static IEnumerable<Wait> DelayFinishWithGalary(Action? goOn)
    {
        yield return Wait.EndOfFrame;
        goOn?.Invoke();
        yield return Wait.EndOfFrame;
        OpenGallery();
    }
}
