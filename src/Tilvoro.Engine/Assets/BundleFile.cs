/*
 * Checks a bundle's entries and index on opening, then reads assets and blobs by link, the number
 * that also names their entries. AssetAt hands this object to ContentReader as its link reader, so
 * a reference can lead back into AssetAt; the cache and the chain count keep that finite. Reading
 * an entry and closing the zip share one lock.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Tilvoro.Engine.Assets;

/// <summary>An open bundle file, which trusts nothing in it. Assets are read on first use and then kept.</summary>
internal sealed partial class BundleFile : ILinkReader, IDisposable
{
    /// <summary>
    /// 256 MiB, which is 268,435,456 bytes.
    /// </summary>
    private const long LargestEntry = 256 << 20;
    private const int LongestAssetChain = 32;

    private readonly ZipArchive zip;
    private readonly Type[] types;
    /// <summary>
    /// A null value marks an asset that failed, so that it is not read again.
    /// </summary>
    private readonly Dictionary<int, Asset?> loaded = [];
    private readonly Lock reading = new();
    private int chainLength;

    /// <summary>Throws when the file is no bundle, or names anything that content may not.</summary>
    public BundleFile(Stream stream)
    {
        // The archive takes over the stream, so Dispose closes both. When a check below throws,
        // Bundle.Open disposes of the stream.
        zip = new ZipArchive(stream, ZipArchiveMode.Read);
        if (zip.Entries.FirstOrDefault(entry => !EntryName.IsMatch(entry.FullName) || entry.Length > LargestEntry) is { } odd)
            throw new InvalidDataException($"The entry \"{odd.FullName}\" has a bad name or size.");

        Index = BundleIndex.Parse(Read(BundleIndex.Entry));
        types = [.. Index.Types.Select(name => ContentTypes.Find(name) ?? throw new InvalidDataException($"The type {name} is unknown."))];
        if (Index.Methods.Find(method => !BindableMethods.Has(types[method.Type], method.Name)) is { } unmarked)
            throw new InvalidDataException($"{types[unmarked.Type].Name}.{unmarked.Name} is not bindable.");
        // The cast in AssetAt relies on this. A type link outside the list throws here as well.
        if (!Index.Assets.TrueForAll(item => types[item.Type].IsAssignableTo(typeof(Asset))))
            throw new InvalidDataException("It lists something that is no asset.");
    }

    public BundleIndex Index { get; }

    [GeneratedRegex(@"\A(index\.json|assets/[0-9]+\.json|blobs/[0-9]+)\z")]
    private static partial Regex EntryName { get; }

    public Type TypeAt(int link) => types[link];

    /// <summary>A damaged asset is logged once and reads as none.</summary>
    public Asset? AssetAt(int link)
    {
        if (loaded.TryGetValue(link, out var known))
            return known;

        try
        {
            // Counts the calls now nested in each other. The 33rd throws, is caught in that same
            // call and gives null to the reader above it.
            if (++chainLength > LongestAssetChain)
                throw new InvalidDataException("Its references run too deep.");

            // Known before it is filled, since assets can refer to each other.
            var asset = loaded[link] = (Asset)ContentSchema.Create(types[Index.Assets[link].Type]);
            ContentReader.Read(Read(BundleIndex.AssetEntry(link)), asset, this);
            return loaded[link] = asset.IsIntact() ? asset : null;
        }
        catch (Exception damage)
        {
            Log.Error($"Asset {link} of the bundle \"{Index.Name}\" cannot be read: {damage.Message}");
            return loaded[link] = null;
        }
        finally
        {
            chainLength--;
        }
    }

    public Blob BlobAt(int link) => new(() =>
    {
        try
        {
            return Read(BundleIndex.BlobEntry(link));
        }
        catch (Exception damage) when (damage is IOException or InvalidDataException or ObjectDisposedException)
        {
            // Reads after Dispose end here too, through ObjectDisposedException.
            return [];
        }
    });

    public void Dispose()
    {
        // Waits for a read on another thread to finish before the zip closes.
        lock (reading)
            zip.Dispose();
    }

    private byte[] Read(string name)
    {
        lock (reading)
        {
            var entry = zip.GetEntry(name) ?? throw new InvalidDataException($"The entry \"{name}\" is missing.");
            // The constructor has already limited this declared size. If the data ends sooner,
            // ReadExactly throws an EndOfStreamException, an IOException, which BlobAt turns into
            // an empty result.
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
