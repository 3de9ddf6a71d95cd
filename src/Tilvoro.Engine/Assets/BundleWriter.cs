/*
 * Gathers everything in the constructor and leaves only the zipping to ToBytes. ContentWriter
 * calls back through ILinkWriter for each type, asset, blob or binding it meets, and gets a link:
 * the position in the matching list, by which BundleFile finds it again. Entries must therefore
 * keep the order in which they were added.
 */
using System.IO.Compression;

namespace Tilvoro.Engine.Assets;

/// <summary>
/// Turns assets into a bundle file; the same assets always give the same bytes. Whatever they refer to goes in with them, so a
/// bundle needs no other.
/// </summary>
public sealed class BundleWriter : ILinkWriter
{
    /// <summary>
    /// A new zip entry is stamped with the current time, which would make the bytes differ from run
    /// to run.
    /// </summary>
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly BundleIndex index;
    private readonly List<Asset> assets = [];
    private readonly Dictionary<Asset, int> assetLinks = [];
    private readonly List<byte[]> documents = [];
    /// <summary>
    /// Keyed by recipe, or by the blob itself when it has none, so blobs with equal recipes share
    /// one entry.
    /// </summary>
    private readonly OrderedDictionary<object, Blob> blobs = [];

    /// <param name="name">The bundle's name.</param>
    /// <param name="listed">The assets that can be asked for, in the order to keep.</param>
    public BundleWriter(string name, IEnumerable<(string Path, Asset Asset)> listed)
    {
        index = new BundleIndex(BundleIndex.CurrentFormat, name, [], [], []);
        foreach (var (path, asset) in listed)
            Add(asset, path);
        // Writing a document can add assets, so the count is checked afresh each time. If two
        // assets are listed and the first refers to a third, the loop runs three times. An asset
        // has its link before it is written, so circular references end.
        while (documents.Count < assets.Count)
            documents.Add(ContentWriter.Write(assets[documents.Count], this));
    }

    public IEnumerable<Blob> Blobs => blobs.Values;

    /// <param name="read">Gets a blob's bytes, perhaps from a cache.</param>
    public byte[] ToBytes(Func<Blob, byte[]>? read = null)
    {
        using var file = new MemoryStream();
        // The zip writes its directory when disposed, so this block must close before the file's
        // bytes are taken.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true))
        {
            Store(zip, BundleIndex.Entry, index.ToBytes(), CompressionLevel.Optimal);
            foreach (var (link, document) in documents.Index())
                Store(zip, BundleIndex.AssetEntry(link), document, CompressionLevel.Optimal);
            foreach (var (link, blob) in Blobs.Index())
                Store(zip, BundleIndex.BlobEntry(link), read?.Invoke(blob) ?? blob.Read(), CompressionLevel.NoCompression);
        }

        return file.ToArray();
    }

    int ILinkWriter.Link(Type type) => Link(type);

    int ILinkWriter.Link(Asset asset) => assetLinks.TryGetValue(asset, out var link) ? link : Add(asset, path: null);

    int ILinkWriter.Link(Blob blob)
    {
        blobs.TryAdd(blob.Recipe ?? (object)blob, blob, out var link);
        return link;
    }

    void ILinkWriter.Note(Binding binding)
    {
        // Linking the target's type puts it in the index, where BundleFile looks it up to check
        // the method.
        var method = new BoundMethod(Link(binding.Target.GetType()), binding.Method);
        if (!index.Methods.Contains(method))
            index.Methods.Add(method);
    }

    private static void Store(ZipArchive zip, string name, byte[] bytes, CompressionLevel compression)
    {
        var entry = zip.CreateEntry(name, compression);
        entry.LastWriteTime = FixedTime;
        using var stream = entry.Open();
        stream.Write(bytes);
    }

    private int Link(Type type)
    {
        // The lookup is the one BundleFile uses, so an unknown type fails while packing and not on
        // opening.
        if (!index.Types.Contains(type.FullName!))
            index.Types.Add(ContentTypes.Find(type.FullName!)?.FullName
                ?? throw new InvalidDataException($"{type} is not a content type."));
        return index.Types.IndexOf(type.FullName!);
    }

    private int Add(Asset asset, string? path)
    {
        // Keeps the first link of an asset listed under two paths. Listed at 0 and 1, it gets two
        // items and two documents, but references lead to 0.
        assetLinks.TryAdd(asset, assets.Count);
        assets.Add(asset);
        index.Assets.Add(new BundleItem(Link(asset.GetType()), path));
        return assets.Count - 1;
    }
}
