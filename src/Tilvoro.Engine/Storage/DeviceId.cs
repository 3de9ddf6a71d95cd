namespace Tilvoro.Engine.Storage;

/// <summary>
/// Stands in for the device's unique identifier: a random id, made once and kept under the root with a spare copy, since the
/// server knows the device's consent by it. It is made before the preferences are, so an id missing beside them was lost.
/// </summary>
public sealed class DeviceId : EngineService
{
    private const string Taken = "so it is taken back from its spare";
    private const string Made = "so a new one is made, and the terms are asked for again";

    private readonly string id = LoadOrMake($"{Files.Root}/device-id");

    public static string Value => World.Current.Service<DeviceId>().id;

    private static string LoadOrMake(string path)
    {
        var sparePath = path + ".spare";
        try
        {
            var (stored, spare) = (Read(path), Read(sparePath));
            var id = stored ?? spare ?? Guid.NewGuid().ToString("N");
            if (stored is null && Files.Exists(path))
                DamagedFiles.SetAside(path, $"it holds no id, {(spare is null ? Made : Taken)}");
            else if (stored is null && spare is not null)
                DamagedFiles.Note(path, $"it is missing, {Taken}");
            else if (stored is null && Files.Exists(sparePath))
                DamagedFiles.Note(path, $"it is missing and its spare holds no id, {Made}");
            else if (stored is null && WasMade())
                DamagedFiles.Note(path, $"it is missing with its spare, {Made}");

            if (stored is null)
                Files.SaveText(path, id);
            if (spare != id)
                Files.SaveText(sparePath, id);
            return id;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"The device id lasts only for this run: {error.Message}");
            return Guid.NewGuid().ToString("N");
        }
    }

    private static bool WasMade() =>
        Files.Exists(StoredValues.PlainPath) || Files.Exists($"{StoredValues.PlainPath}{KeyValueFile.SpareSuffix}");

    private static string? Read(string path) =>
        Files.Exists(path) && Guid.TryParse(Files.ReadText(path), out var stored) ? stored.ToString("N") : null;
}
