namespace Tilvoro.Engine.Video;

/// <summary>Hands coded frames to a decoder in IVF, the plainest container it knows: a header, then each frame with its time.</summary>
internal static class IvfStream
{
    /// <summary>
    /// The stream's time for the wanted second. It is the same in every stream, so a decoder can be started, and told to drop
    /// what comes before, while it is not yet known where a seek will go.
    /// </summary>
    public const int WantedAtSeconds = 1000;

    private const short HeaderSize = 32;
    private const int TicksPerSecond = 1000;

    // Frames have no length here, so the last one counts only if it lies a little past its place.
    private const int Lateness = 2;

    /// <summary>The film from the last key frame at or before a second.</summary>
    public static byte[] From(WebmFile film, double seconds)
    {
        var latest = seconds + 0.5 / film.FramesPerSecond;
        var first = Math.Max(0, film.Frames.FindLastIndex(frame => frame.IsKey && frame.Seconds <= latest));
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        WriteHeader(writer, film);
        foreach (var frame in film.Frames[first..])
        {
            writer.Write(frame.Data.Length);
            writer.Write((long)Math.Round((WantedAtSeconds + frame.Seconds - seconds) * TicksPerSecond) + Lateness);
            writer.Write(frame.Data.Span);
        }

        return stream.ToArray();
    }

    private static void WriteHeader(BinaryWriter writer, WebmFile film)
    {
        writer.Write("DKIF\0\0"u8);
        writer.Write(HeaderSize);
        writer.Write(film.IsVp8 ? "VP80"u8 : "VP90"u8);
        writer.Write((short)film.Width);
        writer.Write((short)film.Height);
        writer.Write(TicksPerSecond);
        writer.Write(1);
        writer.Write(stackalloc byte[HeaderSize - (int)writer.BaseStream.Position]);
    }
}
