namespace Tilvoro.Engine.Rendering;

/// <summary>One layer of a <see cref="Liquid"/>: how much of the vessel it fills and its colour.</summary>
public sealed class LiquidLayer
{
    /// <summary>The share of the vessel this layer fills, from 0 to 1.</summary>
    public float Amount { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the layer blends with the miscible layers it touches.</summary>
    public bool Miscible { get; set; }

    /// <summary>How quickly the shown level and colour follow the layer's amount and blend, per second.</summary>
    public float AdjustmentSpeed { get; set; } = 1;

    /// <summary>The level drawn: it follows <see cref="Amount"/> at <see cref="AdjustmentSpeed"/>.</summary>
    public float ShownAmount { get; internal set; }

    /// <summary>The colour drawn: the layer's own, or the blend it settles towards.</summary>
    public Colour ShownColour { get; internal set; } = Colour.White;
}
