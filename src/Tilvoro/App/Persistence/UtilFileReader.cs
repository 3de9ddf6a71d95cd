namespace Tilvoro.App.Persistence;

/// <summary>The app's small files. Folder paths end with "/"; disk errors go to the caller.</summary>
public static class UtilFileReader
{
    private const int LargestLineFile = 1 << 16;

    public enum SaveType
    {
        None,
        Language,
    }

    public static bool SDCardHasTextFile(string fileName, SaveType type = SaveType.None) =>
        Files.Exists(InSaveFolder(fileName, type));

    /// <summary>Saves the text behind its length in bytes, in the save folder. A save type names the file itself.</summary>
    public static void SDCardSaveTextFile(string text, string fileName, SaveType type = SaveType.None)
    {
        var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
            writer.Write(text);
        Files.Save(InSaveFolder(fileName, type), bytes.ToArray());
    }

    public static string SDCardLoadTextFile(string fileName, SaveType type = SaveType.None)
    {
        if (!SDCardHasTextFile(fileName, type))
            return "";

        using var reader = new BinaryReader(Files.OpenRead(InSaveFolder(fileName, type)));
        return reader.ReadString();
    }

    public static void SDCardSaveTextLineFile(string text, string fileName, string folder) =>
        Files.SaveLines(Traced(folder, fileName), [text]);

    /// <summary>The first line: empty for a missing file, none for an empty one.</summary>
    public static string? SDCardLoadTextLineFile(string fileName, string folder)
    {
        Files.CreateFolder(folder);
        var path = Traced(folder, fileName);
        return Files.Exists(path) ? FirstLineOf(path) : "";
    }

    /// <summary>None for an empty file.</summary>
    /// <exception cref="InvalidDataException">The file is far too large to be a line file.</exception>
    public static string? FirstLineOf(string path)
    {
        using var reader = new StreamReader(new MemoryStream(Files.ReadBytes(path, LargestLineFile)));
        return reader.ReadLine();
    }

    public static void SDCardSaveSerializableFile(string fileName, string folder, object record) =>
        ObjectFile.Save(Traced(folder, fileName), record);

    /// <summary>None for a missing file.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, too large or holds another type.</exception>
    public static T? SDCardLoadSerializableFile<T>(string fileName, string folder)
    {
        var path = Traced(folder, fileName);
        return Files.Exists(path) ? ObjectFile.Load<T>(path) : default;
    }

    public static void SDCardDeleteFile(string fileName, string folder)
    {
        Debug.Log($"############################## delete filepath : {folder}{fileName}");
        Files.Delete(folder + fileName);
    }

    /// <summary>For reads that must not stop the start: what cannot be read counts as absent.</summary>
    public static T? OrAbsent<T>(Func<T?> read)
    {
        try
        {
            return Twice(read);
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsFailure(error))
        {
            Debug.LogWarning($"A stored record is unreadable: {error.Message}", DLogType.Warning, force: true);
            return default;
        }
    }

    /// <summary>For changes that the app can go on without: false when the disk or a damaged file did not allow it.</summary>
    public static bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsFailure(error))
        {
            Debug.LogWarning($"A stored record could not be changed: {error.Message}", DLogType.Warning, force: true);
            return false;
        }
    }

    private static string InSaveFolder(string fileName, SaveType type) =>
        $"{Files.DataFolder}/{CommonGlobalStateData.AppDataRootFolder}/Save/{(type == SaveType.None ? fileName : type)}";

    private static string Traced(string folder, string fileName)
    {
        Debug.Log($"############################## filepath : {folder}{fileName}");
        return folder + fileName;
    }

    // What counts as absent gets replaced, so one hiccup of the disk must not be enough.
    private static T? Twice<T>(Func<T?> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return read();
        }
    }
}
