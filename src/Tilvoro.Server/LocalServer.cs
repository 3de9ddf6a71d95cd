using System.Net;
using System.Net.Sockets;

namespace Tilvoro.Server;

/// <summary>The server inside another program, on a free loopback port.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<BareHost> host;

    private LocalServer(ServerSettings settings)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Address = new Uri($"http://{listener.LocalEndPoint}/");
        host = Task.Run(() => StartHostAsync(settings));
    }

    /// <summary>Ends in "/". Usable at once: a request that comes early waits until the server is up.</summary>
    public Uri Address { get; }

    /// <summary>The base address of the bundles, to which "/" and a name are added before signing.</summary>
    public string StoreAddress => Address + AssetStore.Folder;

    /// <summary>Ends when the server answers, and fails when it cannot start.</summary>
    public Task Ready => host;

    /// <summary>Waits until the server is up.</summary>
    public BackOffice BackOffice => host.GetAwaiter().GetResult().Backend.BackOffice;

    /// <summary>Returns at once; the start-up itself runs on another thread.</summary>
    public static LocalServer Start(string dataFolder, string storeFolder) => Start(new(dataFolder, storeFolder));

    /// <inheritdoc cref="Start(string, string)"/>
    public static LocalServer Start(ServerSettings settings) => new(settings);

    /// <summary>Cuts open connections. Whatever was acknowledged is on disk already.</summary>
    public void Dispose()
    {
        ((Task)host).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (host.IsCompletedSuccessfully)
        {
            host.Result.Dispose();
        }

        listener.Dispose();
    }

    private async Task<BareHost> StartHostAsync(ServerSettings settings)
    {
        try
        {
            return await BareHost.StartAsync(settings, listener);
        }
        catch (Exception error)
        {
            // With the port closed, callers fail at once rather than wait for their time-out.
            listener.Dispose();
            settings.Output.WriteLine($"The local server cannot start: {error.Message}");
            throw;
        }
    }
}
