namespace Tilvoro.Authoring.Songs;

/// <summary>The steps that the flat cast dance to a song.</summary>
internal static class Dance
{
    private const float BeatsPerStep = 8;
    private const float BeatsToChange = 0.6f;

    // Each takes the swing from -1 to 1 and back that lasts two beats.
    private static readonly Func<float, Stance>[] Steps =
    [
        swing => new(LeftArm: 75 - 45 * swing, RightArm: 75 + 45 * swing, Lean: -6 * swing, Hop: 10, Kick: 0),
        swing => new(LeftArm: 40 + 80 * MathF.Abs(swing), RightArm: 40 + 80 * MathF.Abs(swing), Lean: 0, Hop: 42, Kick: 0),
        swing => new(LeftArm: 88 + 14 * swing, RightArm: 88 - 14 * swing, Lean: -5 * swing, Hop: 16, Kick: 42 * swing),
        swing => new(LeftArm: 116 + 12 * swing, RightArm: 116 - 12 * swing, Lean: 8 * swing, Hop: 8, Kick: 0),
    ];

    /// <summary>The figure with its feet on the origin. It lands on every beat, and changes its step with every line.</summary>
    public static Shape Dancing(this Figure figure, float beat, Mood mood)
    {
        var (number, swing) = ((int)(beat / BeatsPerStep), float.SinPi(beat));
        var (before, now) = (Steps[(number + Steps.Length - 1) % Steps.Length](swing), Steps[number % Steps.Length](swing));
        var change = Ease.Smooth.At(beat % BeatsPerStep / BeatsToChange);
        float Blend(Func<Stance, float> part) => Mix.Lerp(part(before), part(now), change);

        var (lean, kick, lift) = (Blend(it => it.Lean), Blend(it => it.Kick), MathF.Abs(swing));
        var pose = new Pose(Blend(it => it.LeftArm), Blend(it => it.RightArm), mood, lean, Math.Max(0, -kick), Math.Max(0, kick));
        var height = 0.96f + 0.06f * lift;
        return GroundShadow(0, 0, 92 - 12 * lift)
            + figure.Posed(pose, withShadow: false).Scaled(1 / height, height).Turned(lean).At(0, -lift * Blend(it => it.Hop));
    }

    private sealed record Stance(float LeftArm, float RightArm, float Lean, float Hop, float Kick);
}
