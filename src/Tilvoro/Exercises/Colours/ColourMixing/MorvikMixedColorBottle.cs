namespace Tilvoro.Exercises.Colours.ColourMixing;

/// <summary>
/// The bottle that the pots pour into: a layer for each paint, which a shake blends into the mixed colour. Paint that has been
/// poured waves for a while and then calms until it lies flat, which lets the screen rest while the bottle waits.
/// </summary>
public sealed class MorvikMixedColorBottle : Component
{
    public const string ShakeFlag = "shake";
    public const string MixedFlag = "mixed";

    private const float Full = 0.48f;
    private const float FillStep = 0.01f;
    private const float FillStepSeconds = 0.02f;
    private const float BeforeFill = 0.1f;
    private const float SettlingSpeed = 0.3f;
    private const float RestingTurbulence = 0.294f;
    private const float Foam = 0.27f;
    private const float Still = 1;
    private const float Stirred = 3;

    /// <summary>How long poured paint waves before it calms, and how long it takes to lie flat.</summary>
    private const float WavingSeconds = 2, CalmingSeconds = 2.5f;

    /// <summary>Holds the paint's volume; it is lowered a little as layers are added.</summary>
    [Content] public SceneObject liquidObject = null!;

    [Content] public LiquidVisual liquidVolume = null!;
    [Content] public Animator bottleAnimator = null!;

    /// <summary>Where a tap shakes the bottle, for a child without a device to shake.</summary>
    [Content] public HitBox collider = null!;

    public Action? mixedEnd { get; set; }

    public int paintCount { get; set; } = 2;

    public string mixHexaColor { get; set; } = "";

    public float fill_temp { get; set; }

    public int bottleLayerIdx { get; private set; }

    public Liquid Liquid => liquidVolume.Liquid;

    private Routine? calming;

    /// <summary>Readies an empty layer for each paint.</summary>
    public void Initialize(int count, string colour, Action onMixed)
    {
        (paintCount, mixHexaColor, mixedEnd, fill_temp) = (count, colour, onMixed, Full / count);
        Liquid.Layers.Clear();
        for (var layer = 0; layer < count; layer++)
            Liquid.AddLayer(Colour.Clear);
        Liquid.Redraw();
    }

    public void StartFillBottle(string colour)
    {
        if (bottleLayerIdx >= Liquid.Layers.Count)
        {
            Debug.LogError($"the bottle has no layer {bottleLayerIdx} left to fill.");
            return;
        }

        Liquid.Layers[bottleLayerIdx].Colour = Parse(colour);
        Liquid.Redraw();
        StartRoutine(FillAnimation());
    }

    /// <summary>Lowers the surface a little as the bottle fills, so that it stays within the glass.</summary>
    public void BottlePosition()
    {
        var y = bottleLayerIdx switch { 2 => 0.125f, 3 => 0.12f, _ => liquidObject.LocalPosition.Y };
        liquidObject.LocalPosition = liquidObject.LocalPosition with { Y = y };
    }

    public bool IsUnder(Vec2 press) =>
        Camera.Main is { } camera && RayCasts.Nearest(camera.RayThrough(press))?.Object == collider.Owner;

    /// <summary>Sways the bottle, asking for a shake, or stops it.</summary>
    public void ShakeAnimation(bool isOn)
    {
        if (isOn)
        {
            liquidObject.LocalPosition = liquidObject.LocalPosition with { Y = 0.13f };
            WaveAndCalm(1);
        }

        bottleAnimator.Set(ShakeFlag, isOn);
    }

    public IEnumerable<Wait> MixedBottle()
    {
        ShakeAnimation(false);
        bottleAnimator.Set(MixedFlag, true);
        yield return Wait.Seconds(0.5f);

        liquidObject.LocalPosition = liquidObject.LocalPosition with { Y = 0.136f };
        calming?.Stop();
        (Liquid.Turbulence, Liquid.WaveFrequency) = (1, Stirred);
        Liquid.Layers.ForEach(layer => layer.Miscible = true);
        Liquid.Redraw();
        yield return Wait.Seconds(3.5f);

        foreach (var (layer, index) in Liquid.Layers.Select((layer, index) => (layer, index)))
            (layer.Amount, layer.Colour) = index == 0 ? (Full, Parse(mixHexaColor)) : (0, layer.Colour);
        Liquid.Redraw();
        yield return Wait.Seconds(0.5f);

        bottleAnimator.Set(MixedFlag, false);
        Liquid.WaveFrequency = Still;
        yield return Wait.Seconds(0.3f);

        BottlePosition();
        Liquid.Turbulence = RestingTurbulence;
        mixedEnd?.Invoke();
    }

    protected override void OnCreate()
    {
        Liquid.Turbulence = RestingTurbulence;
        Liquid.FoamDensity = -1;
    }

    protected override void OnFirstFrame()
    {
        liquidObject.LocalPosition = (0, 0.135f, 0);
        WaveAndCalm(Liquid.Turbulence);
    }

    private static Colour Parse(string html) => Colour.TryParseHtml(html, out var colour) ? colour : Colour.White;

    private IEnumerable<Wait> FillAnimation()
    {
        var layer = Liquid.Layers[bottleLayerIdx];
        yield return Wait.Seconds(BeforeFill);
        while (layer.Amount <= fill_temp)
        {
            layer.Amount += FillStep;
            Liquid.Redraw();
            yield return Wait.Seconds(FillStepSeconds);
            Liquid.FoamDensity = Foam;
        }

        layer.AdjustmentSpeed = SettlingSpeed;
        bottleLayerIdx++;
        BottlePosition();
        WaveAndCalm(RestingTurbulence);
    }

    /// <summary>The surface waves for a while, and then the waves die down smoothly until it lies flat.</summary>
    private void WaveAndCalm(float turbulence)
    {
        calming?.Stop();
        Liquid.Turbulence = turbulence;
        calming = StartRoutine(Calm(turbulence));
    }

    private IEnumerable<Wait> Calm(float waving)
    {
        yield return Wait.Seconds(WavingSeconds);
        for (var calmed = 0f; calmed < CalmingSeconds; calmed += GameClock.Delta)
        {
            var share = calmed / CalmingSeconds;
            Liquid.Turbulence = waving * (1 - share * share * (3 - 2 * share));
            yield return Wait.NextFrame;
        }

        Liquid.Turbulence = 0;
    }
}
