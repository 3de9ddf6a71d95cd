namespace Tilvoro.Exercises.Colours.ColourMixing;

/// <summary>A pot of one paint. Tapped, it flies over the bottle, tips and pours its paint in, then fades away.</summary>
public sealed class MorvikMixedColorPaint : Component
{
    private const float MoveSeconds = 1;
    private const float TipSeconds = 2;
    private const float BeforeEffect = 0.6f;
    private const float BeforePour = 0.4f;
    private const float StepSeconds = 0.01f;
    private const float LeftInPot = 0.35f;
    private const float PourStep = 0.003f;
    private const float FadeStep = 0.05f;
    private const float PourAngle = 89;
    private const float TapReach = 100;
    private const float ShakeAngle = 10;
    private const int ShakeTimes = 4;

    /// <summary>On a resting screen, whose frames come at a stir's rate, two wobbles say it as clearly at half the frames.</summary>
    private const int RestingShakeTimes = 2;

    /// <summary>Where the first pot pours from, and where the others do, in the world.</summary>
    private static readonly Vec3[] paint_move_position = [(-2.52f, -17.5f, 51), (3.03f, -17.5f, 51)];

    private static readonly Vec3 LiquidPlace = (0, 0.14f, 0);

    /// <summary>How full a pot stands before it pours.</summary>
    [Content] public float fullLevel = 0.6f;

    /// <summary>Holds the paint's volume, which stands on the holder's origin shifted by its own place.</summary>
    [Content] public SceneObject liquidObject = null!;

    [Content] public LiquidVisual liquidVolume = null!;
    [Content] public HitBox collider = null!;
    [Content] public MeshVisual paint = null!;

    [Content] public float shakeDuration = 0.2f;

    private Action<int>? onClickEvent;
    private Action<string>? pourStart;
    private Action<SceneObject>? pourEnd;
    private SceneObject? particle;
    private Tween? mySequence;
    private Colour colour;

    public string hexaColor { get; private set; } = "";

    public int bottleIdx { get; private set; }

    public float pourRotationValue { get; private set; }

    public bool b_onClick { get; private set; }

    /// <summary>Where the pot stands on the shelf, once it has been set out.</summary>
    public Vec3 defaultPos { get; private set; }

    /// <summary>The effect of paint running out of the pot, shown while it pours.</summary>
    public SceneObject? Particle => particle;

    public LiquidLayer Paint => liquidVolume.Liquid.Layers[0];


    public void Initialize(Template? effect, string hexa, int index, Action<int> onClick, Action<string> onPourStart, Action<SceneObject> onPourEnd)
    {
        (hexaColor, bottleIdx, onClickEvent, pourStart, pourEnd) = (hexa, index, onClick, onPourStart, onPourEnd);
        defaultPos = Owner.LocalPosition;
        colour = Colour.TryParseHtml(hexa, out var parsed) ? parsed : Colour.White;
        pourRotationValue = index == 0 ? -PourAngle : PourAngle;
        if (effect?.Spawn(Owner) is { } spawned)
        {
            spawned.LocalPosition = (index == 0 ? 0.07f : -0.07f, 0.2f, 0.06f);
            foreach (var emitter in spawned.GetAllBelow<ParticleEmitter>())
            {
                emitter.Colours = [colour];

                // The effect falls as the first pot lies; the others tip the other way.
                if (index != 0)
                    emitter.Gravity = emitter.Gravity with { X = -emitter.Gravity.X };
            }

            spawned.Deactivate();
            particle = spawned;
        }
    }

    /// <summary>Wobbles the pot to say "tap me". It does nothing to a pot that was tapped.</summary>
    public void ShakePaint()
    {
        if (b_onClick)
            return;

        KillSequence();
        var x = Owner.LocalAngles.X;
        var times = World.Current.Service<Rest>().IsOn ? RestingShakeTimes : ShakeTimes;
        mySequence = Tweens.InTurn(
                Owner.TurnTo((x, 0, ShakeAngle), shakeDuration / 2, Space.Local),
                Owner.TurnTo((x, 0, -ShakeAngle), shakeDuration, Space.Local),
                Owner.TurnTo((x, 0, 0), shakeDuration / 2, Space.Local))
            .Repeated(times);
    }

    /// <summary>Ends a wobble, upright.</summary>
    public void KillSequence()
    {
        if (mySequence is null)
            return;

        mySequence.Kill();
        mySequence = null;
        Owner.LocalAngles = Vec3.Zero;
    }

    protected override void OnFirstFrame()
    {
        liquidObject.LocalPosition = LiquidPlace;
        if (liquidVolume.Liquid.Layers.Count == 0)
            liquidVolume.Liquid.AddLayer(colour, fullLevel);
        Paint.Colour = colour;
        liquidVolume.Liquid.Redraw();
    }

    protected override void OnFrame()
    {
        if (b_onClick || MorvikMixedColorGameManager.instance is not { paintPour: false } || !Pointer.WentUp || Camera.Main is not { } camera)
            return;
        if (RayCasts.Nearest(camera.RayThrough(Pointer.Position), length: TapReach)?.Object != collider.Owner)
            return;

        b_onClick = true;
        onClickEvent?.Invoke(bottleIdx);
        KillSequence();
        StartRoutine(PourAnimation());
    }

    private IEnumerable<Wait> PourAnimation()
    {
        Owner.MoveTo(paint_move_position[bottleIdx == 0 ? 0 : 1], MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);
        Owner.TurnTo((0, 0, pourRotationValue), TipSeconds);
        yield return Wait.Seconds(BeforeEffect);
        particle?.Activate();
        yield return Wait.Seconds(BeforePour);
        pourStart?.Invoke(hexaColor);

        // Stepped per frame, as the bottle fills: each step waits at least one frame.
        while (liquidVolume.Liquid.Level > LeftInPot)
        {
            Paint.Amount -= PourStep;
            liquidVolume.Liquid.Redraw();
            yield return Wait.Seconds(StepSeconds);
        }

        particle?.Deactivate();
        var glass = paint.OwnMaterial;
        while (glass.Opacity > 0)
        {
            glass.Opacity = Math.Max(0, glass.Opacity - FadeStep);
            liquidVolume.Colour = liquidVolume.Colour.WithAlpha(glass.Opacity);
            yield return Wait.Seconds(StepSeconds);
        }

        // Hiding the pot ends this routine, so it goes last.
        b_onClick = false;
        pourEnd?.Invoke(Owner);
        Owner.Deactivate();
    }
}
