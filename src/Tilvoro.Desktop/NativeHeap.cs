using System.Runtime.InteropServices;

namespace Tilvoro.Desktop;

/// <summary>Software OpenGL keeps its pictures on the C heap, which by default holds on to large blocks long after they are freed.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    private const int LargeBlock = 256 << 10;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int TrimTo(nuint padding);

    /// <summary>Makes it give large blocks back at once. Does nothing where the C library has no such options.</summary>
    public static void KeepSmall()
    {
        if (Function<SetOption>("mallopt") is not { } set)
            return;

        set(MapThreshold, LargeBlock);
        set(TrimThreshold, 4 * LargeBlock);
        set(MostArenas, 2);
    }

    /// <summary>Returns the free pages inside the heap too, not only those at its end.</summary>
    public static void Trim() => Function<TrimTo>("malloc_trim")?.Invoke(0);

    private static T? Function<T>(string name) where T : Delegate =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var function)
            ? Marshal.GetDelegateForFunctionPointer<T>(function)
            : null;
}
