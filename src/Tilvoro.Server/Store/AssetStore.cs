using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Tilvoro.Server.Store;

/// <summary>Exchanges store paths for signed addresses, and serves the files behind those.</summary>
internal sealed partial class AssetStore(string folder, ServerKey key, TimeProvider clock) : IApi
{
    public const string Folder = "store";

    // The app signs a whole download list at once, so this has to outlast the list on a slow line.
    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(6);

    public void Register(Router router) => router.On<GABucketAssetSignedURLReq, GABucketAssetSignedURLAck>(SignAll);

    public async Task ServeAsync(HttpContext context)
    {
        var query = context.Request.Query;
        var expires = query["expires"].ToString();
        if (NameIn(context.Request.Path.Value ?? "") is not { } name
            || !key.Matches(Folder, $"{name}/{expires}", query["signature"].ToString())
            || long.Parse(expires) <= clock.Now())
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

        await SendAsync(Path.Combine(folder, name), context);
    }

    /// <summary>The store is open to guests, so the access token plays no part.</summary>
    private void SignAll(GABucketAssetSignedURLReq request, GABucketAssetSignedURLAck ack, Uri site) =>
        ack.signedURLs = request.paths?.ConvertAll(path => Sign(path, site));

    private string Sign(string path, Uri site)
    {
        var name = NameIn(path) ?? throw new RefusedException(ErrCode.SYS_NOT_ALLOWED);
        var expires = clock.After(Lifetime);
        var signature = key.Digest(Folder, $"{name}/{expires}");
        return $"{site}{Folder}/{Uri.EscapeDataString(name)}?expires={expires}&signature={signature}";
    }

    private static string? NameIn(string path) =>
        StorePath().Match(path).Groups["name"].Value is var name && PathSegment.IsPlain(name) ? name : null;

    /// <summary>"store/NAME", with or without an address before it: a build need not know where it is served.</summary>
    [GeneratedRegex($@"\A(https?://[^/]+)?/?{Folder}/(?<name>.+)\z")]
    private static partial Regex StorePath();

    private static async Task SendAsync(string path, HttpContext context)
    {
        if (!File.Exists(path))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        // Length and bytes come from one handle, so they agree even while the packer replaces the file.
        await using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = file.Length;
        await file.CopyToAsync(context.Response.Body, context.RequestAborted);
    }
}
