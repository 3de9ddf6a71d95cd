using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Particles;

/// <summary>
/// Throws out small pictures, which a <see cref="ParticleVisual"/> or <see cref="ParticleGraphic"/> on the same object draws.
/// Lengths are in the object's own units, and a range is (least, most). Playing, pausing and stopping reach the emitters below.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const int MostParticles = 1000;

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private float age;
    private float owed;
    private float stirLeft;

    /// <summary>Each particle shows one of them; with none it is a plain square.</summary>
    [Content] public List<Sprite> Sprites { get; set; } = [];

    /// <summary>Each particle starts with one of them; with none it is white.</summary>
    [Content] public List<Colour> Colours { get; set; } = [];

    [Content] public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>How long it emits, in seconds.</summary>
    [Content] public float Duration { get; set; } = 1;

    [Content] public bool Loops { get; set; }

    /// <summary>A looping emitter that only adds sparkle: a screen at rest lets its particles die out, and stirs it now and then.</summary>
    [Content] public bool Rests { get; set; }

    /// <summary>How many appear at once at the start of each <see cref="Duration"/>.</summary>
    [Content] public int Burst { get; set; }

    [Content] public float PerSecond { get; set; }

    /// <summary>The size of the box in which they are born.</summary>
    [Content] public Vec3 Source { get; set; }

    [Content] public Vec3 Direction { get; set; } = Vec3.Up;

    /// <summary>How many degrees they may stray from <see cref="Direction"/>; 180 is every way.</summary>
    [Content] public float Spread { get; set; } = 180;

    /// <summary>They stray only in the xy plane, as they should on a canvas.</summary>
    [Content] public bool IsFlat { get; set; } = true;

    [Content] public Vec2 Lifetime { get; set; } = Vec2.One;

    [Content] public Vec2 Speed { get; set; }

    /// <summary>The height of a particle.</summary>
    [Content] public Vec2 Size { get; set; } = Vec2.One;

    /// <summary>Degrees a second, at most, either way. Particles that spin also start at any angle.</summary>
    [Content] public float Spin { get; set; }

    [Content] public Vec3 Gravity { get; set; }

    /// <summary>The share of their velocity that the air takes each second.</summary>
    [Content] public float Drag { get; set; }

    /// <summary>Multiplies the size, over a life that runs from 0 to 1.</summary>
    [Content] public Curve Growth { get; set; } = Curve.Constant(1);

    /// <summary>Multiplies the alpha, over a life that runs from 0 to 1.</summary>
    [Content] public Curve Opacity { get; set; } = new((0.6f, 1), (1, 0));

    /// <summary>Particles stay behind when the object moves.</summary>
    [Content] public bool LeavesTrail { get; set; }

    public int Count => particles.Count;

    public bool IsPaused { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => !IsPaused && (isEmitting || Count > 0);

    /// <summary>Held by a screen at rest, with no particle left.</summary>
    internal bool IsStill => !IsPaused && isEmitting && Count == 0 && IsHeldByRest;

    private bool IsHeldByRest => Rests && Loops && stirLeft <= 0 && World.Current.Service<Rest>().IsOn;

    /// <summary>Resumes after a pause, and otherwise starts emitting from the beginning.</summary>
    [Bindable]
    public void Play() => GetAllBelow<ParticleEmitter>().ForEach(each => each.Begin());

    public void Pause() => GetAllBelow<ParticleEmitter>().ForEach(each => each.IsPaused = true);

    /// <summary>Stops emitting; the particles in flight live on.</summary>
    [Bindable]
    public void Stop() => GetAllBelow<ParticleEmitter>().ForEach(each => (each.isEmitting, each.IsPaused) = (false, false));

    public void Clear() => GetAllBelow<ParticleEmitter>().ForEach(each => each.particles.Clear());

    /// <summary>Adds a quad for each particle, in the plane of two directions, after taking its centre to <paramref name="space"/>.</summary>
    internal void Draw(List<Vertex> vertices, in System.Numerics.Matrix4x4 space, Vec3 right, Vec3 up, Colour tint)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var centre = (LeavesTrail ? particle.Position + Owner.ToLocal(particle.Birthplace) : particle.Position).AsPointIn(space);
            var (cos, sin) = Vec2.FromAngle(particle.Angle) * particle.Size * Growth.At(life);
            var across = (right * cos + up * sin) * (particle.Sprite is { Size: var shape } ? shape.X / shape.Y : 1);
            var along = up * cos - right * sin;
            var colour = particle.Colour * tint * Colour.White.WithAlpha(Opacity.At(life));
            vertices.AddQuad(
                centre - (across + along) / 2, across, along, particle.Sprite?.Region ?? Rect.Unit, colour.ToPixel(),
                particle.Sprite?.Texture);
        }
    }

    protected override void OnEnable()
    {
        World.Current.Service<Runner>().Emitters.Add(this);
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisable()
    {
        World.Current.Service<Runner>().Emitters.Remove(this);
        (isEmitting, IsPaused) = (false, false);
        particles.Clear();
    }

    private static float Within(Vec2 range) => Chance.Range(range.X, range.Y);

    private void Begin()
    {
        if (!IsPaused)
            (isEmitting, age, owed) = (true, 0, Burst);
        IsPaused = false;
    }

    private void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (isEmitting && !IsHeldByRest)
            Emit(seconds);
        stirLeft -= seconds;
    }

    /// <summary>Emits for one more <see cref="Duration"/>, while its screen rests.</summary>
    internal void Stir() => stirLeft = Duration;

    private void Emit(float seconds)
    {
        for (owed += PerSecond * seconds; owed >= 1 && Count < MostParticles; owed--)
            particles.Add(NewParticle());
        owed %= 1;

        age += seconds;
        if (age >= Duration)
            (isEmitting, age, owed) = (Loops, age - Duration, owed + Burst);
    }

    private Particle NewParticle() => new()
    {
        Sprite = Sprites.Count > 0 ? Chance.Pick(Sprites) : null,
        Colour = Colours.Count > 0 ? Chance.Pick(Colours) : Colour.White,
        Birthplace = Owner.Position,
        Position = Source * (new Vec3(Chance.Fraction, Chance.Fraction, Chance.Fraction) - Vec3.One / 2),
        Velocity = NewDirection() * Within(Speed),
        Lifetime = Within(Lifetime),
        Size = Within(Size),
        Angle = Spin == 0 ? 0 : Chance.Range(0f, 360),
        Spin = Chance.Range(-Spin, Spin),
    };

    private Vec3 NewDirection() => IsFlat
        ? Rotation.FromAngles(0, 0, Chance.Range(-Spread, Spread)) * Direction.Normalized
        : Rotation.Facing(Direction) * Rotation.FromAngles(0, 0, Chance.Range(0f, 360))
            * Rotation.FromAngles(Spread * MathF.Sqrt(Chance.Fraction), 0, 0) * Vec3.Forward;

    private struct Particle
    {
        public Sprite? Sprite;
        public Colour Colour;
        public Vec3 Birthplace;
        public Vec3 Position;
        public Vec3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }

    internal sealed class Runner : EngineService
    {
        public List<ParticleEmitter> Emitters { get; } = [];

        /// <summary>One that moves by itself.</summary>
        public ParticleEmitter? Playing => Emitters.Find(static emitter => emitter is { IsPlaying: true, IsStill: false });

        /// <summary>One that plays more than a resting loop.</summary>
        public ParticleEmitter? Busy => Emitters.Find(static emitter => emitter.IsPlaying && !(emitter.Rests && emitter.Loops));

        /// <summary>Whether one had particles in this frame, and so may have changed the picture.</summary>
        public bool Moved { get; private set; }

        protected internal override void Start(World world) => world.On(FramePhase.Particles, () =>
        {
            Moved = false;
            foreach (var emitter in Emitters)
            {
                Moved |= emitter is { IsPlaying: true, Count: > 0 };
                if (emitter.IsPlaying)
                    emitter.Advance(GameClock.Delta);
            }
        });
    }
}
