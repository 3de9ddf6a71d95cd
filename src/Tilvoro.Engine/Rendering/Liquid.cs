namespace Tilvoro.Engine.Rendering;

/// <summary>
/// Layers of liquid stacked in a vessel, bottom first. Each frame the shown levels follow the layers' amounts,
/// runs of touching miscible layers settle towards their amount-weighted colour, and the surface waves with the turbulence.
/// Settling eases by time, not by frames, so a slow window ends in the same state as a fast one.
/// </summary>
public sealed class Liquid
{
    private const float EmptyBelow = 0.0001f;
    private const float WaveHeightAtFullTurbulence = 0.04f;

    /// <summary>Less than a step of a colour channel's 256, or of a level shown a thousand pixels high.</summary>
    private const float UnseenDifference = 0.001f;

    public List<LiquidLayer> Layers { get; } = [];

    /// <summary>How much the surface waves, from 0 (still) to 1.</summary>
    public float Turbulence { get; set; }

    /// <summary>How fast the waves travel.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Waves across the vessel's width.</summary>
    public float WaveFrequency { get; set; } = 1;

    /// <summary>How thick the foam on top is; 0 or less shows none.</summary>
    public float FoamDensity { get; set; }

    /// <summary>Seconds of waving so far, which moves the waves along.</summary>
    public float Time { get; private set; }

    /// <summary>The shown height of the surface, from 0 to 1.</summary>
    public float Level => Math.Min(1, Layers.Sum(layer => layer.ShownAmount));

    /// <summary>
    /// Nothing that a step would show changes: the surface lies flat and every layer shows its amount and settled colour, as far
    /// as an eye can tell.
    /// </summary>
    public bool IsStill => (Turbulence <= 0 || Speed == 0) && Layers.TrueForAll(layer => layer.AdjustmentSpeed <= 0
        || (MathF.Abs(layer.ShownAmount - Math.Clamp(layer.Amount, 0, 1)) < UnseenDifference && Unseen(layer.ShownColour, SettledColour(layer))));

    /// <summary>The shown colour of the topmost layer that holds anything; clear when the vessel is empty.</summary>
    public Colour SurfaceColour => Layers.LastOrDefault(layer => layer.ShownAmount > EmptyBelow)?.ShownColour ?? Colour.Clear;

    public LiquidLayer AddLayer(Colour colour, float amount = 0)
    {
        var layer = new LiquidLayer { Colour = colour, Amount = amount, ShownAmount = amount, ShownColour = colour };
        Layers.Add(layer);
        return layer;
    }

    /// <summary>Shows every layer as it stands now, without easing.</summary>
    public void Redraw()
    {
        foreach (var layer in Layers)
            (layer.ShownAmount, layer.ShownColour) = (layer.Amount, layer.Colour);
    }

    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;
        Time += seconds * Speed;
        foreach (var layer in Layers)
        {
            var ease = Ease(layer, seconds);
            layer.ShownAmount = Mix.LerpUnclamped(layer.ShownAmount, Math.Clamp(layer.Amount, 0, 1), ease);
            layer.ShownColour = Colour.LerpUnclamped(layer.ShownColour, SettledColour(layer), ease);
        }
    }

    /// <summary>The height of the surface at a point across the vessel, from 0 at its left to 1 at its right.</summary>
    public float SurfaceAt(float across) =>
        Level + Mix.Clamp01(Turbulence) * WaveHeightAtFullTurbulence * MathF.Sin(MathF.Tau * (WaveFrequency * across + Time));

    /// <summary>The colour a layer settles towards: its own, or the blend of the run of miscible layers that holds it.</summary>
    private Colour SettledColour(LiquidLayer layer)
    {
        if (!layer.Miscible || layer.Amount <= EmptyBelow)
            return layer.Colour;
        var run = MiscibleRunAround(Layers.IndexOf(layer));
        var total = run.Sum(other => other.Amount);
        var (r, g, b, a) = (0f, 0f, 0f, 0f);
        foreach (var other in run)
        {
            var weight = other.Amount / total;
            (r, g, b, a) = (r + other.Colour.R * weight, g + other.Colour.G * weight, b + other.Colour.B * weight, a + other.Colour.A * weight);
        }

        return new Colour(r, g, b, a);
    }

    /// <summary>The touching miscible layers around an index; empty layers are skipped, as nothing lies between.</summary>
    private List<LiquidLayer> MiscibleRunAround(int index)
    {
        var filled = Layers.Where(layer => layer.Amount > EmptyBelow).ToList();
        var at = filled.IndexOf(Layers[index]);
        var (first, last) = (at, at);
        while (first > 0 && filled[first - 1].Miscible)
            first--;
        while (last < filled.Count - 1 && filled[last + 1].Miscible)
            last++;
        return filled.GetRange(first, last - first + 1);
    }

    private static bool Unseen(Colour shown, Colour settled) =>
        MathF.Max(MathF.Max(MathF.Abs(shown.R - settled.R), MathF.Abs(shown.G - settled.G)),
            MathF.Max(MathF.Abs(shown.B - settled.B), MathF.Abs(shown.A - settled.A))) < UnseenDifference;

    private static float Ease(LiquidLayer layer, float seconds) =>
        layer.AdjustmentSpeed <= 0 ? 0 : 1 - MathF.Exp(-layer.AdjustmentSpeed * seconds);
}
