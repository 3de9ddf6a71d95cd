namespace Tilvoro.Tests.Desktop;

/// <summary>
/// Watches the app being played in the test host, and notes where each press went and what the screen showed then. A real window
/// can then be led the same way by its pixels alone, whatever becomes of the art.
/// </summary>
public sealed class Rehearsal
{
    private const int Views = 4;
    private const float SecondsBetweenViews = 0.35f;

    private readonly TestApp app;
    private readonly List<Cue> cues = [];
    private Pixel[] lastView = new Pixel[Look.Width * Look.Height];

    public Rehearsal(TestApp app)
    {
        this.app = app;
        app.Hand.Pressing += point => Note($"press {cues.Count + 1} in {TestHost.SceneNames}", point * (Look.Width / Screen.Size.X));
    }

    public Pixel[] View() => app.Picture(Look.Width, isSmooth: false).Pixels.ToArray();

    /// <summary>Ends the way at what is on the screen now; with an area, at how that differs from an earlier view.</summary>
    public IReadOnlyList<Cue> EndAt(string name, (Rect Area, Pixel[] Before)? change = null)
    {
        lastView = change?.Before ?? lastView;
        Note(name, press: null, change?.Area);
        return cues;
    }

    /// <summary>
    /// Ends the way at one of several screens that chance chooses between: each variant is made in turn and noted against the
    /// same view before, so the way's last cues are the alternatives.
    /// </summary>
    public IReadOnlyList<Cue> EndAtEither(string name, IReadOnlyList<Action> variants)
    {
        var view = lastView;
        for (var i = 0; i < variants.Count; i++)
        {
            variants[i]();
            lastView = view;
            Note($"{name}, look {i + 1}", press: null);
        }

        return cues;
    }

    /// <summary>The screen after the app has run a while longer.</summary>
    public Pixel[] ViewAfter(float seconds)
    {
        app.Run(seconds);
        return View();
    }

    private void Note(string name, Vec2? press, Rect? area = null)
    {
        var views = new Pixel[Views][];
        for (var i = 0; i < Views; i++)
        {
            app.Run(SecondsBetweenViews);
            views[i] = View();
        }

        cues.Add(new Cue(new Look(name, views, lastView, area), press));
        lastView = views[^1];
    }

    /// <param name="Press">In the window's pixels, from its bottom left.</param>
    public sealed record Cue(Look Look, Vec2? Press);
}
