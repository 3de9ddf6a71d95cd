namespace Tilvoro.Exercises.Colours.ColourMixing;

/// <summary>What a mixing row needs before its game can start.</summary>
public static class MixRows
{
    public const int LeastPaints = 2;
    public const int MostPaints = 3;

    /// <summary>Why the row cannot be played, or none: two or three paints and the mixed colour, each with a code and a voice.</summary>
    public static string? Problem(MasterInfoMorvikPaintBucketMix row)
    {
        var colours = row.MorvikPaintbucketMixColor.Count;
        if (row.MorvikPaintbucketMixColorCode.Count < colours || row.MorvikPaintbucketMixColorAudio.Count < colours)
            return "each colour needs a code and a voice";

        var named = row.MorvikPaintbucketMixColor.Count(name => !name.IsNullOrEmpty());
        return named is < LeastPaints + 1 or > MostPaints + 1 ? $"{named} colours cannot be two or three paints and their mix" : null;
    }
}
