/*
 * Keeps one version of each bundle in its own folder, with a hash file beside it. The inherited
 * fetch and store steps call back into FileOf, IsStored, Download and Kept. The hash file is
 * written only after the bundle has arrived without error, so an interrupted download leaves a
 * file that does not count as stored.
 */
using System.Security.Cryptography;

namespace Tilvoro.Net.Bundles;

/// <summary>The app's own cache: a bundle counts as stored once a hash file beside it names its version.</summary>
public sealed class StorageAssetbundleInfo() : WebAssetbundleInfo(Root)
{
    public static string Root => $"{Files.DataFolder}/AssetData";

    /// <summary>Streams downloads to disk, instead of collecting them in memory first.</summary>
    public bool IsDownloadHandlerFile { get; init; } = true;

    /// <summary>
    /// The path ignores the hash: "ui" lies at AssetData/ui/ui and its hash at
    /// AssetData/ui/ui_hash, whatever the version.
    /// </summary>
    protected override string FileOf(string name, string? hash) => $"{FolderOf(name)}/{name}";

    protected override bool IsStored(string name, string? hash) =>
        Files.Exists(FileOf(name, hash)) && hash is not null && StoredHash(name) == hash;

    /// <summary>
    /// LoadStored checks the bytes against the hash first, so a load may turn into a download.
    /// </summary>
    protected override IEnumerable<Wait> Load(string name, string? hash) => LoadStored(name, hash);

    protected override IEnumerable<Wait> Measure(string name, string? hash)
    {
        // The probe sets AssetbundleSize, which the comparison below needs.
        yield return Wait.For(base.Measure(name, hash));
        TryOnDisk(() =>
        {
            if (Files.Exists(FileOf(name, hash)) && Files.Length(FileOf(name, hash)) is var length && length < AssetbundleSize)
            {
                Debug.LogFormat("fileSize : {0} : {1}", length, AssetbundleSize);
                // Must come before Remove, which empties the folder, hash file included. A short
                // file without a matching hash is removed without a note.
                if (IsStored(name, hash))
                    DamagedFiles.Note(FileOf(name, hash), "the stored bundle is cut short, so it is downloaded again");
                Remove(name, hash);
            }
        });
    }

    protected override IEnumerable<Wait> Download(string name, string hash)
    {
        yield return Wait.For(IsDownloadHandlerFile ? base.Download(name, hash) : DownloadThroughMemory(name, hash));
        if (Error.Length == 0)
            WriteHash(name, hash);
    }

    /// <summary>
    /// The inherited Store does not go through Download, so the hash is written here for that way.
    /// </summary>
    protected override void Kept(string name, string hash) => WriteHash(name, hash);

    private IEnumerable<Wait> DownloadThroughMemory(string name, string hash)
    {
        var transfer = Transfer.Get(AddressOf(name));
        yield return Wait.For(Follow(transfer));
        if (!transfer.Succeeded)
            yield break;

        // The digest is lower-case hex and the comparison is exact, so a hash in capitals would be
        // refused. On a mismatch nothing is saved, and the Error keeps Download from writing the
        // hash.
        if (Convert.ToHexStringLower(MD5.HashData(transfer.Bytes)) == hash)
            TryOnDisk(() => Files.Save(FileOf(name, hash), transfer.Bytes));
        else
            Error = Transfer.WrongHash;
    }

    private string HashFileOf(string name) => $"{FolderOf(name)}/{name}_hash";

    // The file begins with the text's length, 32, which reads as a space.
    private string StoredHash(string name)
    {
        try
        {
            return Files.Exists(HashFileOf(name)) ? Files.ReadText(HashFileOf(name)).Trim() : "";
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Debug.LogWarning(failure.Message);
            return "";
        }
    }

    /// <summary>A failure only costs another download next time.</summary>
    private void WriteHash(string name, string hash)
    {
        try
        {
            // Character 32 is a space, which Trim removes on reading. A hash of 40 characters
            // would get "(" in front, survive Trim and so never match.
            Files.SaveText(HashFileOf(name), (char)hash.Length + hash);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Debug.LogWarning(failure.Message);
        }
    }
}
