/*
 * Exercises ray casts, trigger contacts, falling and pointer presses through a whole running
 * engine rather than through the colliders alone. xUnit builds a new instance for each case, so
 * each gets its own host and disposes it afterwards. A test shows a small scene, moves time or the
 * pointer on through the host, and then looks at cast results or at what a diary component wrote
 * down. The diary listens on the same object as the collider under test, so its lines give both
 * the events and their order.
 */
namespace Tilvoro.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("box", 0, 0, 9f)]
    [InlineData("box", 1.1f, 0, null)]
    [InlineData("sphere", 0.6f, 0, 9.2f)]
    [InlineData("sphere", 0.8f, 0.8f, null)]
    [InlineData("capsule", 0.6f, 0.9f, 9.2f)]
    [InlineData("capsule", 0, 1.6f, 9.2f)]
    [InlineData("capsule", 0.8f, 1.8f, null)]
    public void ARayEntersAScaledShapeAtItsSurface(string shape, float x, float y, float? distance)
    {
        // Scaling by 2 gives the box a half-width of 1, so its face is met at 10 - 1 = 9. The
        // round shapes get a radius of 1: at 0.6 off the axis the surface lies sqrt(1 - 0.36) =
        // 0.8 before the centre, hence 9.2. The capsule's cap is centred 1 above its middle, so a
        // height of 1.6 is again 0.6 off.
        host.Show(Node("Shape", Shape(shape)).At(0, 0, 10).Scaled(2));
        // A miss is null and becomes -1 on both sides, which no real distance can equal.
        Assert.Equal(distance ?? -1, RayCasts.Nearest(new Ray((x, y, 0), Vec3.Forward))?.Distance ?? -1, 1e-3f);
    }

    [Fact]
    public void CastsChooseByLayerAndLengthAndSkipWhatIsOffOrAroundTheOrigin()
    {
        // Far is listed before Near, so the expected order can only come from sorting by distance.
        // The other four each have one reason to be skipped: switched off, scaled to nothing,
        // enclosing the origin, or lying behind it.
        host.Show(
            Node("Far", new HitBox { IsTrigger = true, Size = (1, 1, 0) }).At(0, 0, 9).OnLayer("Touch"),
            Node("Near", new HitSphere()).At(0, 0, 5),
            Node("Off", new HitBox { IsEnabled = false }).At(0, 0, 2),
            Node("Shrunk", new HitBox()).At(0, 0, 3).Scaled(0),
            Node("Around", new HitBox()),
            Node("Behind", new HitCapsule()).At(0, 0, -4));
        var ray = new Ray(Vec3.Zero, Vec3.Forward);

        Assert.Equal(["Near", "Far"], RayCasts.All(ray).Select(hit => hit.Object.Name));
        Assert.Equal("Near", RayCasts.Nearest(ray)?.Object.Name);
        Assert.Equal("Far", RayCasts.Nearest(ray, LayerSet.Only("Touch"))?.Object.Name);
        // The sphere at 5 is entered at 4.5, just beyond this length.
        Assert.Null(RayCasts.Nearest(ray, length: 4));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void ContactWithATurnedBoxBeginsAndEndsOnceAtItsCorner(string shape)
    {
        // The turned zone's corner reaches 0.707 along x and the mover 0.5, so they meet below
        // 1.207: 1.2 touches and 1.22 does not. Solid overlaps the mover from the start but is no
        // trigger, so it must leave no line.
        const float touching = 1.2f;
        host.Show(
            Node("Mover", Shape(shape), new Diary()).At(touching + 0.02f, 0),
            Node("Zone", new HitBox { IsTrigger = true }).Turned(z: 45),
            Node("Solid", new HitBox()).At(touching, 0));
        var diary = Find.First<Diary>()!;
        Assert.Empty(diary.Lines);

        // The middle stop, deep inside the zone, must not begin the contact a second time.
        foreach (var x in new[] { touching, 0, touching + 0.02f })
        {
            diary.Owner.Position = (x, 0, 0);
            host.Step(2);
        }

        Assert.Equal(["begin Zone", "end Zone"], diary.Lines);
    }

    [Fact]
    public void AFallingBodyMeetsAThinTriggerEvenInLongFrames()
    {
        // Near the ground the body moves about 1.4 units in a frame of 0.1 seconds, far more than
        // its own width of 0.4, and the ground has no thickness. Looking for overlaps only where
        // frames end could miss it.
        host.FrameTime = 0.1f;
        host.Show(
            Node("Letter", new HitSphere { Radius = 0.2f }, new FallingBody(), new Diary()),
            Node("Ground", new HitBox { IsTrigger = true, Size = (50, 0, 50) }).At(0, -10.5f));
        host.Run(1.9f);

        Assert.Equal(["begin Ground", "end Ground"], Find.First<Diary>()!.Lines);
        Assert.Equal(-19.6f, Find.Named("Letter")!.Position.Y, 0.3f);
    }

    [Fact]
    public void APressGoesToTheColliderItWasAimedAtWhichKeepsThePointerUntilTheRelease()
    {
        // The veil stands between camera and ball, on the layer this camera leaves out, so it must
        // not catch the press.
        host.Show(
            Node("Camera", new Camera { Layers = LayerSet.AllBut("Unseen") }).At(1, 4, -9).Turned(20, -10),
            Node("Veil", new HitBox { Size = (30, 30, 0) }).At(0, 0, -3).OnLayer("Unseen"),
            Node("Ball", new HitSphere { Radius = 0.1f }, new Diary()).At(2, 1, 3));
        var diary = Find.First<Diary>()!;
        // This tap lands off the ball and must add nothing to the diary. Later the pointer jumps
        // to the same spot before the release, yet the ball still gets its hold and release.
        host.Hand.Tap((5, 5));
        host.Hand.Press(Camera.Main!.WorldToScreen(diary.Owner.Position).XY);
        host.Hand.JumpTo((5, 5));
        host.Hand.Release();
        host.Step(2);

        Assert.Equal(["press", "hold", "release"], diary.Lines);
    }

    /// <summary>
    /// Any name but the first two gives a capsule, so a new shape needs an arm of its own.
    /// </summary>
    private static Collider Shape(string name) => name switch { "box" => new HitBox(), "sphere" => new HitSphere(), _ => new HitCapsule() };

    private sealed class Diary : Component, IContactListener, IColliderPointer
    {
        public List<string> Lines { get; } = [];

        public void OnContactBegin(Collider other) => Lines.Add($"begin {other.Name}");

        public void OnContactEnd(Collider other) => Lines.Add($"end {other.Name}");

        public void OnColliderPress() => Lines.Add("press");

        public void OnColliderHold() => Lines.Add("hold");

        public void OnColliderRelease() => Lines.Add("release");
    }
}
