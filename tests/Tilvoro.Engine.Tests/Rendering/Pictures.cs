namespace Tilvoro.Engine.Tests.Rendering;

/// <summary>Small pictures to draw, and checks of what came out.</summary>
internal static class Pictures
{
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Blue = new(0, 0, 1);

    /// <summary>Goes through a PNG file, as packed pictures do.</summary>
    public static Texture Painted(int width, int height, Func<int, int, Colour> paint) =>
        new Texture(width, height, [.. Enumerable.Range(0, width * height).Select(i => paint(i % width, i / width).ToPixel())]).Encoded();

    public static SceneObject Box(Colour colour, float width = 200, float height = 200) =>
        Node("Box", new Image { Colour = colour }).Sized(width, height);

    public static SceneObject Overlay(params IEnumerable<Entity> parts) => Node("Overlay", new Canvas()).With(parts);

    /// <summary>Each point is measured from the centre of the picture.</summary>
    public static void AssertShows(this Texture picture, params (int X, int Y, Colour Colour)[] points)
    {
        foreach (var (x, y, colour) in points)
        {
            var (wanted, seen) = (colour.ToPixel(), picture.PixelAt(picture.Width / 2 + x, picture.Height / 2 + y));
            int[] errors = [wanted.R - seen.R, wanted.G - seen.G, wanted.B - seen.B, wanted.A - seen.A];
            Assert.True(errors.Max(Math.Abs) <= 3, $"At ({x}, {y}) there is {seen.ToColour()} instead of {colour}.");
        }
    }
}
