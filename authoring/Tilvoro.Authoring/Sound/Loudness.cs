namespace Tilvoro.Authoring.Sound;

/// <summary>The levels of the mix, in decibels below full scale. Files are levelled, so games play everything at volume 1.</summary>
public static class Loudness
{
    public const double Voice = -19;
    public const double Effect = Voice - 3;
    public const double Music = Voice - 12;
}
