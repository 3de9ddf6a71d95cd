using Tilvoro.Books.Animation;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Books;

/// <summary>How things on a page move. Distances are in the page's drawing, where y runs down.</summary>
public static class Motions
{
    private const float HopSeconds = 0.7f;

    public static Motion Hop => Rise(70, HopSeconds, TweenStyle.PingPong, Ease.OutQuad);

    public static Motion Bob => Rise(14, 2.8f, TweenStyle.PingPongRepeat, Ease.InOutSine);

    public static Motion Wiggle => Turn(14, 0.9f, TweenStyle.Once, new Curve(Keys.Wobble(0, 1, 1)));

    public static Motion Sway => Turn(5, 3.4f, TweenStyle.Loop, new Curve(Keys.Sway(-1, 1, 1, lag: -0.25f)));

    public static Motion Dance => Turn(9, 1.1f, TweenStyle.Loop, new Curve(Keys.Sway(-1, 1, 1, lag: -0.25f)));

    public static Motion Somersault => Turn(-360, 0.9f, TweenStyle.Once, Curve.Between(0, 1));

    public static Motion Swell => Grow((1.3f, 1.3f, 1), 0.7f, TweenStyle.PingPong);

    public static Motion Breathe => Grow((0.99f, 1.025f, 1), 2.6f, TweenStyle.PingPongRepeat);

    /// <summary>Wobbles like a jelly.</summary>
    public static Motion Jiggle => thing =>
    {
        var jiggle = State(Clips.Clip("jiggle", 0.8f).Squash("", Keys.Wobble(1, -0.22f, 0.8f))).Then("still");
        var animator = new Animator { Machine = Machine("Jelly", State("still"), jiggle).OnAny("jiggle", "jiggle") };
        return thing.Joint(new AnimationAnimator { animationName = "jiggle" }, animator);
    };

    public static Motion Sparkle => Emit(() => Sparks.Burst());

    /// <summary>Starts unseen and fades in, to stay. Over a grey twin in the scenery, that paints it.</summary>
    public static Motion Appear => thing =>
    {
        var unseen = White.WithAlpha(0);
        return thing.Face.Tinted(unseen).Add(new AnimationColor { colorFrom = unseen, length = 0.5f });
    };

    /// <summary>Comes to its place from so far away.</summary>
    public static Motion ArriveFrom(float x, float y, float seconds = 1.2f) => thing =>
    {
        var (start, place) = (thing.Root.Offset + (x, -y, 0), thing.Root.Offset);
        return thing.Root.At(start).Add(new AnimationPosition { positionFrom = start, positionTo = place, length = seconds });
    };

    /// <summary>Wanders so far and back, over and over.</summary>
    public static Motion Drift(float x, float y, float seconds = 9) => thing =>
        thing.Joint(new AnimationPosition { positionTo = (x, -y, 0), length = seconds, Style = TweenStyle.PingPongRepeat });

    /// <summary>Runs a particle effect, once or for as long as it loops.</summary>
    public static Motion Emit(Func<SceneObject> effect) => thing =>
    {
        thing.Root.With(effect().Its(out ParticleEmitter emitter));
        emitter.PlaysWhenEnabled = false;
        return emitter.Owner.Add(new AnimationParticles { Style = emitter.Loops ? TweenStyle.Loop : TweenStyle.Once });
    };

    /// <summary>Shows another picture in its place for the length of a hop.</summary>
    public static Motion Become(Picture other) => thing =>
    {
        thing.Face.Parent!.With(thing.Sheet(thing.Root.Name, other).Inactive().As(out var twin));
        return Together(
            _ => thing.Root.Add(new AnimationEnabler { sceneObjects = [twin], length = HopSeconds }),
            _ => thing.Root.Add(new AnimationEnabler { sceneObjects = [thing.Face], state = false, length = HopSeconds }))(thing);
    };

    /// <summary>Lays the picture over it for an instant, every few seconds.</summary>
    public static Motion Blink(Picture eyesShut) => thing =>
    {
        thing.Face.With(thing.Sheet(thing.Root.Name, eyesShut).Inactive().Stretched().As(out var lids));
        lids.Pivoted(0.5f, 0.5f);
        var blink = thing.Root.Add(new AnimationEnabler { sceneObjects = [lids], length = 0.14f });

        // No two on a page keep the same time.
        var timer = thing.Root.Add(new AnimationTimer { Style = TweenStyle.Loop, length = 3.4f + thing.Root.Offset.X / 1200 });
        timer.OnFinished.Bind(blink.Play);
        return timer;
    };

    /// <summary>Plays it every few seconds, to invite a touch.</summary>
    public static Motion NowAndThen(params Motion[] motions) => thing => thing.Root.Add(new AnimationRandomPlay
    {
        animations = [.. motions.Select(motion => motion(thing))],
        Style = TweenStyle.Loop,
        intervalMinimum = 2,
        intervalMaximum = 5,
    });

    public static Motion Together(params Motion[] motions) => thing =>
    {
        // A group stops its children when it ends, so it outlasts them by the longest frame.
        List<AnimationBase> children = [.. motions.Select(motion => motion(thing))];
        return thing.Root.Add(new AnimationGroup
        {
            Children = children,
            Length = children.Max(each => each.Length) + GameClock.LongestFrame
        });
    };

    public static Motion InTurn(params Motion[] motions) => thing =>
        thing.Root.Add(new AnimationSequence { animations = [.. motions.Select(motion => motion(thing))] });

    private static Motion Rise(float height, float seconds, TweenStyle style, Ease ease) => thing => thing.Joint(
        new AnimationPosition { positionTo = (0, height, 0), length = seconds, Style = style, AnimationCurve = Curve.Between(0, 1, ease) });

    private static Motion Turn(float degrees, float seconds, TweenStyle style, Curve curve) => thing =>
        thing.Joint(new AnimationRotation { rotateTo = (0, 0, degrees), length = seconds, Style = style, AnimationCurve = curve });

    private static Motion Grow(Vec3 scale, float seconds, TweenStyle style) => thing =>
        thing.Joint(new AnimationScale { scaleFrom = Vec3.One, scaleTo = scale, length = seconds, Style = style });
}
