using Tilvoro.Books.Animation;
using Tilvoro.Books.Assets;
using Tilvoro.Books.Pages;
using static Tilvoro.Books.Assets.CompressedTexture;

namespace Tilvoro.Authoring.Books;

/// <summary>Makes an animation for a thing, and adds to the thing whatever that needs.</summary>
public delegate AnimationBase Motion(Thing thing);

/// <summary>Something on a page that moves: all the time, when it is touched, or when a word is read.</summary>
public sealed class Thing
{
    private const float LeastAlphaTouched = 0.1f;

    /// <summary>In page units. A page is shown at about three quarters of its size, and a fingertip needs 140 pixels.</summary>
    private const float LeastReach = 200;

    private SceneObject body;

    /// <param name="name">Names its object and its files.</param>
    /// <param name="picture">It turns and grows about the picture's origin.</param>
    /// <param name="x">Where that origin lies on the page.</param>
    /// <param name="y">From the top.</param>
    public Thing(string name, Picture picture, float x, float y)
    {
        Frame = picture.Frame;
        Face = Sheet(name, picture);
        Root = Node(name, body = Node("Body", Face)).At(Picture.OnScreen(x, y));
    }

    public SceneObject Root { get; }

    public SceneObject Face { get; }

    public Rect Frame { get; }

    /// <summary>The files it needs, and the links to point at them.</summary>
    internal List<(IAssetLink Link, string File, Asset Asset)> Files { get; } = [];

    internal List<(string Word, AnimationBase Animation)> Cues { get; } = [];

    /// <summary>A drawing that fits a square about its origin.</summary>
    public static Thing Prop(string name, Shape drawing, float size, float x, float y) => new(name, new Picture(size, size, drawing), x, y);

    /// <summary>A <see cref="WordPicture"/>.</summary>
    public static Thing Prop(string word, float size, float x, float y) => Prop(word, WordPicture.Of(word, size), size + 8, x, y);

    /// <summary>One of the cast, who breathes, blinks, and jumps for joy when touched.</summary>
    /// <param name="who">Stands on the given point.</param>
    /// <param name="pose">How they are seen at rest.</param>
    /// <param name="x">From the left.</param>
    /// <param name="y">From the top.</param>
    /// <param name="scale">At 1 they are about 400 high.</param>
    /// <param name="wearing">Drawn over them, in the figure's own coordinates.</param>
    /// <param name="isGrounded">False leaves out the shadow, for someone in a boat or in the air.</param>
    public static Thing Actor(Figure who, Pose pose, float x, float y, float scale = 1.3f, Shape? wearing = null, bool isGrounded = true)
    {
        var actor = new Thing(who.Name, Drawn(pose), x, y);
        actor.Face.Set<BookPageImage>(image => image.AlphaHitTestThreshold = LeastAlphaTouched);
        if (isGrounded)
            actor.Root.With(actor.Sheet("Shadow", new Picture(200 * scale, 40 * scale, GroundShadow(0, 0, 92 * scale))))
                .Children[^1].SiblingIndex = 0;
        if (pose.Mood is Mood.Glad)
            actor.Always(Motions.Blink(Drawn(pose with { Mood = Mood.Blinking })));

        var delighted = Drawn(pose with { Mood = Mood.Laughing, HeadTilt = wearing is null ? pose.HeadTilt + 6 : pose.HeadTilt });
        return actor.Always(Motions.Breathe).OnTap(Motions.Together(Motions.Become(delighted), Motions.Hop), BookSounds.Hop);

        Picture Drawn(Pose how) => new(
            new Rect(new Vec2(-300, -540) * scale, new Vec2(600, 570) * scale),
            (who.Posed(how, withShadow: false) + (wearing ?? Shape.None)).Scaled(scale));
    }

    /// <summary>Plays from the moment the page is read.</summary>
    public Thing Always(Motion motion)
    {
        motion(this).PlayOnStart = true;
        return this;
    }

    public Thing OnTap(Motion motion, SoundRecording? sound = null) => Touchable(sound ?? CommonSounds.Pop, motion(this));

    /// <summary>Plays when that word of the page is read or tapped.</summary>
    public Thing OnWord(string word, Motion motion)
    {
        Cues.Add((word, motion(this)));
        return this;
    }

    /// <summary>The same motion answers the word and a touch.</summary>
    public Thing OnWordOrTap(string word, Motion motion, SoundRecording? sound = null) =>
        OnWord(word, motion).Touchable(sound ?? CommonSounds.Pop, Cues[^1].Animation);

    /// <summary>Whirls round when it is touched, and comes to rest as it was.</summary>
    public Thing Spinning()
    {
        Root.With(new AnimationRotateOnClick
        {
            axis = AnimationRotateOnClick.RotationAxis.Z,
            rotationPerClick = -520,
            maxRotationPerSecond = 900,
            falloffSpeed = 380,
            returnThreshold = 140,
        });
        return Touchable(CommonSounds.Whoosh);
    }

    /// <summary>Gives an animation a node of its own around the body, so that no two fight over one pose.</summary>
    internal T Joint<T>(T animation, params Entity[] parts) where T : AnimationBase
    {
        Root.With(body = Node("Joint", animation, body).With(parts));
        return animation;
    }

    /// <summary>A picture that the page loads when it is needed.</summary>
    internal SceneObject Sheet(string name, Picture picture)
    {
        var (link, frame) = (new TextureAssetLink(), picture.Frame);
        Files.Add((link, Binder.FileOf(name, picture), Binder.Compressed(picture, TextureFlags.HasAlpha | TextureFlags.CanRead)));
        return Node(name, new RawImage { CatchesPointer = false }, new BookPageImage { Texture = link })
            .Sized(frame.Width, frame.Height).Pivoted(-frame.X / frame.Width, 1 + frame.Y / frame.Height);
    }

    private Thing Touchable(SoundRecording sound, params AnimationBase[] animations)
    {
        var noise = Root.Add(new AnimationSound { audioClip = new(), length = sound.Clip.Length });
        Files.Add((noise.audioClip, $"{sound.AssetName}.ogg", sound.Clip));
        foreach (var animation in animations.Append(noise))
            Root.GetOrAdd<Button>().Clicked.Bind(animation.Play);
        Root.GetOrAdd<ButtonDisabler>();
        Face.Catching();
        if (Frame.Width < LeastReach || Frame.Height < LeastReach)
        {
            var centre = new Vec2(Frame.X + Frame.Width / 2, -(Frame.Y + Frame.Height / 2));
            body.With(Node("Reach", new RaycastTargetOnly())
                .Sized(MathF.Max(Frame.Width, LeastReach), MathF.Max(Frame.Height, LeastReach)).At(centre));
        }

        return this;
    }
}
