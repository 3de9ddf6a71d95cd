namespace Tilvoro.Exercises.Colours.PaintBucket;

/// <summary>
/// The paint in the bucket, in the game's colour: it waves when shaken, calms down until it lies flat again, and splashes when a
/// picture dives in.
/// </summary>
public sealed class MorvikOneColorBacketLiquid : Component
{
    private const float ShakenTurbulence = 1;
    private const float ShakenSpeed = 2;
    private const float CalmSpeed = 0.1f;
    private const float SpeedFall = 0.5f;
    private const float TurbulenceFall = 0.25f;

    /// <summary>Every colour name in the order of the two wave lists.</summary>
    public static readonly IReadOnlyList<string> WaveColourOrder =
        ["red", "blue", "yellow", "purple", "green", "orange", "white", "black", "gray", "pink", "brown"];

    /// <summary>The splash; its first child bursts the paint, and that one's first two children throw its waves.</summary>
    [Content] public SceneObject waterParticle = null!;

    /// <summary>The paint that shows on the tin, which takes the game's colour.</summary>
    [Content] public List<MeshVisual> paintParts = [];

    [Content] public List<Colour> waveColor01 = [];
    [Content] public List<Colour> waveColor02 = [];

    private LiquidVisual liquid = null!;
    private ParticleEmitter? waterParticleSys;

    public Liquid Paint => liquid.Liquid;

    public static int WaveColourIndex(string colourName) => WaveColourOrder.ToList().IndexOf(colourName);

    /// <summary>Starts the waves of a shake; run by the bucket's clip, or by the drop.</summary>
    [Bindable]
    public void ShakeState() => StartRoutine(ShakeSequence());

    public void WaveParticleColorUpdate(string colourName)
    {
        var index = WaveColourIndex(colourName);
        if (index < 0 || WaveSystem(0) is not { } first || WaveSystem(1) is not { } second)
            return;
        if (index < waveColor01.Count)
            first.Colours = [waveColor01[index]];
        if (index < waveColor02.Count)
            second.Colours = [waveColor02[index]];
    }

    /// <summary>Shows the splash, which plays from its start, or hides it.</summary>
    public void Splash(bool shown)
    {
        if (shown)
        {
            waterParticle.Activate();
            waterParticle.GetBelow<ParticleEmitter>()?.Play();
        }
        else
        {
            waterParticle.Deactivate();
        }
    }

    protected override void OnFirstFrame()
    {
        liquid = GetBelow<LiquidVisual>()!;
        waterParticleSys = waterParticle.Children is [var burst, ..] ? burst.Get<ParticleEmitter>() : null;
        var game = MorvikOneColorGameManager.instance;
        var colour = game?.MainColor ?? Colour.White;
        if (liquid.Liquid.Layers.Count == 0)
            liquid.Liquid.AddLayer(colour, 1);
        liquid.Liquid.Layers[0].Colour = colour;
        liquid.Liquid.Redraw();
        paintParts.ForEach(part => part.OwnMaterial.Colour = colour);
        WaveParticleColorUpdate(game?.TitleColor ?? "");
        waterParticleSys?.Colours = [colour];
        waterParticle.Deactivate();
    }

    private ParticleEmitter? WaveSystem(int index) =>
        waterParticleSys?.Owner.Children.ElementAtOrDefault(index)?.Get<ParticleEmitter>();

    private IEnumerable<Wait> ShakeSequence()
    {
        yield return Wait.NextFrame;
        var paint = liquid.Liquid;
        (paint.Turbulence, paint.Speed) = (ShakenTurbulence, ShakenSpeed);
        while (paint.Turbulence > 0)
        {
            paint.Speed = MathF.Max(CalmSpeed, paint.Speed - SpeedFall * GameClock.Delta);
            paint.Turbulence = MathF.Max(0, paint.Turbulence - TurbulenceFall * GameClock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
