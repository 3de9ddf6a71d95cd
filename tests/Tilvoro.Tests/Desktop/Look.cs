namespace Tilvoro.Tests.Desktop;

/// <summary>How to tell one moment of the app from another by pixels: the spots that have changed and then keep still.</summary>
public sealed class Look
{
    /// <summary>The window, small enough for software drawing on a busy machine.</summary>
    public const int Width = 960, Height = 540;

    private const int Spacing = 3;
    private const int SameWithin = 16;
    private const int DifferentFrom = 48;
    private const int FewestSpots = 12;
    private const double ShareNeeded = 0.75;

    private readonly (int Index, Pixel Pixel)[] spots;

    /// <param name="views">Pictures of the moment, taken a little apart.</param>
    /// <param name="area">In logical pixels; the whole screen if not given.</param>
    public Look(string name, IReadOnlyList<Pixel[]> views, Pixel[] before, Rect? area = null)
    {
        Name = name;
        spots =
        [
            .. from row in Enumerable.Range(0, Height / Spacing)
               from column in Enumerable.Range(0, Width / Spacing)
               where area?.Contains(new Vec2(column, row) * (Spacing * Screen.Size.X / Width)) ?? true
               let index = (row * Width + column) * Spacing
               let pixel = views[0][index]
               where Distance(pixel, before[index]) > DifferentFrom && views.All(view => Distance(pixel, view[index]) <= SameWithin)
               select (index, pixel),
        ];
        Assert.True(spots.Length >= FewestSpots, $"{name} looks like what came before it.");
    }

    public string Name { get; }

    public bool IsOn(Pixel[] screen) =>
        spots.Count(spot => Distance(spot.Pixel, screen[spot.Index]) <= SameWithin) >= spots.Length * ShareNeeded;

    private static int Distance(Pixel a, Pixel b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
