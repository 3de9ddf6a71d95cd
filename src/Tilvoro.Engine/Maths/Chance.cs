namespace Tilvoro.Engine.Maths;

/// <summary>The world's one random generator.</summary>
public static class Chance
{
    private static Random Source => World.Current.Random;

    /// <summary>A number from 0 up to 1.</summary>
    public static float Fraction => Source.NextSingle();

    public static void Seed(int seed) => World.Current.Random = new Random(seed);

    /// <summary>Excludes <paramref name="end"/>; an empty range gives <paramref name="start"/>.</summary>
    public static int Range(int start, int end) => end > start ? Source.Next(start, end) : start;

    public static float Range(float start, float end) => Mix.Lerp(start, end, Fraction);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
