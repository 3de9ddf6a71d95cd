/*
 * Wraps an open file and spoils its reads or writes according to one DiskFault, passing everything
 * else straight through. The span and array overloads lead to one another, so that each fault is
 * applied in a single place per direction. Faults in reading depend on the position in the file,
 * whereas the fault in writing depends on a budget set by the first write. The wrapper owns the
 * file and closes it when disposed.
 */
namespace Tilvoro.Testing.Faults;

/// <summary>A file that goes wrong part of the way through, as a full disk or a failing card makes it.</summary>
internal sealed class TroubledStream(FileStream file, DiskFault fault) : Stream
{
    /// <summary>
    /// Bytes that may still be written under HalfWrite; negative until the first write sets it.
    /// </summary>
    private long writeBudget = -1;

    public FileStream File => file;

    public override bool CanRead => file.CanRead;

    public override bool CanSeek => file.CanSeek;

    public override bool CanWrite => file.CanWrite;

    /// <summary>The whole length, also when a short read gives less.</summary>
    public override long Length => file.Length;

    public override long Position { get => file.Position; set => file.Position = value; }

    public override void Flush() => file.Flush();

    public override int Read(byte[] buffer, int offset, int count)
    {
        // Taken before reading, which moves the position.
        var start = file.Position;
        // In a file of 10 bytes, a read of 8 from position 3 is cut to 2; from position 5 on it
        // gives 0, which means the end.
        if (fault == DiskFault.ShortRead)
            count = (int)Math.Clamp(file.Length / 2 - start, 0, count);

        var read = file.Read(buffer, offset, count);
        if (fault == DiskFault.DamagedRead)
        {
            // Places are counted in the file, so the same bytes are hit whatever the size of the
            // reads. Distinct matters for tiny files: with a length of 1 both places are 0, and
            // flipping twice would restore the byte.
            foreach (var place in new[] { file.Length / 3, 2 * file.Length / 3 }.Distinct())
            {
                if (place >= start && place < start + read)
                    buffer[offset + place - start] ^= 0xFF;
            }
        }

        return read;
    }

    public override int Read(Span<byte> buffer)
    {
        var copy = new byte[buffer.Length];
        var read = Read(copy, 0, copy.Length);
        copy.AsSpan(0, read).CopyTo(buffer);
        return read;
    }

    /// <summary>The first write gets half of its bytes onto the disk, and then the disk is full.</summary>
    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (fault != DiskFault.HalfWrite)
        {
            file.Write(buffer);
            return;
        }

        // A first write of 10 bytes stores 5 and throws; the budget is then 0, so later writes
        // store nothing and throw too, unless they are empty.
        if (writeBudget < 0)
            writeBudget = buffer.Length / 2;
        var written = (int)Math.Min(writeBudget, buffer.Length);
        file.Write(buffer[..written]);
        writeBudget -= written;
        if (written < buffer.Length)
            throw new IOException("No space left on device (made to fail half-way).");
    }

    public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

    public override void SetLength(long value) => file.SetLength(value);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            file.Dispose();
        base.Dispose(disposing);
    }
}
