/*
 * Holds the fixed lessons for colours, numbers, shapes and letters, and writes them with their
 * topics into a catalogue. The lists are built once, when the class is first used; the lookups
 * find single lessons in them, and AddTo turns all of them into rows. Lesson ids must be unique
 * across the four lists, since the rows carry them as keys.
 */
namespace Tilvoro.Authoring.Learning;

/// <summary>The lessons of the four topics. Games put their exercises into them with <see cref="LessonItems.Teach"/>.</summary>
public static class Curriculum
{
    /// <summary>
    /// Follows the eleven colours. The numbers take 12 to 21 and the shapes start at 22, so an
    /// eleventh number would clash with the circle.
    /// </summary>
    private const int FirstNumberId = 12;
    private const int FirstLetterId = 36;

    /// <summary>In the order of the colouring palette, so that a lesson's id is its crayon's number.</summary>
    public static IReadOnlyList<ColourLesson> Colours { get; } =
    [
        new(1, "red", Rgb(0xEE1C25)),
        new(2, "blue", Rgb(0x1565F0)),
        new(3, "yellow", Rgb(0xFFE014)),
        new(4, "purple", Rgb(0x8A2BD0)),
        new(5, "orange", Rgb(0xFF8A00)),
        new(6, "green", Rgb(0x1FB141)),
        new(7, "pink", Rgb(0xFF8FC4)),
        new(8, "brown", Rgb(0x8B5226)),
        new(9, "black", Rgb(0x141414)),
        new(10, "grey", Rgb(0x969696)),
        new(11, "white", Rgb(0xFFFFFF)),
    ];

    /// <summary>
    /// The position gives both id and value: "three" is at 2, so it gets id 14 and number 3.
    /// </summary>
    public static IReadOnlyList<NumberLesson> Numbers { get; } =
        [.. "one two three four five six seven eight nine ten".Split(' ')
            .Select((word, i) => new NumberLesson(FirstNumberId + i, i + 1, word))];

    public static IReadOnlyList<ShapeLesson> Shapes { get; } =
    [
        new(22, "circle", "M0,-95 A95,95 0 0 1 0,95 A95,95 0 0 1 0,-95 Z"),
        new(23, "square", "M-85,-85 H85 V85 H-85 Z"),
        new(24, "triangle", "M0,-88 L100,85 L-100,85 Z"),
        new(25, "rectangle", "M-100,-58 H100 V58 H-100 Z"),
        new(26, "oval", "M0,-64 A100,64 0 0 1 0,64 A100,64 0 0 1 0,-64 Z"),
        new(27, "diamond", "M0,-100 L72,0 L0,100 L-72,0 Z"),
        new(28, "heart", "M0,-48 C18,-102 98,-96 98,-32 C98,18 40,56 0,90 C-40,56 -98,18 -98,-32 C-98,-96 -18,-102 0,-48 Z"),
        new(29, "star", "M0,-95 L29,-30 L100,-22 L47,25 L62,95 L0,59 L-62,95 L-47,25 L-100,-22 L-29,-30 Z"),
    ];

    public static IReadOnlyList<LetterLesson> Letters { get; } =
        [.. Enumerable.Range(0, 26).Select(i => new LetterLesson(FirstLetterId + i, (char)('A' + i)))];

    /// <summary>
    /// Must stay below the four lists: static initialisers run in the order they are written, and a
    /// list further down would still be null here.
    /// </summary>
    public static IReadOnlyList<Lesson> Lessons { get; } = [.. Colours, .. Numbers, .. Shapes, .. Letters];

    /// <summary>
    /// Throws when no lesson matches, or more than one.
    /// </summary>
    public static ColourLesson Colour(string name) => Colours.Single(lesson => lesson.Word == name || lesson.Key == name);

    /// <summary>
    /// Takes 1 to 10 and throws for anything else.
    /// </summary>
    public static NumberLesson Number(int number) => Numbers[number - 1];

    public static ShapeLesson Shape(string name) => Shapes.Single(lesson => lesson.Word == name);

    /// <summary>
    /// Either case will do: 'c' becomes 'C', index 2. Characters outside A to Z throw.
    /// </summary>
    public static LetterLesson Letter(char letter) => Letters[char.ToUpperInvariant(letter) - 'A'];

    /// <summary>
    /// Appends on each call, so call it once for a catalogue. Lesson rows point to their topic by
    /// the same id that the topic rows carry.
    /// </summary>
    public static void AddTo(Catalogue content)
    {
        content.Rows.AddRange(Topic.All.Select(topic => new MasterInfoMorvikTopic
        {
            MorvikTopicMid = topic.Id,
            Version = 1,
            MorviktopicName = topic.Name,
            MorviktopicSfxPath = $"Sounds/{content.Sound(topic.Speaker.Names($"Learning/topic_{topic.Id}", $"{topic.Name}!"))}",
            MorviktopicLabel = 1,
        }));
        content.Rows.AddRange(Lessons.Select(lesson => new MasterInfoMorvikLesson
        {
            MorvikLessonMid = lesson.Id,
            Version = 1,
            MorvikTopicMid = lesson.Topic.Id,
            MorviklessonName = lesson.Title,
        }));
    }
}
