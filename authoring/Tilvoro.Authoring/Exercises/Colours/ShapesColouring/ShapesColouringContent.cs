using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.ShapesColouring;

namespace Tilvoro.Authoring.Exercises.Colours.ShapesColouring;

/// <summary>Four pages of two shapes each, in the order of the shape lessons; a page stands in the lessons of both its shapes.</summary>
public static class ShapesColouringContent
{
    /// <summary>The lesson outlines are drawn within 100 of the origin; a region is drawn within 170.</summary>
    private const float Growth = 1.6f;

    private const float Rounding = 26;
    private const float ThumbnailX = 185;

    /// <summary>Where a face can be dropped on a shape: most of its middle.</summary>
    private const int DropSide = 360;

    /// <summary>A smiling face being coloured in: one icon for every shape lesson, so it is none of the shapes.</summary>
    private static Shape Icon => Stack(
        Props.Plate(250, 170, 30, White).At(0, 10),
        Fill(Blob, Pink.WithAlpha(0.9f)).At(-10, 8),
        Stroke(Blob, Ink, 6).At(-10, 8),
        Disc(-36, -4, 9, Ink) + Disc(16, -4, 9, Ink),
        Stroke("M-30,24 Q-10,42 10,24", Ink, 6),
        ColoringPaletteColor.Green.Drawing().Scaled(0.45f).Turned(-40).At(70, 80));

    private const string Blob = "M-70,-10 C-72,-56 -20,-66 6,-54 C40,-70 82,-40 70,0 C86,36 40,66 4,56 C-30,70 -80,46 -70,-10 Z";

    public static void AddTo(Catalogue content)
    {
        var scenes = content.Bundle("Shapes_ColoringScene");
        scenes.Add(BoardPage.Build(nameof(SceneLevel.Exercise_ShapesColoring), content, new ShapesColoringManager(), regions: 2));
        scenes.Add(ShapesPlayScene.Build());
        foreach (var (index, pair) in Curriculum.Shapes.Chunk(2).Index())
        {
            var id = index + 1;
            var regions = pair.Select(Region).ToList();
            var bundle = content.Bundle($"Shapes_Coloring{id}");
            bundle.Add("Assistance", BoardPage.Assistance((regions[0], (-ThumbnailX, 0)), (regions[1], (ThumbnailX, 0))));
            BoardPage.AddPlanes(bundle, regions);
            foreach (var shape in pair)
                bundle.Add($"img_{shape.Word}", NamePicture(shape));

            var row = RowOf(content, id, pair);
            Array.ForEach(pair, shape => content.Teach(shape, ExerciseType.morvik_shapes_coloring, row, Icon));
        }
    }

    /// <summary>The shape, with its corners rounded, to be coloured whole.</summary>
    public static LineArt Region(ShapeLesson shape) => new LineArt().Blank(Outlines.Rounded(shape.Outline.Scaled(Growth), Rounding));

    private static Picture NamePicture(ShapeLesson shape)
    {
        var width = Draw.WidthOf(shape.Word, 100) + 90;
        return new(width + 20, 170, Props.Plate(width, 150, 75, Cream) + Draw.Letters(shape.Word, 100, shape.Colour.Shaded(0.2f)));
    }

    private static MasterInfoMorvikShapesColoring RowOf(Catalogue content, int id, ShapeLesson[] pair)
    {
        var (left, right) = (pair[0].Word, pair[1].Word);
        var intro = Speaker.Vimbo.Says($"ShapesColouring/shapes_colouring_{left}_{right}_intro",
            $"Colour the {left} and the {right}, with any crayons you like!");
        var (outro, outroVoices) = content.Lines(
            Speaker.Vimbo, "ShapesColouring/shapes_colouring_outro", "Happy shapes! Well done!", "What funny faces! Well done!");
        return new()
        {
            MorvikShapesColoringMid = id,
            Version = 1,
            ShapesText = [left, right],
            ShapesSound = content.Sounds(pair.Select(shape => Speaker.Vimbo.Names($"ShapesColouring/shape_{shape.Word}", shape.Word))),
            ShapesSize = [DropSide, DropSide, DropSide, DropSide],
            SoundSfx = content.Sound(CommonSounds.PutDown),
            SoundBG = ColoringManager.bgm,
            IntroSentence = intro.Text,
            IntroSentenceAudio = content.Sound(intro),
            OutroSentence = outro,
            OutroSentenceAudio = outroVoices,
        };
    }
}
