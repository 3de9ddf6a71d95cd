/*
 * Checks how playing, pausing and stopping pass from an emitter to the one below it, and where
 * particles are drawn in the world and on a canvas. Frames last 0.1 s, and the expected counts and
 * positions follow from that and from the objects' scale.
 */
namespace Tilvoro.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly TestHost host = new() { FrameTime = 0.1f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void PlayingPausingAndStoppingReachTheEmittersBelow()
    {
        host.Show(Node(
            "Effect",
            new ParticleEmitter { Burst = 5, PlaysWhenEnabled = false },
            Node("Sparks", new ParticleEmitter { PerSecond = 20, Loops = true, PlaysWhenEnabled = false })));
        var (burst, sparks) = (Find.All<ParticleEmitter>()[0], Find.All<ParticleEmitter>()[1]);
        burst.Play();
        host.Step(3);
        burst.Pause();
        host.Run(5);
        // Three frames at 20 per second make 6 sparks, and the 5 s of pause must add or remove
        // none.
        Assert.Equal((5, 6), (burst.Count, sparks.Count));

        burst.Play();
        host.Run(2);
        Assert.Equal((false, true), (burst.IsPlaying, sparks.IsPlaying));

        burst.Stop();
        host.Run(1.1f);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void InTheWorldTheyFaceACameraThatLooksFromTheSide()
    {
        var red = new Colour(1, 0, 0);
        host.Show(
            Node("Camera", new Camera()).At(-5, 0).Turned(y: 90),
            Node("Spark", new ParticleEmitter { Burst = 1, Colours = [red] }, new ParticleVisual()).At(0, 1, 2).Scaled(2));
        var picture = Screen.Capture();

        // At scale 2 the spark reaches 1 to each side of (0, 1, 2). The first point is just inside
        // a corner, the second just outside an edge. Without turning to the camera it would be
        // seen edge-on.
        Assert.Equal(red.ToPixel(), picture.PixelAt(Camera.Main!.WorldToViewport((0, 1.9f, 2.9f)).XY));
        Assert.Equal(Colour.Black.ToPixel(), picture.PixelAt(Camera.Main.WorldToViewport((0, 1, 3.1f)).XY));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, -50)]
    public void OnACanvasTheyFollowOrTrailTheEmitterAndThenVanish(bool leavesTrail, float x)
    {
        host.Show(Node("Spark", new ParticleEmitter { Burst = 1, Size = (10, 10), LeavesTrail = leavesTrail }, new ParticleGraphic())
            .Scaled(2));
        var graphic = Find.First<ParticleGraphic>()!;
        graphic.Owner.Position = (100, 0, 0);
        // Vertices are relative to the emitter. A particle left behind at 0 is (0 - 100) / 2 = -50
        // away at scale 2, and its corner lies another 5 to the left.
        Assert.Equal(new Vec3(x - 5, -5, 0), graphic.Vertices[0].Position);

        host.Run(1.2f);
        Assert.True(graphic.Vertices.IsEmpty);
    }
}
