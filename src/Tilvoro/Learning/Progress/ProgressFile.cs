namespace Tilvoro.Learning.Progress;

/// <summary>
/// One copy of a progress record. Its digest follows the record, where readers of the record format look no further, so a
/// changed byte is caught rather than read as other stars. Copies written before the digest are taken on the record's own checks.
/// </summary>
internal static class ProgressFile
{
    public enum State
    {
        Read,
        Absent,
        Damaged,

        /// <summary>The disk would not give it up just now; it may be whole.</summary>
        Unreachable,
    }

    public static void Save(string path, ContentDataInfo record)
    {
        Files.Save(path, ObjectFile.WriteWithDigest(record));
    }

    /// <summary>A copy is read a second time before it counts as damaged or out of reach: one hiccup of the disk is not enough.</summary>
    public static (State State, ContentDataInfo? Record) Load(string path)
    {
        var first = LoadOnce(path);
        return first.State is State.Damaged or State.Unreachable ? LoadOnce(path) : first;
    }

    private static (State State, ContentDataInfo? Record) LoadOnce(string path)
    {
        try
        {
            if (!Files.Exists(path))
                return (State.Absent, null);

            var bytes = Files.ReadBytes(path, ObjectFile.MaxBytes);
            return ObjectFile.ReadWithDigest<ContentDataInfo>(bytes) is { IsWhole: true } record
                ? (State.Read, record)
                : (State.Damaged, null);
        }
        catch (InvalidDataException)
        {
            return (State.Damaged, null);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return (State.Unreachable, null);
        }
    }
}
