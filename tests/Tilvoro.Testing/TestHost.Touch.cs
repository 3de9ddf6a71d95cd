using Xunit;

namespace Tilvoro.Testing;

public partial class TestHost
{
    private const float Patience = 30;
    private const float LongestChase = 0.5f;
    private const float RestingPixelsPerFrame = 2;

    /// <summary>Taps the object with that name or path, once a press would really reach it.</summary>
    public void Tap(string path, float withinSeconds = Patience) => Hand.Tap(Reach(path, withinSeconds));

    /// <inheritdoc cref="Tap(string, float)"/>
    public void Tap(Entity target, float withinSeconds = Patience) => Hand.Tap(Reach(target, withinSeconds));

    /// <summary>Picks one object up and lets go over the middle of another.</summary>
    public void Drag(Entity from, Entity onto) => Hand.Drag(Reach(from), ScreenPointOf(onto));

    /// <summary>Taps an input field, deletes what it holds and types the text.</summary>
    public void TypeInto(string path, string text)
    {
        Tap(path);
        var field = TextEntry.Field ?? throw new InvalidOperationException($"\"{path}\" did not take the keyboard.");
        PressKey(Key.End);
        for (var left = field.Text.EnumerateRunes().Count(); left > 0; left--)
            PressKey(Key.Backspace);
        Type(text);
    }

    /// <summary>Where the middle of a UI or 3D object is on the screen, whether or not it can be pressed.</summary>
    public Vec2 ScreenPointOf(Entity target) => Aim.CentreOf(ObjectOf(target));

    /// <summary>Whether a press could reach an object with that name or path now.</summary>
    public bool CanTap(string path) => Find.AllNamed(path).Any(each => Aim.At(each).Point is not null);

    /// <summary>
    /// Waits until an object can be pressed, scrolling to it if need be, and gives the point to press. A screen that has only
    /// just opened takes no press, so it waits for that too.
    /// </summary>
    public Vec2 Reach(string path, float withinSeconds = Patience) => Reach(() => Find.AllNamed(path), path, withinSeconds);

    /// <inheritdoc cref="Reach(string, float)"/>
    public Vec2 Reach(Entity target, float withinSeconds = Patience) =>
        Reach(() => [ObjectOf(target)], ObjectOf(target).Path, withinSeconds);

    /// <summary>Fails if an active label sticks out of its rectangle or shows a character that no font has.</summary>
    public void AssertTextsFit()
    {
        var problems = Find.All<Label>()
            .Where(label => label.IsRunning && (label.Overflows || label.MissingGlyphs is not ""))
            .Select(label => label.Overflows
                ? $"{label}: \"{label.Text}\" needs {label.Layout.Size} and has {label.Area.Size}"
                : $"{label}: no font has \"{label.MissingGlyphs}\"")
            .ToList();
        Assert.True(problems is [], string.Join('\n', problems));
    }

    private static SceneObject ObjectOf(Entity entity) => entity as SceneObject ?? ((Component)entity).Owner;

    private Vec2 Reach(Func<List<SceneObject>> search, string name, float withinSeconds)
    {
        var deadline = GameClock.Time + withinSeconds;
        double? chaseEnd = null;
        for (Vec2? before = null; ; Step())
        {
            var candidates = search();
            var aims = candidates.ConvertAll(Aim.At);
            var point = aims.Find(aim => aim.Point is not null).Point;
            if (point is { } found)
            {
                // A person lets a sliding panel arrive, but does not wait for a balloon to stop.
                chaseEnd ??= GameClock.Time + LongestChase;
                var isStill = GameClock.Time > chaseEnd || (before is { } last && Vec2.Distance(last, found) < RestingPixelsPerFrame);
                if (isStill && !Pointer.IsSettling)
                    return found;
            }
            else if (GameClock.Time > deadline)
            {
                var reason = aims is [var first, ..] ? first.Obstacle : "there is no such active object";
                Assert.Fail($"Cannot press \"{name}\" after {withinSeconds} s in {SceneNames}: {reason}.");
            }
            else if (candidates is [var hidden, ..])
            {
                ScrollTowards(hidden);
            }

            before = point;
        }
    }

    private void ScrollTowards(SceneObject target)
    {
        if (target.Parent?.GetAbove<ScrollView>() is not { Velocity: 0, Content.Owner.Parent: { Rect: { } rect } window } view)
            return;

        var (area, point) = (UiSpace.ScreenArea(rect), Aim.CentreOf(target));
        var beyond = (point - area.Clamp(point)).Along(view.Axis);
        if (beyond != 0 && UiInput.FrontAt(area.Centre)?.Target.GetAbove<ScrollView>() == view && window.IsActiveInScene)
            Hand.Scroll(area.Centre, view.Axis == Axis.Vertical ? MathF.Sign(beyond) : -MathF.Sign(beyond));
    }
}
