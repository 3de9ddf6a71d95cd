/*
 * Pins down how Coverage.Percent counts and rounds, using a mask and a painted texture built cell
 * by cell.
 */
using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Tests.Exercises.Kits.Colouring;

public sealed class CoverageTests
{
    [Theory]
    [InlineData(300, 224, 74)]
    [InlineData(300, 225, 75)]
    [InlineData(199, 149, 74)]
    [InlineData(199, 151, 76)]
    [InlineData(199, 1024, 100)]
    [InlineData(0, 1024, 0)]
    public void Counts_tinted_cells_inside_the_mask_and_rounds_ties_to_even(int inside, int painted, int percent)
    {
        // The expected values fit painted cells inside the mask over inside plus one: 149 / 200 is
        // 74.5 and gives 74, 151 / 200 is 75.5 and gives 76. Alpha 229 is inside, 230 outside.
        const int Side = 256, Cell = Side / ColoringManager.LowSize;
        Pixel[] mask = [.. Enumerable.Range(0, 1024).Select(cell => new Pixel(0, 0, 0, (byte)(cell < inside ? 229 : 230)))];

        // The scaler samples each cell up to one pixel before its corner.
        Pixel[] pixels = [.. Enumerable.Range(0, Side * Side)
            .Select(i => (i / Side + 1) / Cell * ColoringManager.LowSize + (i % Side + 1) / Cell)
            .Select(cell => new Pixel(255, 255, (byte)(cell < painted ? 254 : 255)))];

        Assert.Equal(percent, Coverage.Percent(new Texture(Side, Side, pixels), mask));
    }
}
