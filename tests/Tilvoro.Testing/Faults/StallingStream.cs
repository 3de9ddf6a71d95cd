namespace Tilvoro.Testing.Faults;

/// <summary>Gives its bytes, and then waits, in place of its end, until the reading is given up.</summary>
internal sealed class StallingStream(byte[] bytes, Func<CancellationToken, Task> hold) : MemoryStream(bytes, writable: false)
{
    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default)
    {
        if (await base.ReadAsync(buffer, cancellation) is > 0 and var count)
            return count;

        await hold(cancellation);
        throw new OperationCanceledException(cancellation);
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellation) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellation).AsTask();
}
