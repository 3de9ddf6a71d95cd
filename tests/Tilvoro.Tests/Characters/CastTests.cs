/*
 * Checks the cast's models and their shared animation clips before they are used in a scene. The
 * first two tests examine the built data alone: track paths against the object tree, and curve
 * keys against time. The last draws each model through a camera and compares the colour at a few
 * spots with its flat drawing.
 */
using Tilvoro.Authoring.Art;
using Tilvoro.Authoring.Models;

namespace Tilvoro.Tests.Characters;

public sealed class CastTests
{
    [Fact]
    public void EveryTrackOfTheSharedClipsFindsItsObject()
    {
        var figure = CastModels.Tilvo.Build();
        var tracks = figure.Require<Animator>().Machine!.Clips.SelectMany(clip => clip.Tracks);
        Assert.All(tracks, track => Assert.NotNull(figure.Find(track.Path)));
    }

    [Fact]
    public void KeysRiseInTimeAndLoopsEndWhereTheyBegin()
    {
        foreach (var clip in CastMoves.All)
        {
            Assert.All(clip.Tracks.SelectMany(track => track.Curves), curve =>
            {
                Assert.True(curve.Keys.Zip(curve.Keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time + 1e-4f), clip.Name);
                // A loop has to end on the value it begins with, or the figure would jump at each
                // repeat. Clips that play once are exempt.
                Assert.True(!clip.Loops || MathF.Abs(curve.At(0) - curve.At(clip.Length)) < 1e-2f, clip.Name);
            });
        }
    }

    [Fact]
    public void EachFigureIsDrawnFacingTheCameraInItsOwnColours()
    {
        using var host = new TestHost();
        foreach (var model in CastModels.All)
        {
            var view = new Camera { IsOrthographic = true, HalfHeight = 1.2f };
            // Dividing by the model's size brings the figures to one scale, so the same spots fit
            // them all.
            host.Show(Node("Camera", view).At(0, 1, -5), model.Build().Turned(y: 180).Scaled(1 / model.Size));
            var picture = Screen.Capture();

            // A drawing has 200 pixels to the unit, and the raised chin lifts the face a little.
            var eye = model.Flat.Eye * (1, -1) / 200 + (0.03f, 0.03f);
            AssertNear(Palette.Ink, eye);
            AssertNear(model.Flat.Shirt, (-0.1f, 0.5f));
            AssertNear(model.Flat.Fur, (-0.4f, 1.25f));

            void AssertNear(Colour expected, Vec2 spot)
            {
                var seen = picture.PixelAt(Camera.Main!.WorldToViewport(spot).XY).ToColour();
                // Compares by distance in colour rather than exactly, which leaves room for
                // shading.
                var distance = Vec3.Distance((expected.R, expected.G, expected.B), (seen.R, seen.G, seen.B));
                Assert.True(distance < 0.2f, $"{model.Path} shows {seen} at {spot} instead of {expected}.");
            }
        }
    }
}
