/*
 * Mixes a frame's clips layer by layer, and puts the found value back once no clip samples it. The
 * order is Sample then FadeIn for each clip, FinishLayer for each layer, and Apply to end the
 * frame. Angles are mixed as quaternions.
 */
using System.Numerics;

namespace Tilvoro.Engine.Animation;

/// <summary>One channel of one live object, while a frame's clips are mixed on it.</summary>
internal sealed class Dial(SceneObject target, Channel channel)
{
    private Setting rest;
    private Setting below;
    private Setting mixed;
    private Setting? sample;
    private bool isMoved;
    private bool wasMoved;

    public SceneObject Target => target;

    public Channel Channel => channel;

    public void Sample(ClipTrack track, float moment)
    {
        // Reads the object only if neither this frame nor the last moved it; otherwise an animated
        // value would become the rest.
        if (!isMoved && !wasMoved)
            rest = below = mixed = Setting.Of(target, channel);
        isMoved = true;

        var numbers = Vector4.Zero;
        for (var i = 0; i < track.Curves.Length; i++)
            numbers[i] = track.Curves[i].At(moment);
        if (channel == Channel.Angles)
            numbers = Rotation.FromAngles(numbers.X, numbers.Y, numbers.Z).Raw.AsVector4();
        sample = new Setting(track.IsRelative ? OnTopOfRest(numbers) : numbers, track.Sprites.ElementAtOrDefault((int)numbers.X));
    }

    /// <summary>
    /// Without a sample it fades towards the layers below. From 10, a sample of 20 at presence 0.25
    /// gives 12.5.
    /// </summary>
    public void FadeIn(float presence) => (mixed, sample) = (Blend(mixed, sample ?? below, presence), null);

    public void FinishLayer(float weight) => below = mixed = Blend(below, mixed, weight);

    public void Apply()
    {
        // The first frame without a sample still writes, to restore the rest; later ones write
        // nothing.
        var (result, mustWrite) = (isMoved ? below : rest, isMoved || wasMoved);
        (wasMoved, isMoved, below, mixed) = (isMoved, false, rest, rest);
        if (mustWrite && target.Exists())
            result.WriteTo(target, channel);
    }

    private Vector4 OnTopOfRest(Vector4 numbers) => channel switch
    {
        Channel.Angles => (rest.Numbers.AsQuaternion() * numbers.AsQuaternion()).AsVector4(),
        Channel.Scale => rest.Numbers * numbers,
        _ => rest.Numbers + numbers,
    };

    /// <summary>
    /// Sprites cannot be mixed, so they switch at 0.5.
    /// </summary>
    private Setting Blend(Setting from, Setting to, float ratio) => channel switch
    {
        _ when ratio >= 1 => to,
        Channel.Sprite => ratio < 0.5f ? from : to,
        Channel.Angles => new(Quaternion.Lerp(from.Numbers.AsQuaternion(), to.Numbers.AsQuaternion(), ratio).AsVector4()),
        _ => new(Vector4.Lerp(from.Numbers, to.Numbers, ratio)),
    };
}
