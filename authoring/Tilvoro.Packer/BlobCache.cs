using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.Packer;

/// <summary>Keeps the bytes that are slow to make from one pack to the next, under a digest of their recipe.</summary>
internal sealed class BlobCache(string folder)
{
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> used = [];

    public byte[] Read(Blob blob) => blob.Recipe is { } recipe
        ? used.GetOrAdd(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe))), key => new(() => Fetch(key, blob))).Value
        : blob.Read();

    public void DropUnused() => PackedFiles.KeepOnly(folder, used.Keys);

    private byte[] Fetch(string key, Blob blob)
    {
        var path = Path.Combine(folder, key);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = blob.Read();
        PackedFiles.Update(path, bytes);
        return bytes;
    }
}
