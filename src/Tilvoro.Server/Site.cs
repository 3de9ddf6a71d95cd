using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Tilvoro.Server;

/// <summary>The server's addresses: records are POSTed to any path, and the store and the e-mail link are fetched.</summary>
internal sealed class Site(ServerSettings settings, RecordEndpoint records, AssetStore store, VerifyPage verifyPage)
{
    private const int MaxBodyBytes = 4 << 20;

    public static void Limit(KestrelServerOptions options)
    {
        options.AddServerHeader = false;
        options.Limits.MaxRequestBodySize = MaxBodyBytes;
    }

    public async Task ServeAsync(HttpContext context)
    {
        try
        {
            await Route(context);
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException error)
        {
            context.Response.StatusCode = error.StatusCode;
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested && !context.Response.HasStarted)
        {
            // Never a 2xx: the app would take an event that was not stored for delivered.
            settings.Output.WriteLine($"The server failed to answer a request: {error}");
            context.Response.StatusCode = settings.IsBuiltIn && StorageFault.Is(error)
                ? StatusCodes.Status507InsufficientStorage
                : StatusCodes.Status503ServiceUnavailable;
        }
    }

    private Task Route(HttpContext context)
    {
        var request = context.Request;
        if (HttpMethods.IsPost(request.Method))
        {
            return records.ServeAsync(context, settings.PublicAddress ?? ArrivalAddress(context));
        }

        if (!HttpMethods.IsGet(request.Method))
        {
            context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            return Task.CompletedTask;
        }

        // Whatever else is fetched has to carry the store's signature, however its path was bent.
        return request.Path == $"/{VerifyPage.Name}" ? verifyPage.ServeAsync(context) : store.ServeAsync(context);
    }

    /// <summary>Taken from the socket, since a forged Host header would send verification links to a stranger.</summary>
    private static Uri ArrivalAddress(HttpContext context)
    {
        var address = context.Connection.LocalIpAddress ?? IPAddress.Loopback;
        var endPoint = new IPEndPoint(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address, context.Connection.LocalPort);
        return new Uri($"{context.Request.Scheme}://{endPoint}/");
    }
}
