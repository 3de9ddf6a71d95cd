/*
 * Fills the catalogue with the free drawing exercise: one shared scene, and for each board a
 * bundle of pictures and a row of data that names them. AddTo goes through the boards, has RowOf
 * make each row, and teaches that row in the lesson of each of the board's colours. Rows refer to
 * pictures by name only, so a name in a row must equal the name under which the picture was
 * bundled. The button numbering and the three colours to a board must also agree with BoardScene.
 */
using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Authoring.Exercises.Colours.ColourSticker;

/// <summary>
/// The free drawing board. Each board offers three colours, and is taught in the lesson of each of them; no colour has two.
/// </summary>
public static class ColourStickerContent
{
    /// <summary>
    /// Each board needs three colours, since crayons and frames pick them by index 0 to 2, and each
    /// name must stand in the brush's ColourTable. The id becomes part of the bundle's name, so it
    /// must be unique.
    /// </summary>
    private static readonly Board[] Boards =
    [
        new(1, ["red", "blue", "yellow"], [("butterfly", "butterfly"), ("rocket", "rocket"), ("rainbow", "rainbow"),
            ("sailboat", "boat"), ("duck", "duck"), ("teddy-bear", "teddy bear")]),
        new(2, ["purple", "orange", "green"], [("dolphin", "dolphin"), ("crab", "crab"), ("hedgehog", "hedgehog"),
            ("ringed-planet", "planet"), ("lotus", "flower"), ("birthday-cake", "cake")]),
        new(3, ["pink", "brown", "black"], [("spiral-shell", "shell"), ("rooster", "rooster"), ("teapot", "teapot"),
            ("cookie", "cookie"), ("wrapped-gift", "present"), ("ant", "ant")]),
    ];

    /// <summary>A paper sticker on the board: a tenth larger than its button, and never less than a finger can take.</summary>
    private const float StickerSide = 200;

    /// <summary>
    /// Leaves a margin of 10 around the 150 wide drawing.
    /// </summary>
    private const float ButtonPicture = 170;

    private static Shape Icon => Stack(
        Box(-92, -70, 184, 140, 14, White),
        Stroke("M-70,30 Q-40,-40 0,10 T70,-20", Red, 14),
        Stroke("M-60,50 Q-10,0 60,40", Blue, 12),
        Star(26, Amber).At(50, -40),
        DrawingTools.Drawing(DrawingTools.Kind.Crayon, Yellow).Scaled(0.7f).At(60, 70));

    /// <summary>
    /// The intro and outro are made once and shared by all boards. Three boards of three colours
    /// give three rows and nine lessons.
    /// </summary>
    public static void AddTo(Catalogue content)
    {
        content.Bundle("color_sticker_scenes").Add(BoardScene.Build(content));
        var (outro, outroVoices) = content.Lines(Speaker.Vimbo, "ColourSticker/board_outro",
            "What a wonderful picture!", "You are a real artist!");
        var intro = Speaker.Vimbo.Says("ColourSticker/board_intro", "Paint with the crayons, then stick on some stickers!");
        foreach (var board in Boards)
        {
            // Made outside the inner loop, so the three lessons share one row and its pictures are
            // bundled only once.
            var row = RowOf(content, board, intro, outro, outroVoices);
            foreach (var colour in board.Colours)
                content.Teach(Curriculum.Colour(colour), ExerciseType.morvik_color_sticker, row, Icon);
        }
    }

    private static MasterInfoMorvikColorSticker RowOf(Catalogue content, Board board, SpokenLine intro, string[] outro, string[] outroVoices)
    {
        var bundle = content.Bundle($"Color_sticker{board.Id}");
        var colours = board.Colours.Select(name => PickerColour(name)).ToList();
        // The same numbering as the scene's crayon buttons: number 5 is kind 1, the marker, in
        // colours[2], which on the first board is yellow.
        var crayons = Enumerable.Range(0, 9).Select(button =>
        {
            var name = $"crayon_{button}";
            bundle.Add(name, DrawingTools.Button(DrawingTools.Drawing((DrawingTools.Kind)(button / 3), colours[button % 3])));
            return name;
        }).ToList();
        List<string> frames = [];
        foreach (var (name, frame) in Frames(colours))
        {
            bundle.Add(name, frame);
            frames.Add(name);
        }

        // One drawing gives two pictures, such as button_crab for the list and sticker_crab for
        // the paper.
        foreach (var (picture, _) in board.Stickers)
        {
            bundle.Add($"button_{picture}", new Picture(ButtonPicture, ButtonPicture, WordPicture.Of(picture, 150)));
            bundle.Add($"sticker_{picture}", new Picture(StickerSide, StickerSide, WordPicture.Of(picture, 190)));
        }

        // The four sticker lists run in parallel: entry i of each belongs to the same sticker, so
        // all are taken from board.Stickers in its order. Sounds are keyed by the word, not the
        // picture: "teddy bear" gives sticker_teddy_bear. The crayon and eraser paths lose their
        // first seven characters, the length of "Sounds/", so they must begin with that folder.
        return new MasterInfoMorvikColorSticker
        {
            MorvikColorStickerMid = board.Id,
            Version = 1,
            SoundBG = ColoringManager.bgm,
            ColorName = board.Colours,
            ColorNameAudio = content.Sounds(board.Colours.Select(name => Speaker.Vimbo.Names($"ColourSticker/colour_{name}", name))),
            UICrayong = crayons,
            Background = frames,
            UISticker = [.. board.Stickers.Select(sticker => $"button_{sticker.Picture}")],
            CanvasSticker = [.. board.Stickers.Select(sticker => $"sticker_{sticker.Picture}")],
            StickerTextDc = [.. board.Stickers.Select(sticker => sticker.Word)],
            KeywordStickerAudio = content.Sounds(board.Stickers.Select(sticker =>
                Speaker.Vimbo.Names($"ColourSticker/sticker_{sticker.Word.Replace(' ', '_')}", sticker.Word))),
            CrayongSound = ColoringBrush.soundCrayonPath["Sounds/".Length..],
            EraserSound = ColoringBrush.soundEraserPath["Sounds/".Length..],
            ThrowSticker = content.Sound(CommonSounds.Whoosh),
            Allclear = content.Sound(CommonSounds.Sparkle),
            Done = content.Sound(CommonSounds.Press),
            IntroSentence = intro.Text,
            IntroSentenceAudio = content.Sound(intro),
            OutroSentence = outro,
            OutroSentenceAudio = outroVoices,
        };
    }

    /// <summary>A frame in each of the board's colours, in their order: flowers, dots and stars.</summary>
    private static IEnumerable<(string Name, Picture Frame)> Frames(List<Colour> colours) =>
    [
        ("frame_flowers", DrawingTools.Frame(colours[0].Lightened(0.55f), colours[0], DrawingTools.Flower)),
        ("frame_dots", DrawingTools.Frame(colours[1].Lightened(0.55f), colours[1], DrawingTools.Dot)),
        ("frame_stars", DrawingTools.Frame(colours[2].Lightened(0.55f), colours[2], DrawingTools.Spark)),
    ];

    /// <summary>The colour that the board paints with, as its crayons show it.</summary>
    private static Colour PickerColour(string name)
    {
        // Single throws when the name is missing from the table or stands there twice, so a
        // misspelt colour stops the build rather than giving a wrong crayon. The alpha is then set
        // to full, whatever the table holds.
        var pixel = Tilvoro.Exercises.Colours.ColourSticker.PickerBrushUI.ColourTable.Single(entry => entry.Name == name).Colour;
        return pixel.ToColour().WithAlpha(1);
    }

    /// <summary>
    /// Picture names the drawing and its bundle entries, while Word is the text and the spoken
    /// name; they may differ, as with "sailboat" and "boat".
    /// </summary>
    private sealed record Board(int Id, string[] Colours, (string Picture, string Word)[] Stickers);
}
