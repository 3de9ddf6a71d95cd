using System.Security.Cryptography;

namespace Tilvoro.Content;

/// <summary>The content database's file: one for each server phase, in the app's data folder.</summary>
public static class MasterData
{
    public const string BundleName = "MasterData";

    public static string FileName(string phase) => $"master_data_{phase}.bytes";

    public static string PathOf(string phase) => $"{Files.DataFolder}/{FileName(phase)}";

    /// <summary>Where a new database waits until it has proved sound.</summary>
    public static string CandidateFor(string path) => $"{path}.new";

    private static string DigestFileOf(string path) => $"{path}.md5";

    /// <summary>Reads every table of the phase's file.</summary>
    public static bool Load(string phase)
    {
        var path = PathOf(phase);
        if (Files.Exists(path))
            return LoadFile(path);

        Debug.LogError($"not found MasterData : {path}");
        return false;
    }

    /// <summary>Brings the file up to date with the one in the loaded bundle, and loads it.</summary>
    public static bool LoadAssetbundle(string phase)
    {
        if (Resources.Load<DataAsset>($"{BundleName}/master_data_{phase}") is not { } asset)
            return false;

        CopyTextAssetToDatabase(PathOf(phase), asset);
        return Load(phase);
    }

    public static void CopyTextAssetToDatabase(string path, DataAsset asset)
    {
        var bytes = asset.Bytes;
        var stored = CalculateMD5FromFile(path);
        if (stored == CalculateMD5FromByte(bytes))
        {
            Debug.Log("File is same with text asset. skip copying.");
            return;
        }

        NoteIfDamaged(path, stored, "so it is copied again from its bundle");
        Files.Save(CandidateFor(path), bytes);
        AdoptCandidate(path);
    }

    /// <summary>Moves the candidate into the file's place if all its tables load, and throws it away if not.</summary>
    public static void AdoptCandidate(string path)
    {
        var candidate = CandidateFor(path);
        if (!LoadFile(candidate))
        {
            Files.Delete(candidate);
            return;
        }

        var digest = CalculateMD5FromFile(candidate);
        Files.Move(candidate, path);
        Files.SaveText(DigestFileOf(path), digest);
    }

    /// <summary>
    /// Notes a stored database whose digest is no longer the one it was stored with, and which is about to be replaced; a
    /// database that an update replaces still has its own.
    /// </summary>
    /// <param name="digest">The stored file's digest now.</param>
    public static void NoteIfDamaged(string path, string digest, string whatIsDone)
    {
        var digestFile = DigestFileOf(path);
        if (digest.Length > 0 && Files.Exists(digestFile) && Files.ReadText(digestFile).Trim() != digest)
            DamagedFiles.Note(path, $"the content database no longer has the digest it was stored with, {whatIsDone}");
    }

    public static string CalculateMD5FromFile(string path) => CommonExtension.CalculateMD5FromFile(path);

    public static string CalculateMD5FromByte(byte[] bytes) => ConvertBitToString(MD5.HashData(bytes));

    public static string ConvertBitToString(byte[] digest) => Convert.ToHexStringLower(digest);

    private static bool LoadFile(string path)
    {
        if (MasterTables.TryLoad(path, out var error))
            return true;

        Debug.LogError($"The content database does not load: {error}");
        return false;
    }
}
