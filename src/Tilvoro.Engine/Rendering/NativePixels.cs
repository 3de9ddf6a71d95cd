using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering;

/// <summary>Pixels outside the managed heap, for a moment's work: the memory of a large picture returns at once when disposed.</summary>
internal readonly unsafe ref struct NativePixels(int count)
{
    public void* Memory { get; } = NativeMemory.Alloc((nuint)count, (nuint)sizeof(Pixel));

    public Span<Pixel> Pixels => new(Memory, count);

    public void Dispose() => NativeMemory.Free(Memory);
}
