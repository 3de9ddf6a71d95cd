/*
 * Holds what one coin shows, says and yields, and passes touches on to the manager above it. The
 * manager fills the coin from one slot of a row: first VendingMid, then the colour, paths and
 * comma-separated results, and last RandomBoxOpen. That draw fixes one index, which the result's
 * word, picture and sound all share. Sprites and clips are loaded by path when asked for.
 */
namespace Tilvoro.Exercises.Colours.VendingMachine;

/// <summary>One coin beside the machine: its colour, and what the machine gives for it.</summary>
public sealed class ColorCoin : Component, IPressTarget, IDragTarget
{
    public const string ImageName = "image";

    private const float BlinkSeconds = 0.3f;

    public enum Color
    {
        Red,
        Blue,
        Yellow,
        Purple,
        Orange,
        Green,
        White,
        Black,
        Gray,
        Pink,
        Brown,
        /// <summary>
        /// Marks the end of the real colours: IsColour accepts only values below it, so new colours
        /// belong above this line.
        /// </summary>
        MAX_COUNT,
        NONE,
    }

    public Color coin_color { get; private set; } = Color.NONE;
    public string coin_img_path { get; private set; } = "";
    public string coin_outline_path { get; private set; } = "";
    public string coin_img_path_result { get; private set; } = "";
    public string colorCoinSound { get; set; } = "";
    public List<string> result_value { get; } = [];
    public List<string> result_path { get; } = [];
    public List<string> resultSoundList { get; } = [];
    public Image? coinImg { get; private set; }
    /// <summary>
    /// Drawn by RandomBoxOpen; 0 until then, which means the first result.
    /// </summary>
    public int RandomIndex { get; private set; }
    /// <summary>
    /// Set this before any of the path setters, because InFolder builds it into the path at once.
    /// </summary>
    public int VendingMid { get; set; }

    /// <summary>The slot of the row that the coin was given.</summary>
    public int Slot { get; set; } = -1;

    public Sprite? CoinSprite => Resources.Load<Sprite>(coin_img_path_result);

    public Sprite? CoinOutlineSprite => Resources.Load<Sprite>(coin_outline_path);

    public Sprite? CoinResult => RandomIndex >= 0 && RandomIndex < result_path.Count ? Resources.Load<Sprite>(result_path[RandomIndex]) : null;

    public string ColorCoinStr => coin_color.ToString();

    /// <summary>Whether a name is one of the colours a coin can have.</summary>
    public static bool IsColour(string name) =>
        Enum.TryParse<Color>(name, ignoreCase: false, out var colour) && colour < Color.MAX_COUNT && Enum.IsDefined(colour)
        && colour.ToString() == name;

    /// <summary>
    /// The name must match exactly. "Red" gives Red, while "red" gives NONE, and so does "3": it
    /// parses as Purple, but Purple does not read back as "3".
    /// </summary>
    public void SetColorCoinColor(string name) => coin_color = IsColour(name) ? Enum.Parse<Color>(name) : Color.NONE;

    public void SetColorCoinImgPath(string name)
    {
        // Looks for the child image only while none is held; without one the paths are still
        // stored and no picture is set.
        coinImg ??= Owner.Find(ImageName)?.Get<Image>();
        coin_img_path = name;
        coin_img_path_result = InFolder(name);
        if (coinImg is not null)
            coinImg.Sprite = CoinSprite;
    }

    public void SetColorCoinOutlinePath(string name) => coin_outline_path = InFolder(name);

    public void SetColorCoinResultList(string text) => result_value.AddRange(text.Split(',').Select(part => part.Trim()));

    public void SetColorCoinResultPathList(string text) => result_path.AddRange(text.Split(',').Select(part => InFolder(part.Trim())));

    public void SetColorCoinSoundList(string sound) => colorCoinSound = sound;

    public void SetCoinResultSoundList(string text) => resultSoundList.AddRange(text.Split(','));

    public void RandomBoxOpen()
    {
        // With the results "a,b,c" the index is 0, 1 or 2. An empty list leaves it as it was.
        if (result_value.Count > 0)
            RandomIndex = Chance.Range(0, result_value.Count);
    }

    public string RandomVMResult() => RandomIndex < result_value.Count ? result_value[RandomIndex] : "";

    public string RandomVMResultPath() => RandomIndex < result_path.Count ? result_path[RandomIndex] : "";

    public SoundClip? ColorCoinSound() => colorCoinSound is "" ? null : MotoraExtension.LoadClip($"Sounds/{colorCoinSound}");

    /// <summary>
    /// Gives null when the drawn index lies beyond the sounds.
    /// </summary>
    public SoundClip? RandomVMResultSound() =>
        RandomIndex < resultSoundList.Count ? MotoraExtension.LoadClip($"Sounds/{resultSoundList[RandomIndex]}") : null;

    /// <summary>Shows the outline, then the coin again, so many times.</summary>
    public IEnumerable<Wait> NoInputAni(int loops) =>
        Blinking.Times(loops, isOutlined => ShowSprite(isOutlined ? CoinOutlineSprite : CoinSprite), BlinkSeconds);

    void IPressTarget.OnPress(PointerEvent pointer) => Manager?.OnPointerDown();

    void IPressTarget.OnRelease(PointerEvent pointer) => Manager?.OnPointerUp();

    void IDragTarget.OnDragStart(PointerEvent pointer) => Manager?.OnBeginDrag(this);

    void IDragTarget.OnDragMove(PointerEvent pointer) => Manager?.OnDrag();

    void IDragTarget.OnDragEnd(PointerEvent pointer) => Manager?.OnEndDrag(pointer.Position);

    /// <summary>
    /// Looked up among the ancestors at each touch; with no manager there, the touch does nothing.
    /// </summary>
    private VMGameManagerColor? Manager => Owner.GetAbove<VMGameManagerColor>();

    /// <summary>
    /// With VendingMid 2 and the name "red" this gives "VendingMachine2/red".
    /// </summary>
    private string InFolder(string name) => string.Format(System.Globalization.CultureInfo.InvariantCulture, VMGameManagerColor.FolderFormat, VendingMid, name);

    private void ShowSprite(Sprite? sprite)
    {
        if (coinImg is not null)
            coinImg.Sprite = sprite;
    }
}
