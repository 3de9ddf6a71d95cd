/*
 * Turns the exercise's row into a scene ready to play. Prepare picks a background, loads the
 * sounds, sizes the figure's layers, fills either the cards or the word panel, and has the bitmap
 * turned into guide points. The clips, indexMax and phonicsCheck set here are what the play code
 * later reads. The result of the bitmap step is kept in hasPoints, which Introduce checks before
 * it lets the exercise go on.
 */
namespace Tilvoro.Exercises.Letter.Tracing;

// Dresses the scene from the row. What is missing is logged, and only a missing or faulty bitmap keeps the game from starting.
public sealed partial class TraceGameManager
{
    public const int Backgrounds = 5;
    public const int WordPanelHeight = 203;

    private const int BitmapEntry = 0;
    private const int BaseEntry = 1;
    private const int FigureEntry = 2;
    private const int EffectEntry = 3;
    private const int BeginSound = 0;
    private const int StrokeSound = 1;
    private const int TouchSound = 2;
    private const int NarrowestPanel = 384;
    private const int PanelStep = 46;
    private const int PanelMargins = 200;

    private readonly SoundClip?[] effClip = new SoundClip?[3];
    private SoundClip? wordClip;
    private SoundClip? bgSound;
    private bool hasPoints;

    public static string BackgroundPath(int number) => $"Trace_common/g_bg_trace_bg0{number}";

    public static string BundleOf(int exerciseId) => $"Trace_{exerciseId}";

    protected override void Prepare()
    {
        // The upper bound is exclusive, so the numbers drawn run from 1 to 5.
        background.Sprite = Resources.Load<Sprite>(BackgroundPath(Chance.Range(1, Backgrounds + 1)));
        LoadSounds();
        SetUpFigure();
        if (phonics)
            SetUpCards();
        else
            SetUpWordPanel();

        hasPoints = GetPixelData();
        // With cards, the child ends the game by this button; with the word panel, ShowWord
        // celebrates by itself.
        doneButton.Act = CelebrateInSight;
        TimeReset();
    }

    protected override void Introduce()
    {
        if (hasPoints)
            base.Introduce();
    }

    private static SoundClip? Sound(string? name) => name.IsNullOrEmpty() ? null : Resources.Load<SoundClip>($"Sounds/{name}");

    private static void Complain(string column) => Debug.LogError($"table.{column} is null");

    /// <summary>
    /// The pass is the index into the row's colours: Guided takes entry 0 and Free entry 1, so the
    /// order of TracePass matters.
    /// </summary>
    private Colour BrushColor(TracePass pass) => Colour.FromHtml(Row.PaintColor[(int)pass]);

    private T? Load<T>(string name, string column) where T : Asset
    {
        if (name is not "")
            return Resources.Load<T>($"{BundleOf(Row.MorvikTraceMid)}/{name}");

        Complain(column);
        return null;
    }

    /// <summary>
    /// The entry number goes into the logged column name, so that an empty path can be found in the
    /// row.
    /// </summary>
    private T? LoadResource<T>(int entry) where T : Asset => Load<T>(Row.ResourcePath[entry], $"ResourcePath[{entry}]");

    private void LoadSounds()
    {
        if (Row.MorvikTraceObjectAudio is "")
            Complain(nameof(Row.MorvikTraceObjectAudio));
        wordClip = Sound(Row.MorvikTraceObjectAudio);

        if (Row.SoundEffect is [])
            Complain(nameof(Row.SoundEffect));
        // Slots follow the order BeginSound, StrokeSound, TouchSound. Names past the third are
        // ignored, and a shorter list leaves the remaining slots null.
        foreach (var (i, name) in Row.SoundEffect.Take(effClip.Length).Index())
        {
            if ((effClip[i] = Sound(name)) is null)
                Complain($"SoundEffect[{i}]");
        }

        if ((bgSound = Sound(Row.SoundBg)) is null)
            Debug.Log("table.SoundBg is null");
        (pointManager.Clip, arrow.Clip) = (effClip[StrokeSound], effClip[TouchSound]);
    }

    private void SetUpFigure()
    {
        Show(word, FigureEntry);
        Show(wordBase, BaseEntry);
        Show(wordEffect, EffectEntry);
        // The figure, its base and the first charTransform layer share one size so that they stay
        // aligned; without a figure sprite they keep the size they have.
        if (word.Sprite is { Size: var (width, height) })
            Array.ForEach([word.Owner, wordBase.Owner, charTransform[0]], layer => layer.Sized(width, height));

        // The glow may hold only its halo, placed by its pivot: the figure's middle.
        if (wordEffect.Sprite is { Size: var (glowWidth, glowHeight), Pivot: var (x, y) })
            wordEffect.Owner.Sized(glowWidth, glowHeight).Pivoted(x, y);

        arrow.SetBackImageColor(BrushColor(TracePass.Guided));
        arrow.SetBrushColor(BrushColor(TracePass.Guided));

        // Without a sprite an image would be a white box over the figure.
        void Show(Image image, int entry) => image.IsEnabled = (image.Sprite = LoadResource<Sprite>(entry)) is not null;
    }

    private void SetUpCards()
    {
        // One flag per picture, false until its card is tapped; OnCardClick brings up the done
        // button once no false is left.
        phonicsCheck = new bool[Row.AdditionalWordsResourcePath.Count];
        foreach (var spare in phonicsCards.Skip(phonicsCheck.Length))
            spare.Deactivate();

        // Pictures, words, audio names and cards are matched by index, so each picture needs an
        // entry in the other lists and a card in the scene.
        foreach (var (i, picture) in Row.AdditionalWordsResourcePath.Index())
        {
            var card = phonicsCards[i];
            card.Act = OnCardClick;
            // Must come before SetBackgroundColor, which paints with the colours stored here.
            card.SetColor(Row.WordCardColor[0], Row.WordCardColor[1]);
            card.SetBackgroundColor(false);
            card.Show(Row.AdditionalWords[i], Load<Sprite>(picture, nameof(Row.AdditionalWordsResourcePath)));
            if ((card.Clip = Sound(Row.AdditionalWordsAudio[i])) is null)
                Debug.Log($"table.AdditionalWordsAudio[{i}] is null!");
        }
    }

    private void SetUpWordPanel()
    {
        if (Load<Sprite>(Row.WordTextImage, nameof(Row.WordTextImage)) is not { } wordTextSprite)
            return;

        var text = wordPannel.Children[1].Require<Image>();
        text.Sprite = wordTextSprite;
        text.UseNativeSize();

        // Widens in whole steps until the panel exceeds the text plus its margins. A text 300 wide
        // needs more than 500, so 384 grows through 430 and 476 to 522.
        var width = NarrowestPanel;
        while (width <= wordTextSprite.Size.X + PanelMargins)
            width += PanelStep;
        wordPannel.Children[0].Sized(width, WordPanelHeight);
    }

    /// <summary>Builds the guide points from the bitmap; false when it gives no figure to trace.</summary>
    private bool GetPixelData()
    {
        try
        {
            // A missing texture is thrown as the same exception that Read uses for faulty pixels,
            // so one catch handles both.
            var objectData = LoadResource<Texture>(BitmapEntry) ?? throw new InvalidDataException("it is missing");
            var strokes = TraceBitmap.Read(objectData);
            foreach (var (stroke, pixels) in strokes.Index())
            {
                foreach (var (place, pixel) in pixels.Index())
                    pointManager.SetPointArray(stroke, place, pixel);
            }

            // The index of the last stroke, not the count: three strokes give 2, and NextStep
            // moves on while index is below it.
            indexMax = strokes.Count - 1;
            // Runs after the table is filled, since it builds the points from it. Half the size
            // puts the bitmap's middle on the origin: in a 400 by 300 bitmap, pixel (250, 100)
            // lands on (50, -50).
            pointManager.CreatePoint(objectData.Width / 2, objectData.Height / 2);
            return true;
        }
        catch (InvalidDataException fault)
        {
            Debug.LogError($"The tracing bitmap of {BundleOf(Row.MorvikTraceMid)} is invalid: {fault.Message}");
            return false;
        }
    }
}
