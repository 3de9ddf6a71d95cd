namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>
/// The crayon panel: the row's three colours in each of three kinds of brush, buttons 0 to 8, and the eraser, button 9.
/// </summary>
public sealed class PickerBrushUI : Component
{
    public const int EraserButton = 9;
    public const int ColoursPerKind = 3;

    /// <summary>The crayon colours, in the order of <see cref="PickerSequence.ColorName"/>.</summary>
    public static readonly (string Name, Pixel Colour)[] ColourTable =
    [
        ("red", new(225, 10, 31, 255)),
        ("blue", new(10, 107, 176, 255)),
        ("yellow", new(255, 229, 12, 255)),
        ("purple", new(165, 89, 153, 255)),
        ("orange", new(244, 153, 43, 255)),
        ("green", new(84, 171, 64, 255)),
        ("pink", new(230, 62, 136, 255)),
        ("brown", new(150, 68, 20, 255)),
        ("black", new(53, 53, 53, 255)),
        ("white", new(245, 245, 245, 245)),
        ("gray", new(146, 146, 146, 255)),
    ];

    /// <summary>The textures of the two brush pieces: 0 to 3 for the first, 4 to 7 for the second; 3 and 7 are the eraser's.</summary>
    [Content] public Texture?[] brushs = new Texture?[8];

    /// <summary>The two brush pieces.</summary>
    [Content] public Visual[] brush = [];

    [Content] public Image[] buttons = [];
    [Content] public PickerBrush pickerBrush = null!;

    private readonly SoundClip?[] clip = new SoundClip?[2];
    private readonly SoundClip?[] colorsAudio = new SoundClip?[ColoursPerKind];

    public List<Pixel> ColorSet { get; } = [];

    public List<string> ColorNameSet { get; } = [];

    private static MasterInfoMorvikColorSticker? Row => MasterTableMorvikColorSticker.GetInfo(CommonGlobalStateData.exerciseInfo.exerciseID);

    /// <summary>The first colour in the first kind of brush.</summary>
    public void Initialized()
    {
        LoadSound();
        if (ColorSet.Count > 0)
        {
            Dress(brushs[0], brushs[4], ColorSet[0].ToColour());
            pickerBrush.ColorName = ColorNameSet[0];
        }

        SelectButton(0);
        pickerBrush.Clip = clip[0];
        ShowOnlyColouredButtons();
    }

    public void LoadSound()
    {
        if (Row is not { } row)
            return;

        clip[0] = LoadColumn(row.CrayongSound, "table.CrayongSound is null");
        clip[1] = LoadColumn(row.EraserSound, "table.EraserSound is null");
        if (row.ColorNameAudio.Count == 0)
        {
            Debug.LogError("table.ColorNameAudio is null");
            return;
        }

        // There is a voice for each colour that a button can choose; any more have no use.
        foreach (var (i, entry) in row.ColorNameAudio.Take(colorsAudio.Length).Index())
        {
            if (Resources.Load<SoundClip>($"Sounds/{entry}") is { } voice)
                colorsAudio[i] = voice;
            else
                Debug.LogError($"{entry} is wrong!");
        }
    }

    public void InitializeColor(int index)
    {
        if (index < 0 || index >= ColourTable.Length)
            return;

        ColorSet.Add(ColourTable[index].Colour);
        ColorNameSet.Add(ColourTable[index].Name);
    }

    public void SetButtonImage(Sprite? sprite, int index)
    {
        if (index >= buttons.Length)
            return;

        buttons[index].Activate();
        buttons[index].Sprite = sprite;
    }

    /// <summary>A button of a colour that the row does not have chooses nothing.</summary>
    public void SetBrush(int num)
    {
        if (num == EraserButton)
        {
            Dress(brushs[3], brushs[7], Colour.White);
            (pickerBrush.ColorName, pickerBrush.Clip) = ("eraser", clip[1]);
            return;
        }

        var (kind, colour) = (num / ColoursPerKind, num % ColoursPerKind);
        if (colour >= ColorSet.Count || kind >= ColoursPerKind)
            return;

        Dress(brushs[kind], brushs[kind + 4], ColorSet[colour].ToColour());
        SoundManager.PlayOneShot(colorsAudio[colour]);
        (pickerBrush.ColorName, pickerBrush.Clip) = (ColorNameSet[colour], clip[0]);
    }

    /// <summary>Bound to each crayon button and to the eraser.</summary>
    [Bindable]
    public void OnClickCrayon(int num)
    {
        SetBrush(num);
        SelectButton(num);
    }

    public void SelectButton(int num)
    {
        foreach (var (i, button) in buttons.Index())
            SetButton(button.Owner, i == num);
    }

    /// <summary>The chosen crayon wears its ring and stands out of the panel.</summary>
    public static void SetButton(SceneObject button, bool chosen)
    {
        button.Children[0].IsActive = chosen;
        button.LocalScale = Vec3.One * (chosen ? ChosenScale : 1);
    }

    private const float ChosenScale = 1.12f;

    private static SoundClip? LoadColumn(string path, string whenEmpty)
    {
        if (path is "")
        {
            Debug.LogError(whenEmpty);
            return null;
        }

        return Resources.Load<SoundClip>($"Sounds/{path}");
    }

    private void Dress(Texture? first, Texture? second, Colour colour)
    {
        (brush[0].OwnMaterial.MainTexture, brush[1].OwnMaterial.MainTexture) = (first, second);
        foreach (var piece in brush)
            piece.OwnMaterial.Colour = colour;
    }

    /// <summary>With fewer than three colours, the crayons of the missing ones are left out.</summary>
    private void ShowOnlyColouredButtons()
    {
        foreach (var (i, button) in buttons.Index().Where(each => each.Index != EraserButton))
            button.Owner.IsActive &= i % ColoursPerKind < ColorSet.Count;
    }
}
