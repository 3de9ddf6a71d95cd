namespace Tilvoro.Engine.Storage;

/// <summary>The two files behind <see cref="Preferences"/> and <see cref="ProtectedStorage"/>.</summary>
internal sealed class StoredValues : EngineService
{
    public static StoredValues Current => World.Current.Service<StoredValues>();

    public KeyValueFile Plain { get; } = new($"{Folder}/preferences.json");

    public KeyValueFile Protected { get; } = new($"{Folder}/credentials", new KeyFileSeal($"{Folder}/credentials.key"));

    // Beside the data folder, where nothing that clears the app's files can reach.
    private static string Folder => $"{Files.AppFolder}/settings";

    protected internal override void Start(World world) => world.On(FramePhase.EndOfFrame, () =>
    {
        if (Plain.WantsSave || Protected.WantsSave)
            Save();
    });

    protected internal override void Stop() => Save();

    private void Save()
    {
        Plain.Save();
        Protected.Save();
    }
}
