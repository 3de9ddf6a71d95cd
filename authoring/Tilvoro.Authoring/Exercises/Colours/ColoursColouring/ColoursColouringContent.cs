/*
 * Turns the pages into the content that the game loads. AddTo first adds the painting and sticker
 * scenes, which all lessons share, then makes one bundle per page, with the regions to paint and
 * the full-colour scenery, and registers the page's lesson with a table row and the icon. The
 * lesson's position ties these together: it names the bundle and is the key of the row. Regions
 * and RowOf both go through the things in page order, so texts, sounds and regions agree by index.
 */
using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.ColoursColouring;

namespace Tilvoro.Authoring.Exercises.Colours.ColoursColouring;

/// <summary>One colouring page in each colours lesson.</summary>
public static class ColoursColouringContent
{
    private const float RegionSide = 500;

    /// <summary>White wax shows only on paper that is not white.</summary>
    private static readonly Colour DuskyPaper = Rgb(0xB4C0DE);

    /// <summary>All lessons share it, so it favours no colour: a flower that is half done in stripes, and a rainbow crayon.</summary>
    private static Shape Icon
    {
        // Each stripe is a triangle from the top left corner, and each next one is 70 shorter:
        // 360, 290, 220, 150. Later stripes cover the earlier, so red fills the corner, followed
        // by yellow, green and blue, and the rest of the flower stays white. In the reverse order
        // blue would hide the others.
        get
        {
            var flower = Plants.Flower.Art;
            Colour[] stripes = [Blue, Green, Yellow, Red];
            var painted = Repeat(stripes.Length, i =>
                flower.Silhouette(0, stripes[i]).ClippedTo(Fill($"M-300,-300 H{360 - 70 * i} L-300,{360 - 70 * i} Z", White)));
            return Stack(flower.Silhouette(0, White), painted, flower.Lines).Scaled(0.62f).At(-10, -10)
                + Crayons.RainbowDrawing.Scaled(0.46f).Turned(45).At(82, 82);
        }
    }

    public static void AddTo(Catalogue content)
    {
        var scenes = content.Bundle("Colors_ColoringScene");
        // The shared scene must serve the fullest page, so it is built for the largest number of
        // things on any page, which is four.
        scenes.Add(PaintingScene.Build(content, regions: Pages.All.Max(page => page.Things.Length)));
        scenes.Add(StickerScene.Build(content));
        foreach (var page in Pages.All)
        {
            // Two pages whose first things had the same colour would get the same position, and so
            // the same bundle name and row key.
            var bundle = content.Bundle($"Colors_Coloring{page.Lesson.Position}");
            bundle.Add("Rect", Regions(page));
            bundle.Add("background", Framed(page.Scenery));
            content.Teach(page.Lesson, ExerciseType.morvik_colors_coloring, RowOf(content, page), Icon);
        }
    }

    private static MasterInfoMorvikColorsColoring RowOf(Catalogue content, ColouringPage page)
    {
        var word = page.Lesson.Word;
        var things = page.Things.Select(each => each.Thing).ToList();
        var intro = Speaker.Vimbo.Says($"ColoursColouring/colouring_{word}_intro", $"Let's colour with the {word} crayon!");
        var (outro, outroVoices) = content.Lines(
            Speaker.Vimbo, "ColoursColouring/colouring_outro", "What a beautiful picture!", "Well done! You are a real artist!");
        return new()
        {
            MorvikColorsColoringMid = page.Lesson.Position,
            Version = 1,
            SountText = [.. things.Select(thing => thing.Words)],
            StickerSound = content.Sounds(
                things.Select(thing => Speaker.Vimbo.Names($"ColoursColouring/painted_{thing.Name}", thing.Words))),
            SoundSfx = content.Sounds(CommonSounds.PutDown, CommonSounds.PageTurn, CommonSounds.Whoosh, CommonSounds.Boing),
            SoundBG = ColoringManager.bgm,
            IntroSentence = intro.Text,
            IntroSentenceAudio = content.Sound(intro),
            OutroSentence = outro,
            OutroSentenceAudio = outroVoices,
        };
    }

    /// <summary>The scenery is pale here, so that the things stand out; on the sticker board it has its full colours.</summary>
    private static SceneObject Regions(ColouringPage page)
    {
        // Distinct keeps first occurrences, so the lesson's colour comes first: the orchard gives
        // red, then green. The items are stored before their nodes are read below; each region
        // gets its Owner inside Region.
        var rects = new ColorsColoringRects
        {
            colors = [.. page.Things.Select(each => each.Thing.Crayon).Distinct()],
            items = [.. page.Things.Select(each => Region(each.Thing, each.Centre))],
        };
        var paper = Box(0, 0, ColouringPage.Size.X, ColouringPage.Size.Y, 0, White);
        return Node("Rect", rects, Pic("Scenery", (Sprite)Framed(paper + page.Scenery.Faded(0.6f))))
            .With(rects.items.Select(region => region.Owner));
    }

    /// <summary>
    /// Fills the region through its out arguments while the node is built, and returns the
    /// component instead of the node. The layers go from back to front: paper, wax, then the
    /// outline, which stays visible over the paint. A centre counts from the page's top left with y
    /// down, the node from the middle with y up: (300, 262) becomes (-400, 238).
    /// </summary>
    private static ColorsColoringRect Region(Thing thing, Vec2 centre)
    {
        var art = thing.Art;
        var region = new ColorsColoringRect { color = thing.Crayon, mask = art.Mask.ToTexture(), maskLow = art.LowMask() };
        var paper = thing.Crayon == ColoringPaletteColor.White ? DuskyPaper : White;
        Node(thing.Name,
                region,
                Pic("GuideLine", art.GuideLine).Stretched().Its(out region.guideLine).Inactive(),
                Pic("Paper", art.Paper(paper)).Stretched(),
                Layer("Painting", new RawImage { CatchesPointer = false, Material = new() { DropsWhite = true } })
                    .Its(out region.rawImage),
                Pic("Line", art.Outline).Stretched().Its(out region.line))
            .Sized(RegionSide, RegionSide).Its(out region.rectTransform).At((centre - ColouringPage.Size / 2) * (1, -1));
        return region;
    }

    /// <summary>
    /// The frame is fixed and not taken from the drawing, since scenery may run past the edge, as
    /// the branch starting at x -20 does. Both uses of a page's scenery thus keep the same size.
    /// </summary>
    private static Picture Framed(Shape scenery) => new(new Rect(Vec2.Zero, ColouringPage.Size), scenery);
}
