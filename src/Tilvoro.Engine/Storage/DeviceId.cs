namespace Tilvoro.Engine.Storage;

/// <summary>Stands in for the device's unique identifier: a random id, made once and kept under the root.</summary>
public sealed class DeviceId : EngineService
{
    private readonly string id = LoadOrMake($"{Files.Root}/device-id");

    public static string Value => World.Current.Service<DeviceId>().id;

    private static string LoadOrMake(string path)
    {
        var made = Guid.NewGuid().ToString("N");
        try
        {
            if (Files.Exists(path) && Guid.TryParse(Files.ReadText(path), out var stored))
                return stored.ToString("N");
            Files.SaveText(path, made);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"The device id lasts only for this run: {error.Message}");
        }

        return made;
    }
}
