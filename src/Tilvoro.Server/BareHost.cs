using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tilvoro.Server;

/// <summary>The web server without a container or a host, which start slowly and take over the process's signals.</summary>
internal sealed class BareHost(Backend backend, KestrelServer server) : IHttpApplication<HttpContext>, IDisposable
{
    public Backend Backend => backend;

    public static async Task<BareHost> StartAsync(Backend backend, Socket listener)
    {
        var options = new KestrelServerOptions();
        Site.Limit(options);
        options.Listen(listener.LocalEndPoint!);
        var sockets = new SocketTransportOptions { CreateBoundListenSocket = _ => listener, IOQueueCount = 1 };
        var transport = new SocketTransportFactory(Options.Create(sockets), NullLoggerFactory.Instance);

        var server = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        var host = new BareHost(backend, server);
        await server.StartAsync(host, CancellationToken.None);
        return host;
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) => backend.Site.ServeAsync(context);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public void Dispose()
    {
        server.Dispose();
        backend.Dispose();
    }
}
