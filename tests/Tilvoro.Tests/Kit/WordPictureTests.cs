/*
 * Draws a picture in the middle of a canvas three times its side and counts painted pixels in and
 * around the middle square, so a spill to any side shows.
 */
using Tilvoro.Authoring.Art;

namespace Tilvoro.Tests.Kit;

public sealed class WordPictureTests
{
    private const float Size = 100;

    // The gorilla holds paths far below its square; the apple is an ordinary one.
    [Theory]
    [InlineData("gorilla")]
    [InlineData("red-apple")]
    public void APictureDrawsOnlyInsideItsSquare(string name)
    {
        using var bitmap = new Picture(3 * Size, 3 * Size, WordPicture.Of(name, Size)).ToBitmap();
        var (inside, outside) = (0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha == 0)
                    continue;
                // With Size 100 this accepts 99 to 200 on both axes, one pixel of slack around the
                // square's 100 to 199.
                var isInside = x >= Size - 1 && x <= 2 * Size && y >= Size - 1 && y <= 2 * Size;
                (inside, outside) = isInside ? (inside + 1, outside) : (inside, outside + 1);
            }
        }

        // More than 2,500 pixels must be painted, or an empty picture would pass.
        Assert.True(inside > Size * Size / 4, $"{name} shows only {inside} pixels.");
        Assert.Equal(0, outside);
    }
}
