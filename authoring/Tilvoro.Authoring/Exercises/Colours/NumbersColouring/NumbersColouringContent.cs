using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Authoring.Exercises.Colours.ColoursColouring;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.NumbersColouring;

namespace Tilvoro.Authoring.Exercises.Colours.NumbersColouring;

/// <summary>
/// Five pages, each of one thing to count, paired with two numbers: one, two and an apple; three, four and a ladybird; and so on.
/// A page stands in the lessons of both its numbers, and its painting fills the backs of both cards.
/// </summary>
public static class NumbersColouringContent
{
    /// <summary>Wider than the lesson kit's usual ids, because the card scene sizes its copies by these numbers.</summary>
    public const int FirstPageId = 10001;

    internal static IReadOnlyList<NumbersPage> Pages { get; } =
    [
        new(1, Plants.Apple, "apples"),
        new(3, Animals.Ladybird, "ladybirds"),
        new(5, Animals.Butterfly, "butterflies"),
        new(7, SkyAndToys.Balloon, "balloons"),
        new(9, Animals.Duck, "ducks"),
    ];

    /// <summary>A card with a painted apple and a crayon: the same for every number lesson, so it shows no number.</summary>
    private static Shape Icon
    {
        get
        {
            var apple = Plants.Apple.Art;
            return Stack(
                Props.Plate(160, 210, 22, Cream).Turned(-8).At(-30, 0),
                Stack(apple.Silhouette(0, Red), apple.Lines).Scaled(0.36f).Turned(-8).At(-32, -4),
                ColoringPaletteColor.Blue.Drawing().Scaled(0.5f).Turned(-45).At(60, 60));
        }
    }

    public static void AddTo(Catalogue content)
    {
        var scenes = content.Bundle("Numbers_ColoringScene");
        scenes.Add(BoardPage.Build(nameof(SceneLevel.Exercise_NumbersColoring), content, new NumbersColoringManager(), regions: 1));
        scenes.Add(CardScene.Build());
        foreach (var page in Pages)
        {
            var bundle = content.Bundle($"Numbers_Coloring{page.Id}");
            bundle.Add("Assistance", BoardPage.Assistance((page.Thing.Art, Vec2.Zero)));
            BoardPage.AddPlanes(bundle, [page.Thing.Art]);
            foreach (var (side, number) in page.Numbers.Index())
            {
                bundle.Add(NumbersColoringPlayManager.CardPath(page.Id, number).Split('/')[1], CardScene.Front(number));
                bundle.Add($"Root{side}", CardScene.Places(number, NumbersColoringPlayManager.CopySize(page.Id), side));
            }

            var row = RowOf(content, page);
            Array.ForEach(page.Numbers, number => content.Teach(Curriculum.Number(number), ExerciseType.morvik_numbers_coloring, row,
                Icon));
        }
    }

    private static MasterInfoMorvikNumbersColoring RowOf(Catalogue content, NumbersPage page)
    {
        var thing = page.Thing.Name;
        var intro = Speaker.Vimbo.Says($"NumbersColouring/numbers_colouring_{thing}_intro",
            $"Colour the {thing} with any crayon you like. Then we will count!");
        var (outro, outroVoices) = content.Lines(
            Speaker.Vimbo, "NumbersColouring/numbers_colouring_outro", "You counted them all!", "Great counting, and lovely colours!");
        var (numbers, counts) = (page.Numbers.Select(Curriculum.Number).ToList(), page.Numbers.Select(page.Counted).ToList());
        var numberVoices = numbers.Select(lesson => Speaker.Vimbo.Names($"NumbersColouring/number_{lesson.Word}", lesson.Word));
        var countVoices = counts.Select(count =>
            Speaker.Vimbo.Names($"NumbersColouring/count_{count.Replace(' ', '_')}", count));
        return new()
        {
            MorvikNumbersColoringMid = page.Id,
            Version = 1,
            LessonTitle = page.Numbers,
            NumbersSound = content.Sounds(numberVoices.Zip(countVoices).SelectMany(pair => (SoundRecording[])[pair.First, pair.Second])),
            SoundText = [numbers[0].Word, numbers[1].Word, counts[0], counts[1]],
            SoundSfx = content.Sound(CommonSounds.PageTurn),
            SoundBG = ColoringManager.bgm,
            IntroSentence = intro.Text,
            IntroSentenceAudio = content.Sound(intro),
            OutroSentence = outro,
            OutroSentenceAudio = outroVoices,
        };
    }
}

/// <summary>A page: its thing, counted on the card of an odd number and on that of the next.</summary>
internal sealed record NumbersPage(int Odd, Thing Thing, string Plural)
{
    public int Id => NumbersColouringContent.FirstPageId + Odd / 2;

    public int[] Numbers => [Odd, Odd + 1];

    /// <summary>What the back of a card says: "three ladybirds".</summary>
    public string Counted(int number) => $"{Curriculum.Number(number).Word} {(number == 1 ? Thing.Name : Plural)}";
}
