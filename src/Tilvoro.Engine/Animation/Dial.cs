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
        if (!isMoved && !wasMoved)
            rest = below = mixed = Read();
        isMoved = true;

        var numbers = Vector4.Zero;
        for (var i = 0; i < track.Curves.Length; i++)
            numbers[i] = track.Curves[i].At(moment);
        if (channel == Channel.Angles)
            numbers = Rotation.FromAngles(numbers.X, numbers.Y, numbers.Z).Raw.AsVector4();
        sample = new Setting(track.IsRelative ? OnTopOfRest(numbers) : numbers);
    }

    public void FadeIn(float presence) => (mixed, sample) = (Blend(mixed, sample ?? below, presence), null);

    public void FinishLayer(float weight) => below = mixed = Blend(below, mixed, weight);

    public void Apply()
    {
        var (result, mustWrite) = (isMoved ? below : rest, isMoved || wasMoved);
        (wasMoved, isMoved, below, mixed) = (isMoved, false, rest, rest);
        if (mustWrite && target.Exists())
            Write(result);
    }

    private Vector4 OnTopOfRest(Vector4 numbers) => channel switch
    {
        Channel.Angles => (rest.Numbers.AsQuaternion() * numbers.AsQuaternion()).AsVector4(),
        Channel.Scale => rest.Numbers * numbers,
        _ => rest.Numbers + numbers,
    };

    private Setting Blend(Setting from, Setting to, float ratio) => ratio >= 1 ? to : new(channel == Channel.Angles
        ? Quaternion.Lerp(from.Numbers.AsQuaternion(), to.Numbers.AsQuaternion(), ratio).AsVector4()
        : Vector4.Lerp(from.Numbers, to.Numbers, ratio));

    private Setting Read() => new(channel switch
    {
        Channel.Offset => target.Offset.Raw.AsVector4(),
        Channel.Angles => target.LocalRotation.Raw.AsVector4(),
        Channel.Scale => target.LocalScale.Raw.AsVector4(),
        Channel.Size => ((Vec3)(target.Rect?.ExtraSize ?? default)).Raw.AsVector4(),
        _ => new Vector4(target.IsActive ? 1 : 0),
    });

    private void Write(Setting setting)
    {
        var value = Vec3.From(setting.Numbers.AsVector3());
        switch (channel)
        {
            case Channel.Offset:
                target.Offset = value;
                break;
            case Channel.Angles:
                target.LocalRotation = new Rotation(setting.Numbers.AsQuaternion());
                break;
            case Channel.Scale:
                target.LocalScale = value;
                break;
            case Channel.Size:
                target.Rect?.ExtraSize = value.XY;
                break;
            case Channel.Active:
                target.IsActive = value.X >= 0.5f;
                break;
        }
    }

    private readonly record struct Setting(Vector4 Numbers);
}
