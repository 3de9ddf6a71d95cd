using System.Runtime.InteropServices;

namespace Tilvoro.Sdl;

/// <summary>
/// Keeps an X server's error from ending the program. Xlib's own handler prints the error and exits, and one comes when the
/// window's size changes between drawing a frame and copying it out: software OpenGL then copies a part of the old size into
/// a window that is already smaller. That costs one picture, which the frame after the change draws whole again.
/// </summary>
internal static unsafe class XErrors
{
    private static int told;

    /// <summary>
    /// Each time a window opens on X11: SDL puts a handler of its own in place when it starts its video, which hands errors on
    /// to Xlib's.
    /// </summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setHandler))
            return;

        ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)setHandler)(&Take);
    }

    [UnmanagedCallersOnly]
    private static int Take(nint display, ErrorEvent* error)
    {
        // A window being dragged to a new size can bring one in every frame; the first few say what happens.
        if (Interlocked.Increment(ref told) <= 3)
            Log.Warning($"The X server refused a request ({error->RequestCode}.{error->MinorCode}, error {error->ErrorCode}); drawing goes on.");
        return 0;
    }

    /// <summary>Xlib's report of an error, as far as the fields that are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
