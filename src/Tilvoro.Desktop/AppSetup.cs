using Tilvoro.Server;

namespace Tilvoro.Desktop;

/// <summary>
/// Puts the app together around an engine host: its settings, its content, its server and the stand-ins for the device. The
/// window and the tests both start it this way.
/// </summary>
public sealed class AppSetup(BuildSettings settings, ContentFolder content) : IDisposable
{
    public AppSwitcher Apps { get; } = new();

    /// <summary>Changes the local server's settings before it starts.</summary>
    public Func<ServerSettings, ServerSettings>? AdjustServer { get; init; }

    /// <summary>None before <see cref="Prepare"/>, and when the settings name another server.</summary>
    public LocalServer? Server { get; private set; }

    /// <summary>Asks the world that was made from the prepared host for the first scene.</summary>
    public static void Begin() => SceneLoader.Load(nameof(SceneLevel.AppManagerScene));

    /// <summary>Fills in a host whose clock and data root are final. The local server starts in the background.</summary>
    public void Prepare(EngineHost host)
    {
        ServerAddresses.Root = settings.Server ?? StartServer(host).Address;
        ContentTypes.Register(typeof(AppManager).Assembly);
        BuildSettings.Current = settings;
        (host.BuiltInBundle, host.Platform, host.Network) = (content.BuiltInBundle, settings.Platform, settings.Network);

        // A store under the data root stands for the removable card, and the shipped one for the built-in storage.
        (Device.Apps, Device.StorageRoots) = (Apps, [host.DataRoot, content.Root]);
    }

    /// <summary>Stops the local server; the world has to end first.</summary>
    public void Dispose()
    {
        Server?.Dispose();
        Server = null;
    }

    private LocalServer StartServer(EngineHost host)
    {
        var server = new ServerSettings(Path.Combine(host.DataRoot, "server"), content.Store) { Clock = host.Clock, IsBuiltIn = true };
        return Server = LocalServer.Start(AdjustServer?.Invoke(server) ?? server);
    }
}
