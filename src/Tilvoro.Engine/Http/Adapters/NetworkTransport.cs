namespace Tilvoro.Engine.Http.Adapters;

/// <summary>The real network. The system's proxy is used for everything but loopback.</summary>
public sealed class NetworkTransport : HttpMessageHandler
{
    private readonly HttpMessageInvoker loopback = new(
        new SocketsHttpHandler { UseCookies = false, UseProxy = false, AllowAutoRedirect = false });
    private readonly HttpMessageInvoker remote = new(new SocketsHttpHandler { UseCookies = false });

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        (request.RequestUri!.IsLoopback ? loopback : remote).SendAsync(request, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        loopback.Dispose();
        remote.Dispose();
        base.Dispose(disposing);
    }
}
