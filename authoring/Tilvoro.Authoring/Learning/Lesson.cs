namespace Tilvoro.Authoring.Learning;

/// <summary>One colour, number, shape or letter to be learnt.</summary>
/// <param name="Id">Stored in every child's progress, so it never changes.</param>
/// <param name="Topic">The subject it belongs to.</param>
/// <param name="Word">What it teaches, as a word in a sentence: "red", "three", "circle", "B".</param>
public abstract record Lesson(int Id, Topic Topic, string Word)
{
    /// <summary>Its place in its topic, from 1: a handy id for a game that has one exercise in each lesson.</summary>
    public int Position => Id - Topic.Lessons.First().Id + 1;

    public virtual string Title => char.ToUpperInvariant(Word[0]) + Word[1..];

    /// <summary>The guide says <see cref="Word"/>.</summary>
    public SpokenLine Voice => Topic.Speaker.Names($"Learning/lesson_{Word.ToLowerInvariant()}", Word);

    /// <summary>What it teaches, as a drawing about 200 across, centred on the origin.</summary>
    public abstract Shape Emblem { get; }

    /// <summary>A bright colour for the emblem; neighbouring lessons differ.</summary>
    public virtual Colour Colour => ((Colour[])[Red, Blue, Green, Orange, Violet, Pink, Teal])[(Position - 1) % 7];
}

/// <summary>A lesson about a colour, which it shows pure.</summary>
public sealed record ColourLesson(int Id, string Word, Colour Pure) : Lesson(Id, Topic.Colours, Word)
{
    private const string Splash =
        "M-4,-84 C22,-100 40,-78 42,-58 C70,-72 98,-48 80,-20 C104,-4 98,30 70,34 C84,66 52,92 28,70 C16,100 -26,98 -32,68 "
        + "C-62,86 -92,56 -72,30 C-102,18 -100,-22 -70,-28 C-88,-60 -58,-84 -34,-62 C-30,-80 -16,-86 -4,-84 Z";

    /// <summary>The name that the games' rows hold.</summary>
    public string Key => Word is "grey" ? "gray" : Word;

    public override Colour Colour => Pure;

    /// <summary>The darker edge lets white show on a pale ground.</summary>
    public override Shape Emblem =>
        Fill(Splash, Pure.Shaded(0.25f), 9) + Fill(Splash, Pure) + Oval(-24, -30, 24, 11, White.WithAlpha(0.4f), -35);
}

public sealed record NumberLesson(int Id, int Number, string Word) : Lesson(Id, Topic.Numbers, Word)
{
    public override string Title => $"Number {Number}";

    public override Shape Emblem => Letters($"{Number}", Number < 10 ? 230 : 190, Colour, rim: 10);
}

/// <summary>
/// A lesson about a shape, whose outline is closed SVG path data: clockwise, centred on the origin, within 200 by 200.
/// </summary>
public sealed record ShapeLesson(int Id, string Word, string Outline) : Lesson(Id, Topic.Shapes, Word)
{
    public override Colour Colour => Word switch { "diamond" => Teal, "heart" => Pink, "star" => Amber, _ => base.Colour };

    public override Shape Emblem => (Fill(Outline, White, 34) + Fill(Outline, Colour, 12)).Scaled(0.88f);
}

/// <summary>A lesson about a letter, given as its capital.</summary>
public sealed record LetterLesson(int Id, char Letter) : Lesson(Id, Topic.Phonics, $"{Letter}")
{
    public char Small => char.ToLowerInvariant(Letter);

    public override string Title => $"Letter {Letter}{Small}";

    /// <summary>The guide makes the letter's sound.</summary>
    public SpokenLine Sound => Topic.Speaker.SoundsOut($"Learning/lesson_{Small}_sound", Small);

    public override Shape Emblem => Letters($"{Letter}{Small}", Letter is 'M' or 'W' ? 122 : 160, Colour, rim: 9);
}
