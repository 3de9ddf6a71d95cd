namespace Tilvoro.Authoring.Kit;

/// <summary>
/// Writes clips. Keys are (seconds, value) or (seconds, value, ease), and a path of "" is the animated object itself:
/// <c>Clip("hop", 0.6f).Move("", y: [(0, 0), (0.3f, 40, Ease.OutQuad), (0.6f, 0, Ease.InQuad)])</c>. <see cref="Keys"/> has the
/// usual shapes. Unless a method says otherwise, it builds on the pose in which the object stands.
/// </summary>
public static class Clips
{
    public static MotionClip Clip(string name, float seconds) => new() { Name = name, Length = seconds };

    public static MotionClip Loop(string name, float seconds) => new() { Name = name, Length = seconds, Loops = true };

    /// <summary>A loop that only shows something at ease, which a screen at rest may hold (see <see cref="MotionClip.Rests"/>).</summary>
    public static MotionClip Idle(string name, float seconds) => new() { Name = name, Length = seconds, Loops = true, Rests = true };

    public static MotionClip Move(this MotionClip clip, string path, CurveKey[]? x = null, CurveKey[]? y = null, CurveKey[]? z = null) =>
        clip.Track(path, Channel.Offset, isRelative: true, x ?? [], y ?? [], z ?? []);

    /// <summary>Sets the offset from the anchor outright.</summary>
    public static MotionClip Place(this MotionClip clip, string path, CurveKey[]? x = null, CurveKey[]? y = null, CurveKey[]? z = null) =>
        clip.Track(path, Channel.Offset, isRelative: false, x ?? [], y ?? [], z ?? []);

    /// <summary>In degrees about its own axes.</summary>
    public static MotionClip Turn(this MotionClip clip, string path, CurveKey[]? x = null, CurveKey[]? y = null, CurveKey[]? z = null) =>
        clip.Track(path, Channel.Angles, isRelative: true, x ?? [], y ?? [], z ?? []);

    /// <summary>Multiplies the scale on all axes.</summary>
    public static MotionClip Grow(this MotionClip clip, string path, params CurveKey[] factor) =>
        clip.Stretch(path, factor, factor, factor);

    public static MotionClip Stretch(this MotionClip clip, string path, CurveKey[]? x = null, CurveKey[]? y = null, CurveKey[]? z = null) =>
        clip.Track(path, Channel.Scale, isRelative: true, x ?? Keys.Hold(1), y ?? Keys.Hold(1), z ?? Keys.Hold(1));

    /// <summary>Sets the scale outright, as for something that rests at scale 0.</summary>
    public static MotionClip Scale(this MotionClip clip, string path, params CurveKey[] scale) =>
        clip.Track(path, Channel.Scale, isRelative: false, scale, scale, scale);

    /// <summary>Multiplies the height, and widens or narrows the object so that it keeps its bulk.</summary>
    public static MotionClip Squash(this MotionClip clip, string path, params CurveKey[] height)
    {
        CurveKey[] width = [.. height.Select(key => key with { Value = 1 / MathF.Sqrt(key.Value) })];
        return clip.Stretch(path, width, height, width);
    }

    /// <summary>Sets the size of a UI rectangle outright.</summary>
    public static MotionClip Resize(this MotionClip clip, string path, CurveKey[] width, CurveKey[] height) =>
        clip.Track(path, Channel.Size, isRelative: false, width, height);

    /// <summary>Switches an object on and off.</summary>
    public static MotionClip Show(this MotionClip clip, string path, params (float Time, bool IsShown)[] keys) =>
        clip.Track(path, Channel.Active, isRelative: false,
            [.. keys.Select(key => new CurveKey(key.Time, key.IsShown ? 1 : 0, Ease.Step))]);

    /// <summary>Sets the alpha of the object's group, or else of what it draws.</summary>
    public static MotionClip Fade(this MotionClip clip, string path, params CurveKey[] alpha) =>
        clip.Track(path, Channel.Alpha, isRelative: false, alpha);

    public static MotionClip Filling(this MotionClip clip, string path, params CurveKey[] amount) =>
        clip.Track(path, Channel.Fill, isRelative: false, amount);

    /// <summary>Sets the colour of what the object draws, leaving its alpha alone.</summary>
    public static MotionClip Tint(this MotionClip clip, string path, params (float Time, Colour Colour)[] keys)
    {
        return clip.Track(path, Channel.Colour, isRelative: false, Of(colour => colour.R), Of(colour => colour.G), Of(colour => colour.B));

        CurveKey[] Of(Func<Colour, float> part) => [.. keys.Select(key => new CurveKey(key.Time, part(key.Colour)))];
    }

    /// <summary>Shows each sprite from its time on.</summary>
    public static MotionClip Swap(this MotionClip clip, string path, params (float Time, Sprite Sprite)[] keys)
    {
        clip.Track(path, Channel.Sprite, isRelative: false, [.. keys.Select((key, index) => new CurveKey(key.Time, index, Ease.Step))]);
        clip.Tracks[^1].Sprites = [.. keys.Select(key => key.Sprite)];
        return clip;
    }

    /// <inheritdoc cref="ClipEvent"/>
    public static MotionClip Event(this MotionClip clip, float seconds, string method, object? argument = null)
    {
        clip.Events.Add(new ClipEvent(seconds, method, argument));
        return clip;
    }

    /// <summary>A clip with the same motion and no events, to which a scene can add its own without touching the shared one.</summary>
    public static MotionClip CopyAs(this MotionClip clip, string name)
    {
        var copy = ContentCloner.Clone(clip);
        copy.Name = name;
        copy.Events.Clear();
        return copy;
    }

    /// <summary>A player that runs the clip whenever its object is shown.</summary>
    public static ClipPlayer Playing(MotionClip clip) => new() { Clips = { clip }, PlaysWhenEnabled = true };

    private static MotionClip Track(this MotionClip clip, string path, Channel channel, bool isRelative, params CurveKey[][] curves)
    {
        clip.Tracks.RemoveAll(track => track.Path == path && track.Channel == channel);
        clip.Tracks.Add(new()
        {
            Path = path,
            Channel = channel,
            IsRelative = isRelative,
            Curves = [.. curves.Select(keys => new Curve(keys))]
        });
        return clip;
    }
}
