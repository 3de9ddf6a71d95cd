using System.Runtime.InteropServices;

namespace Tilvoro.Testing;

/// <summary>
/// What xdotool cannot do: see the screen, press at the moment asked without starting a program, and ask a window to close or
/// to answer a ping as a window manager would.
/// </summary>
public sealed class XConnection(string displayName) : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private const uint LeftButton = 1;
    private const int ClientMessage = 33;
    private const nint SubstructureNotify = 1 << 19;
    private const int WholePixels = 2;
    private const int EventWords = 24;
    private const int ImageDataOffset = 16;
    private const int AttributeWords = 34, MapStateWord = 23, IsViewable = 2;

    private readonly nint display = XOpenDisplay(System.Text.Encoding.ASCII.GetBytes(displayName + '\0')) is not 0 and var opened
        ? opened
        : throw new InvalidOperationException($"Display {displayName} cannot be opened.");

    // Xlib ends the process on an error unless told otherwise, and a window that has just closed makes one.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    private bool isListening;
    private nint lastPing;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>The top left of a 24-bit screen, with the bottom row first like any texture.</summary>
    public Pixel[] Grab(int width, int height) => Grab(0, 0, width, height);

    /// <summary>The part of a 24-bit screen whose top left is at (<paramref name="left"/>, <paramref name="top"/>), bottom row first.</summary>
    public Pixel[] Grab(int left, int top, int width, int height)
    {
        var image = XGetImage(display, XDefaultRootWindow(display), left, top, width, height, planes: -1, WholePixels);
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

    /// <summary>Moves the pointer there and presses the left button; the display has it when this returns.</summary>
    public void Press(int x, int y)
    {
        _ = XTestFakeMotionEvent(display, screen: -1, x, y, delay: 0);
        _ = XTestFakeButtonEvent(display, LeftButton, isPress: 1, delay: 0);
        _ = XSync(display, discard: 0);
    }

    public void Release()
    {
        _ = XTestFakeButtonEvent(display, LeftButton, isPress: 0, delay: 0);
        _ = XSync(display, discard: 0);
    }

    public void AskToClose(nint window)
    {
        _ = XSendEvent(display, window, propagate: 0, mask: 0, Message(window, Atom("WM_DELETE_WINDOW\0"u8)));
        _ = XSync(display, discard: 0);
    }

    /// <summary>Whether the window is on the screen: false once it is hidden or gone.</summary>
    public bool Shows(nint window)
    {
        _ = XSetErrorHandler(IgnoreErrors);
        var attributes = new int[AttributeWords];
        return XGetWindowAttributes(display, window, attributes) != 0 && attributes[MapStateWord] == IsViewable;
    }

    /// <summary>
    /// Whether the window's event loop answers a ping in time. A program that has stopped taking its events, as one whose
    /// frames have stopped does, never answers.
    /// </summary>
    public bool Answers(nint window, TimeSpan within)
    {
        if (!isListening)
        {
            _ = XSetErrorHandler(IgnoreErrors);
            _ = XSelectInput(display, XDefaultRootWindow(display), SubstructureNotify);
        }

        isListening = true;

        // The answer is the same message, sent back to the root window; its second datum tells this ping from older ones.
        var ping = ++lastPing;
        _ = XSendEvent(display, window, propagate: 0, mask: 0, Message(window, Atom("_NET_WM_PING\0"u8), ping, window));
        _ = XSync(display, discard: 0);
        var answer = new nint[EventWords];
        for (var waiting = System.Diagnostics.Stopwatch.StartNew(); waiting.Elapsed < within; Thread.Sleep(5))
        {
            while (XPending(display) > 0)
            {
                _ = XNextEvent(display, answer);
                if (answer[0] == ClientMessage && answer[8] == ping)
                    return true;
            }
        }

        return false;
    }

    public void Dispose() => _ = XCloseDisplay(display);

    // Word by word: kind, serial, whether sent, display, window, message type, bits for each datum, then the data.
    private nint[] Message(nint window, params nint[] data)
    {
        nint[] message = [ClientMessage, 0, 1, display, window, Atom("WM_PROTOCOLS\0"u8), 32, .. data];
        Array.Resize(ref message, EventWords);
        return message;
    }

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

    [DllImport(Xlib)] private static extern int XSelectInput(nint display, nint window, nint mask);

    [DllImport(Xlib)] private static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport(Xlib)] private static extern int XPending(nint display);

    [DllImport(Xlib)] private static extern int XGetWindowAttributes(nint display, nint window, int[] attributes);

    [DllImport(Xlib)] private static extern int XNextEvent(nint display, nint[] happening);

    [DllImport(XTest)] private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport(XTest)] private static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
