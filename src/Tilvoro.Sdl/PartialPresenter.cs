using static SDL.SDL3;

namespace Tilvoro.Sdl;

/// <summary>
/// Shows parts of an X11 window's back buffer through GLX's copy of a sub-buffer, where the driver offers it. Unlike a swap,
/// the copy leaves the back buffer as it was drawn, so the next frame need draw only what changes.
/// </summary>
internal sealed unsafe class PartialPresenter
{
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;
    private readonly delegate* unmanaged<nint> currentDisplay;
    private readonly delegate* unmanaged<nint> currentDrawable;

    private PartialPresenter(nint copy, nint display, nint drawable)
    {
        copySubBuffer = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
        currentDisplay = (delegate* unmanaged<nint>)display;
        currentDrawable = (delegate* unmanaged<nint>)drawable;
    }

    /// <summary>Only software drawing gains by it, and only an X11 window drawn by GLX has it.</summary>
    public static PartialPresenter? Find(GlWindow window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var (copy, display, drawable) =
            (window.FindFunction("glXCopySubBufferMESA"), window.FindFunction("glXGetCurrentDisplay"), window.FindFunction("glXGetCurrentDrawable"));
        if (copy == 0 || display == 0 || drawable == 0)
            return null;

        var presenter = new PartialPresenter(copy, display, drawable);
        return presenter.currentDisplay() != 0 && presenter.currentDrawable() != 0 ? presenter : null;
    }

    public void Present(IReadOnlyList<Rect> parts)
    {
        var (display, drawable) = (currentDisplay(), currentDrawable());
        // By index: the list's own enumerator would be a new object in every frame.
        for (var i = 0; i < parts.Count; i++)
            copySubBuffer(display, drawable, (int)parts[i].X, (int)parts[i].Y, (int)parts[i].Width, (int)parts[i].Height);
    }
}
