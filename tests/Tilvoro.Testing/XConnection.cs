using System.Runtime.InteropServices;

namespace Tilvoro.Testing;

/// <summary>The two things that xdotool cannot do: see the screen, and ask a window to close as a window manager would.</summary>
public sealed class XConnection(string displayName) : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WholePixels = 2;
    private const int EventWords = 24;
    private const int ImageDataOffset = 16;

    private readonly nint display = XOpenDisplay(System.Text.Encoding.ASCII.GetBytes(displayName + '\0')) is not 0 and var opened
        ? opened
        : throw new InvalidOperationException($"Display {displayName} cannot be opened.");

    /// <summary>The top left of a 24-bit screen, with the bottom row first like any texture.</summary>
    public Pixel[] Grab(int width, int height)
    {
        var image = XGetImage(display, XDefaultRootWindow(display), 0, 0, width, height, planes: -1, WholePixels);
        var rows = new int[width * height];
        Marshal.Copy(Marshal.ReadIntPtr(image, ImageDataOffset), rows, 0, rows.Length);
        _ = XDestroyImage(image);

        var pixels = new Pixel[rows.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            var rgb = rows[(height - 1 - i / width) * width + i % width];
            pixels[i] = new Pixel((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, byte.MaxValue);
        }

        return pixels;
    }

    public void AskToClose(nint window)
    {
        // Word by word: kind, serial, whether sent, display, window, message type, bits for each datum, first datum.
        nint[] message = [ClientMessage, 0, 1, display, window, Atom("WM_PROTOCOLS\0"u8), 32, Atom("WM_DELETE_WINDOW\0"u8)];
        Array.Resize(ref message, EventWords);
        _ = XSendEvent(display, window, propagate: 0, mask: 0, message);
        _ = XSync(display, discard: 0);
    }

    public void Dispose() => _ = XCloseDisplay(display);

    private nint Atom(ReadOnlySpan<byte> name) => XInternAtom(display, name.ToArray(), onlyIfKnown: 0);

    [DllImport(Xlib)] private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Xlib)] private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)] private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint display, nint of, int x, int y, int width, int height, nint planes,
        int form);

    [DllImport(Xlib)] private static extern int XDestroyImage(nint image);

    [DllImport(Xlib)] private static extern nint XInternAtom(nint display, byte[] name, int onlyIfKnown);

    [DllImport(Xlib)] private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)] private static extern int XSync(nint display, int discard);
}
