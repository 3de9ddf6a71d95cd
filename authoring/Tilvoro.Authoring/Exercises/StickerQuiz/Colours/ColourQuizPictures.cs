/*
 * Holds the drawings that ColourQuizContent turns into sticker scenes, as data with no state that
 * changes. A lesson picks three neighbours from All, wrapping at the end, and pairs each part with
 * a colour by position, so the first part takes the lesson's own colour. Each part is cut out
 * around the middle of its Bounds and then placed back over Back, so path, details and bounds must
 * share the same coordinates.
 */
namespace Tilvoro.Authoring.Exercises.StickerQuiz.Colours;

/// <summary>One part of a picture: its outline in the picture's 600x500 box, from the top left, the room it takes, and what is drawn on it.</summary>
internal sealed record Part(string Path, Rect Bounds, Shape? Details = null);

/// <summary>A picture of four parts, each coloured on its own, over a drawing of what belongs to none of them.</summary>
internal sealed record QuizPicture(string Name, Shape Back, params Part[] Parts)
{
    /// <summary>
    /// The drawings measure y downwards from the top left, while the scene measures it upwards from
    /// the middle. The house's roof has its middle at (300, 132), so it is placed at (0, 250 - 132)
    /// = (0, 118).
    /// </summary>
    public const float Width = 600, Height = 500;

    /// <summary>
    /// The pupil reaches 0.2 + 0.55 = 0.75 of the eye's radius to the right, so it stays inside the
    /// white.
    /// </summary>
    private static Shape Eye(float x, float y, float size) => Disc(x, y, size, White) + Disc(x + size * 0.2f, y, size * 0.55f, Ink);

    /// <summary>
    /// Each picture needs exactly four parts, because a lesson supplies four colours. Later parts
    /// lie above earlier ones, which is why the door and window follow the wall. Bounds are typed
    /// in, not measured, so a changed path needs its rectangle changed too.
    /// </summary>
    public static IReadOnlyList<QuizPicture> All { get; } =
    [
        new("house", GroundShadow(300, 478, 250),
            new Part("M40,232 L300,32 L560,232 Z", new(40, 32, 520, 200)),
            new Part("M90,232 H510 V472 H90 Z", new(90, 232, 420, 240)),
            new Part("M258,318 H378 V472 H258 Z", new(258, 318, 120, 154), Disc(352, 400, 9, Ink.WithAlpha(0.7f))),
            new Part("M122,276 H242 V396 H122 Z", new(122, 276, 120, 120),
                Stroke("M182,276 V396 M122,336 H242", White.WithAlpha(0.85f), 10))),
        new("flower", Stroke("M300,230 V400", Rgb(0x3E9B4F), 18) + GroundShadow(300, 492, 120),
            new Part(Petals(), new(146, 16, 308, 308)),
            new Part("M300,110 A60,60 0 1 1 299.9,110 Z", new(240, 110, 120, 120),
                Disc(280, 160, 8, Ink) + Disc(320, 160, 8, Ink) + Stroke("M282,190 Q300,205 318,190", Ink, 6)),
            new Part("M300,372 Q220,300 166,352 Q220,404 300,372 Z M300,372 Q380,300 434,352 Q380,404 300,372 Z", new(166, 322, 268, 70)),
            new Part("M206,396 H394 L370,490 H230 Z", new(206, 396, 188, 94))),
        new("car", GroundShadow(300, 452, 260),
            new Part("M60,240 Q60,212 92,212 H508 Q540,212 540,244 V360 Q540,380 520,380 H80 Q60,380 60,360 Z", new(60, 212, 480, 168),
                Disc(516, 262, 12, Rgb(0xFFF4C7))),
            new Part("M150,214 L206,112 H394 L450,214 Z", new(150, 112, 300, 102)),
            new Part("M172,330 A62,62 0 1 1 171.9,330 Z M432,330 A62,62 0 1 1 431.9,330 Z", new(110, 330, 384, 124),
                Disc(172, 392, 22, Grey) + Disc(432, 392, 22, Grey)),
            new Part("M216,200 L244,132 H356 L384,200 Z", new(216, 132, 168, 68))),
        new("fish", Stroke("M80,470 Q140,440 200,470 T320,470 T440,470 T560,470", Blue.WithAlpha(0.35f), 10),
            new Part("M80,250 A190,130 0 1 1 460,250 A190,130 0 1 1 80,250 Z", new(80, 120, 380, 260), Eye(170, 220, 26)),
            new Part("M448,250 L570,130 L570,370 Z", new(448, 130, 122, 240)),
            new Part("M196,132 Q262,20 372,124 Z", new(196, 44, 176, 88)),
            new Part("M212,368 Q262,468 350,378 Z", new(212, 368, 138, 78))),
        new("balloons", Stroke("M110,250 Q130,330 300,410 M300,230 V410 M490,250 Q470,330 300,410", Ink.WithAlpha(0.5f), 5),
            new Part("M110,40 A85,105 0 1 1 109.9,40 Z", new(25, 40, 170, 210), Oval(80, 100, 14, 24, White.WithAlpha(0.6f), -20)),
            new Part("M300,20 A85,105 0 1 1 299.9,20 Z", new(215, 20, 170, 210), Oval(270, 80, 14, 24, White.WithAlpha(0.6f), -20)),
            new Part("M490,40 A85,105 0 1 1 489.9,40 Z", new(405, 40, 170, 210), Oval(460, 100, 14, 24, White.WithAlpha(0.6f), -20)),
            new Part("M300,412 L230,372 V462 Z M300,412 L370,372 V462 Z", new(230, 372, 140, 90))),
        new("butterfly", Fill("M286,120 Q300,96 314,120 V420 Q300,444 286,420 Z", Ink) + Stroke("M296,112 Q270,50 240,44 M304,112 Q330,50 360,44", Ink, 6),
            new Part("M286,170 Q200,30 90,70 Q40,160 120,250 Q210,280 286,240 Z", new(62, 48, 224, 232), Disc(180, 160, 30, White.WithAlpha(0.5f))),
            new Part("M314,170 Q400,30 510,70 Q560,160 480,250 Q390,280 314,240 Z", new(314, 48, 224, 232), Disc(420, 160, 30, White.WithAlpha(0.5f))),
            new Part("M286,262 Q190,260 140,340 Q150,430 240,420 Q286,390 286,262 Z", new(140, 260, 146, 170)),
            new Part("M314,262 Q410,260 460,340 Q450,430 360,420 Q314,390 314,262 Z", new(314, 260, 146, 170))),
    ];

    /// <summary>
    /// Five circles of radius 62 stand around (300, 170) at a distance of 92. They reach at most
    /// 154 from there, which gives the part's bounds of 146, 16 and 308 square.
    /// </summary>
    private static string Petals() => string.Concat(Enumerable.Range(0, 5).Select(i =>
    {
        // The first petal is at the top, since sine is 0 and cosine 1 there, and the rest follow
        // clockwise.
        var (x, y) = (300 + 92 * MathF.Sin(i * 2 * MathF.PI / 5), 170 - 92 * MathF.Cos(i * 2 * MathF.PI / 5));
        // The arc stops 0.1 short of its start, because an arc that ends where it begins draws
        // nothing. The invariant format keeps a decimal comma out of the path.
        return FormattableString.Invariant($"M{x:0.#},{y - 62:0.#} A62,62 0 1 1 {x - 0.1f:0.#},{y - 62:0.#} Z ");
    }));
}
