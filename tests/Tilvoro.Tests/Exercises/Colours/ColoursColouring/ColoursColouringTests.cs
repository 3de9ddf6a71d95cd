using Tilvoro.Authoring.Art;
using Tilvoro.Authoring.Exercises.Colours.Colouring;
using Tilvoro.Exercises.Colours.Colouring;
using Tilvoro.Tests.Exercises.Colours.Gallery;
using static Tilvoro.Tests.Exercises.Colours.ColoursColouring.ColoursColouringPlayer;

namespace Tilvoro.Tests.Exercises.Colours.ColoursColouring;

public sealed class ColoursColouringTests
{
    private const ExerciseType Game = ExerciseType.morvik_colors_coloring;

    [IsolatedTheory]
    [InlineData(1, 4)]
    [InlineData(5, 8)]
    [InlineData(9, 11)]
    public void Every_picture_can_be_painted_decorated_and_photographed(int first, int last)
    {
        using var app = TestApp.InHub();
        var player = new ColoursColouringPlayer(app);

        for (var id = first; id <= last; id++)
        {
            app.OpenExercise(Game, id).HearIntro();
            player.AwaitRegion();
            app.Shot($"colouring-{id:00}-blank");
            var crayon = (ColoringPaletteColor)id;
            Assert.Equal($"crayon_{crayon.Lesson().Word}", app.Heard[^1]);
            Assert.All(player.PaintAll($"colouring-{id:00}"), covered => Assert.InRange(covered, 97, 100));

            player.Place(1, 0.5f, 0.5f);
            player.PutBack(Stickers[0]);
            Array.ForEach([0, 1, 2, 3], entry => player.Place(entry, 0.14f + 0.24f * entry, entry % 2 == 0 ? 0.25f : 0.6f));
            app.Run(1);
            Assert.Equal(4, Stickers.Count);
            app.Shot($"colouring-{id:00}-stickers");
            app.Tap("Done");
            app.Run(1.3f);
            app.Shot($"{app.Scene}-photo");
            app.EndExercise();

            Assert.Equal(id - first + 1, app.Pictures().Length);
            AssertShowsPainting(Album.Open(app.Pictures()[^1]), crayon.Wax());
        }

        Assert.Equal(last - first + 1, app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
    }

    private static void AssertShowsPainting(Texture photo, Colour wax)
    {
        Assert.Equal((1364, 980), (photo.Width, photo.Height));
        Assert.All([photo.Crop(0, 0, 1364, 8), photo.Crop(1356, 0, 8, 980)], edge => Assert.Equal(edge.Pixels.Length, edge.Count(Colour.White)));
        Assert.InRange(photo.Crop(60, 110, 280, 280).Count(wax), 10_000, 60_000);
        Assert.All([Palette.Red, Palette.Yellow, Palette.Violet], letter => Assert.True(photo.Crop(1064, 866, 290, 104).Count(letter) > 150));
    }
}
