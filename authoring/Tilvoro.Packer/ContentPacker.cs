/*
 * Turns a catalogue into files in fixed stages: run the checks, write the database, set up a
 * BundleWriter for each bundle, make the slow blobs, build the bytes, then update the folder. The
 * store gets the bundles with a manifest and a size list describing them, and the database once
 * for each phase with a list of hashes. The built-in bundle goes to a path of its own.
 */
using System.Security.Cryptography;
using System.Text;
using Tilvoro.Authoring.Database;
using Tilvoro.Packer.Checks;

namespace Tilvoro.Packer;

/// <summary>Writes a catalogue as the built-in bundle and a flat store. The same catalogue always gives the same bytes.</summary>
public sealed class ContentPacker(ContentFolder folder)
{
    private const string DatabaseBundle = "masterdata";
    private static readonly string[] Phases = ["qa", "prod"];

    private readonly BlobCache cache = new(Path.Combine(folder.Root, "cache"));

    /// <summary>Returns how many files changed.</summary>
    /// <exception cref="InvalidDataException">The content is faulty; each line of the message names one place. Nothing is written.</exception>
    public int Pack(Catalogue content)
    {
        ContentTypes.Register(typeof(IMasterInfo).Assembly);
        if (ContentChecks.Problems(content).ToList() is [_, ..] problems)
            throw new InvalidDataException(string.Join('\n', problems));

        var database = DatabaseWriter.Write(content.Rows);
        var builtIn = new BundleWriter(content.BuiltIn.Name,
            [.. content.BuiltIn.Items, (UiText.TablePath, DataAsset.FromText(UiText.Table(content.Texts)))]);
        // Bundle names have to be unique, as ToDictionary throws on a repeated key.
        var writers = content.Bundles.ToDictionary(shelf => shelf.Name, shelf => new BundleWriter(shelf.Name, shelf.Items));
        writers[DatabaseBundle] =
            new(DatabaseBundle, Phases.Select(phase => ($"master_data_{phase}", (Asset)new DataAsset { Data = new Blob(database) })));
        // Recipes are worked out here in parallel, before ToBytes asks the cache for the same
        // blobs one bundle after another.
        MakeSlowBlobs([builtIn, .. writers.Values]);

        var bundles = writers.Select(each => new StoreFile(each.Key, each.Value.ToBytes(cache.Read))).ToList();
        var databases = Phases.Select(phase => new StoreFile($"master_data_{phase}.bytes", database)).ToList();
        // The manifest and the size list record each bundle's hash, so they can be made only from
        // finished bundles.
        StoreFile[] store = [.. bundles, Manifest(bundles), SizeList(bundles), .. databases, HashList(databases)];

        // Count does the writing too: Update runs for every file, and returns true for those whose
        // bytes differ from what is on disk.
        var changed = store.Count(file => PackedFiles.Update(Path.Combine(folder.Store, file.Name), file.Bytes));
        changed += PackedFiles.Update(folder.BuiltInBundle, builtIn.ToBytes(cache.Read)) ? 1 : 0;
        PackedFiles.KeepOnly(folder.Store, store.Select(file => file.Name));
        // This has to wait until the built-in bundle, whose bytes are built last, has read its
        // blobs through the cache.
        cache.DropUnused();
        return changed;
    }

    private static StoreFile Manifest(List<StoreFile> bundles)
    {
        var manifest = new BundleManifest();
        manifest.Entries.AddRange(bundles.Select(bundle => new BundleManifest.Entry { Name = bundle.Name, Hash = bundle.Hash }));
        return new(ContentFolder.ManifestName,
            new BundleWriter(ContentFolder.ManifestName, [(ContentFolder.ManifestName, manifest)]).ToBytes());
    }

    private static StoreFile SizeList(List<StoreFile> bundles)
    {
        var list = new AssetbundleFileInfoManager();
        foreach (var bundle in bundles)
            list.Add(new AssetbundleFileInfo { bundleName = bundle.Name, hash = bundle.Hash, fileSize = bundle.Bytes.Length });
        return new("fileInfo", Encoding.UTF8.GetBytes(RecordJson.Write(list)));
    }

    /// <summary>
    /// Each line holds a file name such as master_data_qa.bytes, a tab and the 32 hex digits of its
    /// hash.
    /// </summary>
    private static StoreFile HashList(List<StoreFile> databases) =>
        new("master_data_hash.txt", Encoding.UTF8.GetBytes(string.Concat(databases.Select(file => $"{file.Name}\t{file.Hash}\n"))));

    private void MakeSlowBlobs(IEnumerable<BundleWriter> writers) =>
        Parallel.ForEach(writers.SelectMany(writer => writer.Blobs).Where(blob => blob.Recipe is not null), blob => cache.Read(blob));

    private sealed record StoreFile(string Name, byte[] Bytes)
    {
        /// <summary>
        /// Computed once, when the record is made, so Bytes must not be changed afterwards.
        /// </summary>
        public string Hash { get; } = Convert.ToHexStringLower(MD5.HashData(Bytes));
    }
}
