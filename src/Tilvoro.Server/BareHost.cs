using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tilvoro.Server;

/// <summary>
/// The web server without a container or a host, which start slowly and take over the process's signals. A built-in server
/// whose storage fails still listens: it answers that the storage failed, and tries to open it again at the next request.
/// </summary>
internal sealed class BareHost : IHttpApplication<HttpContext>, IDisposable
{
    private readonly ServerSettings settings;
    private readonly Lock opening = new();
    private KestrelServer? server;
    private Backend? backend;

    private BareHost(ServerSettings settings) => this.settings = settings;

    /// <exception cref="InvalidOperationException">The storage cannot be opened just now.</exception>
    public Backend Backend => Open() ?? throw new InvalidOperationException("The server's storage cannot be opened.");

    public static async Task<BareHost> StartAsync(ServerSettings settings, Socket listener)
    {
        var host = new BareHost(settings);
        host.Open();

        var options = new KestrelServerOptions();
        Site.Limit(options);
        options.Listen(listener.LocalEndPoint!);
        var sockets = new SocketTransportOptions { CreateBoundListenSocket = _ => listener, IOQueueCount = 1 };
        var transport = new SocketTransportFactory(Options.Create(sockets), NullLoggerFactory.Instance);

        host.server = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        await host.server.StartAsync(host, CancellationToken.None);
        return host;
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context)
    {
        if (Open() is { } opened)
        {
            return opened.Site.ServeAsync(context);
        }

        context.Response.StatusCode = StatusCodes.Status507InsufficientStorage;
        return Task.CompletedTask;
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public void Dispose()
    {
        server?.Dispose();
        lock (opening)
        {
            backend?.Dispose();
        }
    }

    /// <summary>None while a built-in server's storage fails; any other failure goes to the caller.</summary>
    private Backend? Open()
    {
        if (Volatile.Read(ref backend) is { } opened)
        {
            return opened;
        }

        lock (opening)
        {
            try
            {
                return backend ??= new Backend(settings);
            }
            catch (Exception error) when (settings.IsBuiltIn && StorageFault.Is(error))
            {
                settings.Output.WriteLine($"The server's storage cannot be used: {error.Message}");
                return null;
            }
        }
    }
}
