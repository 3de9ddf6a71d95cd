using Tilvoro.Exercises.Colours.PaintBucket;

namespace Tilvoro.Authoring.Exercises.Colours.PaintBucket;

/// <summary>A thing that goes into the paint: its name in rows and paths, its word picture, and its word.</summary>
public sealed record BucketThing(string Name, string Picture, string Word);

/// <summary>
/// The four things of each colour that the bucket paints, with their three looks and their two voices. The mixing game's rows
/// take the things of the colour they mix.
/// </summary>
public static class BucketThings
{
    private const float LookSize = 230;
    private const float PictureSize = 200;

    private static readonly Speaker Tilvo = Speaker.Tilvo;

    /// <summary>By colour name, as the rows hold it ("gray" for grey).</summary>
    public static IReadOnlyDictionary<string, BucketThing[]> ByColour { get; } = new Dictionary<string, BucketThing[]>
    {
        ["red"] = [new("apple", "red-apple", "apple"), new("strawberry", "strawberry", "strawberry"), new("tomato", "tomato", "tomato"),
            new("fire_engine", "fire-engine", "fire engine")],
        ["blue"] = [new("whale", "spouting-whale", "whale"), new("jeans", "jeans", "jeans"), new("book", "blue-book", "book"),
            new("blueberries", "blueberries", "blueberries")],
        ["yellow"] = [new("banana", "banana", "banana"), new("lemon", "lemon", "lemon"), new("chick", "baby-chick", "chick"),
            new("star", "star", "star")],
        ["purple"] = [new("grapes", "grapes", "grapes"), new("eggplant", "eggplant", "eggplant"), new("umbrella", "umbrella", "umbrella"),
            new("heart", "purple-heart", "heart")],
        ["orange"] = [new("carrot", "carrot", "carrot"), new("pumpkin", "jack-o-lantern", "pumpkin"), new("fox", "fox", "fox"),
            new("basketball", "basketball", "basketball")],
        ["green"] = [new("frog", "frog", "frog"), new("broccoli", "broccoli", "broccoli"), new("turtle", "turtle", "turtle"),
            new("cucumber", "cucumber", "cucumber")],
        ["pink"] = [new("pig", "pig-face", "pig"), new("flamingo", "flamingo", "flamingo"), new("flower", "cherry-blossom", "flower"),
            new("bow", "ribbon", "bow")],
        ["brown"] = [new("teddy_bear", "teddy-bear", "teddy bear"), new("chestnut", "chestnut", "chestnut"),
            new("cookie", "cookie", "cookie"), new("potato", "potato", "potato")],
        ["black"] = [new("cat", "black-cat", "cat"), new("hat", "top-hat", "hat"), new("ball", "pool-8-ball", "ball"),
            new("penguin", "penguin", "penguin")],
        ["gray"] = [new("elephant", "elephant", "elephant"), new("koala", "koala", "koala"), new("mouse", "mouse-face", "mouse"),
            new("wolf", "wolf", "wolf")],
        ["white"] = [new("ghost", "ghost", "ghost"), new("cloud", "cloud", "cloud"), new("snowman", "snowman-without-snow", "snowman"),
            new("sheep", "ewe", "sheep")],
    };

    /// <summary>The voice that names the thing, such as "apple", whose name a row holds.</summary>
    public static string Voice(Catalogue content, BucketThing thing) =>
        content.Sound(Tilvo.Names($"PaintBucket/bucket_{thing.Name}", thing.Word));

    /// <summary>Records both voices of the thing, and returns the plain one's name for a row.</summary>
    public static string Voices(Catalogue content, BucketThing thing, ColourLesson colour)
    {
        var plain = Voice(content, thing);
        content.Sound(Tilvo.Names(PaintBucketRow.ColouredVoice($"PaintBucket/bucket_{thing.Name}", colour.Key), Coloured(thing, colour)));
        return plain;
    }

    /// <summary>What the coloured voice says, which the records report.</summary>
    public static string Coloured(BucketThing thing, ColourLesson colour) => $"{colour.Word} {thing.Word}";

    /// <summary>
    /// Puts the three looks of each thing into the bundle, as the bucket loads them from <paramref name="folder"/> (such as
    /// <see cref="PaintBucketRow.MixFolder"/>) and the exercise id.
    /// </summary>
    public static void AddLooks(Shelf bundle, string folder, int exerciseId, ColourLesson colour, IEnumerable<BucketThing> things)
    {
        foreach (var thing in things)
        {
            string Path(int look) => PaintBucketRow.PicturePath(folder, exerciseId, colour.Key, thing.Name, look);
            var picture = WordPicture.Of(thing.Picture, PictureSize);
            bundle.Add(Path(1), new Picture(LookSize, LookSize, picture).ToSprite());
            bundle.Add(Path(2), new Picture(LookSize, LookSize, Plain(picture)).ToSprite());
            bundle.Add(Path(3), new Picture(LookSize, LookSize, Glowing(picture, colour)).ToSprite());
        }
    }

    /// <summary>
    /// Before the paint: an empty outline with its lines faint inside, like a drawing that waits for its colour. Pale grey would
    /// look painted already in the grey and white lessons.
    /// </summary>
    private static Shape Plain(Shape picture) =>
        picture.Flat(Ink).Rimmed(5, Ink).Without(picture).Faded(0.8f) + picture.Greyed().Faded(0.22f);

    /// <summary>The hint: the thing glows in its colour.</summary>
    private static Shape Glowing(Shape picture, ColourLesson colour) =>
        picture.Flat(colour.Pure == White ? Yellow : colour.Pure).Blurred(10).Faded(0.85f) + picture.Faded(0.6f);
}
