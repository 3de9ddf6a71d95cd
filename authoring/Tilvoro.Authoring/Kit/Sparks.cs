namespace Tilvoro.Authoring.Kit;

/// <summary>Confetti and sparkles for a canvas.</summary>
public static class Sparks
{
    /// <summary>
    /// The side of a particle's picture. It is no power of two: software OpenGL builds its pixel code anew for a texture whose
    /// sides are, and the first frame that drew one, the confetti at the end of every game, took 70 to 110 ms.
    /// </summary>
    public const int Side = 66;

    private static readonly Sprite StarSprite = new Picture(Side, Side, Star(30, White));
    private static readonly Sprite TwinkleSprite = new Picture(Side, Side, Twinkle(30, White));
    private static readonly Sprite StripSprite = new Picture(Side / 2 + 1, Side, Tile(26, 56, 9, White));

    /// <summary>Rains over the whole screen for as long as it is shown.</summary>
    public static SceneObject Confetti() => Emitting("Confetti", new ParticleEmitter
    {
        Sprites = [StripSprite, StarSprite],
        Colours = [.. Rainbow],
        Loops = true,
        PerSecond = 44,
        Source = (1920, 0, 0),
        Direction = -Vec3.Up,
        Spread = 25,
        Speed = (320, 720),
        Lifetime = (2.4f, 3.2f),
        Size = (32, 58),
        Spin = 240,
        Opacity = new((0.85f, 1), (1, 0)),
    }).At(0, 580);

    /// <summary>Stars fly out once, each time it is shown or played.</summary>
    public static SceneObject Burst(string name = "Burst", float reach = 260) => Emitting(name, new ParticleEmitter
    {
        Sprites = [StarSprite, TwinkleSprite],
        Colours = [Yellow, White, Pink, Yellow, Blue],
        Burst = 22,
        Speed = (reach * 1.6f, reach * 3.2f),
        Drag = 3,
        Lifetime = (0.7f, 1.1f),
        Size = (reach / 8, reach / 4),
        Spin = 200,
    });

    /// <summary>Leaves glitter wherever it is moved, for some seconds after it is played.</summary>
    public static SceneObject Trail(float seconds, string name = "Trail") => Emitting(name, new ParticleEmitter
    {
        Sprites = [StarSprite, TwinkleSprite],
        Colours = [Yellow, White, Amber],
        PlaysWhenEnabled = false,
        Duration = seconds,
        PerSecond = 64,
        Speed = (5, 40),
        Lifetime = (0.9f, 1.3f),
        Size = (26, 50),
        Spin = 160,
        LeavesTrail = true,
    });

    private static SceneObject Emitting(string name, ParticleEmitter emitter) => Node(name, emitter, new ParticleGraphic());
}
