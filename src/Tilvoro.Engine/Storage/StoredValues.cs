namespace Tilvoro.Engine.Storage;

/// <summary>
/// The two files behind <see cref="Preferences"/> and <see cref="ProtectedStorage"/>. They are made in the order device id,
/// preferences, key, credentials, so that each one missing beside a later one is known to have been lost.
/// </summary>
internal sealed class StoredValues : EngineService
{
    public static StoredValues Current => World.Current.Service<StoredValues>();

    /// <summary>The preferences' file, whose copies show that the device id was made.</summary>
    public static string PlainPath => $"{Folder}/preferences.json";

    public KeyValueFile Plain { get; } = new(PlainPath, evidence: KeyPath);

    public KeyValueFile Protected { get; } = new($"{Folder}/credentials", evidence: KeyPath, new KeyFileSeal(KeyPath));

    // Beside the data folder, where nothing that clears the app's files can reach.
    private static string Folder => $"{Files.AppFolder}/settings";

    private static string KeyPath => $"{Folder}/credentials.key";

    protected internal override void Start(World world)
    {
        world.Service<DeviceId>();
        world.On(FramePhase.EndOfFrame, () =>
        {
            if (Plain.WantsSave || Protected.WantsSave)
                Save();
        });
    }

    protected internal override void Stop() => Save();

    private void Save()
    {
        Plain.Save(evenUnchanged: Protected.WantsSave);
        Protected.Save();
    }
}
