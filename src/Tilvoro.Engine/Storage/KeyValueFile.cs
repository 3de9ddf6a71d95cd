using System.Security.Cryptography;
using System.Text.Json;

namespace Tilvoro.Engine.Storage;

/// <summary>
/// Texts by key, kept in a file and a spare copy. A damaged or missing file is answered from the spare; a file that cannot be
/// read just now is never written over, and changes wait in memory until it can.
/// </summary>
/// <param name="evidence">A file that is only ever made after this one, so that this one missing beside it was lost.</param>
internal sealed class KeyValueFile(string path, string evidence, IFileSeal? seal = null)
{
    public const string SpareSuffix = ".spare";

    private const int MaxBytes = 16 << 20;

    private readonly string sparePath = path + SpareSuffix;
    private readonly Dictionary<string, string?> changes = [];
    private Dictionary<string, string>? stored;

    /// <summary>Whether anything changed since the last attempt to save.</summary>
    public bool WantsSave { get; private set; }

    /// <summary>Null for an absent key; setting null removes the key.</summary>
    public string? this[string key]
    {
        get => changes.TryGetValue(key, out var changed) ? changed : Stored()?.GetValueOrDefault(key);
        set
        {
            if (stored != null && this[key] == value)
                return;
            changes[key] = value;
            WantsSave = true;
        }
    }

    /// <summary>Writes all changes at once. After a failure, which is logged, they are kept for the next save.</summary>
    /// <param name="evenUnchanged">Writes a file that is not there yet also without changes.</param>
    public void Save(bool evenUnchanged = false)
    {
        WantsSave = false;
        if ((changes.Count == 0 && !(evenUnchanged && IsAbsent())) || Stored() is not { } entries)
            return;

        foreach (var (key, value) in changes)
        {
            if (value == null)
                entries.Remove(key);
            else
                entries[key] = value;
        }

        try
        {
            Write(entries);
            changes.Clear();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be saved: {error.Message}");
        }
    }

    private void Write(Dictionary<string, string> entries)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(entries);
        var bytes = seal?.Seal(json) ?? json;
        FileReplacement.Save(Files.System, path, bytes, ownerOnly: true);
        FileReplacement.Save(Files.System, sparePath, bytes, ownerOnly: true);
    }

    private Dictionary<string, string>? Stored()
    {
        try
        {
            return stored ??= (Files.Exists(path) ? Parse(path) ?? Parse(sparePath) : TakeBackSpare()) ?? [];
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read: {error.Message}");
            return null;
        }
    }

    private bool IsAbsent()
    {
        try
        {
            return !Files.Exists(path);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return false;
        }
    }

    /// <summary>A file that is gone beside a whole spare, or beside its evidence, was lost, not emptied: nothing removes it.</summary>
    private Dictionary<string, string>? TakeBackSpare()
    {
        if (!Files.Exists(sparePath) && Files.Exists(evidence))
            DamagedFiles.Note(path, "missing with its spare, so it starts empty");
        if (Parse(sparePath) is not { } entries)
            return null;

        FileReplacement.Save(Files.System, path, Files.ReadBytes(sparePath, MaxBytes), ownerOnly: true);
        DamagedFiles.Note(path, "missing, so it is taken back from its spare");
        return entries;
    }

    private Dictionary<string, string>? Parse(string copy)
    {
        if (!Files.Exists(copy))
            return null;

        try
        {
            var bytes = Files.ReadBytes(copy, MaxBytes);
            if (JsonSerializer.Deserialize<Dictionary<string, string>>(seal?.Open(bytes) ?? bytes) is { } entries)
                return entries;
        }
        catch (Exception error) when (error is JsonException or CryptographicException or InvalidDataException)
        {
        }

        DamagedFiles.Note(copy, "damaged, so it is passed over and written anew at the next save");
        return null;
    }
}
