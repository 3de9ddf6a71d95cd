namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>One region's painting: the texture that the brush camera draws into, and the material that keeps it for later.</summary>
public class ColoringPlane : Component
{
    public const string OutlinePath = "{0}_Coloring{1}/plane{2}";

    private const string MaskPath = "{0}_Coloring{1}/plane{2}_mask";
    private const string MaskLowPath = "{0}_Coloring{1}/plane{2}_mask_low";
    private const int ClearDelayFrame = 3;

    [Content] public Camera brushCamera = null!;

    /// <summary>Shows the painting while it is being made.</summary>
    [Content] public RawImage? rawImage;

    [Content] public Image? rawImageOutline;

    /// <summary>Lies over the brushes and whitens whatever they leave outside the region.</summary>
    [Content] public Visual brushMask = null!;

    /// <summary>Carries the material of the painted region.</summary>
    [Content] public Visual body = null!;

    /// <summary>As wide and high as the game's <see cref="ColoringManager.RenderSize"/>.</summary>
    [Content] public RenderTexture renderTexture = null!;

    private Pixel[] maskLowColors = [];

    /// <summary>The painting, cut to the region, once the region is done. It outlives the scene.</summary>
    public Material Material => body.OwnMaterial;

    /// <summary>Gets the current region ready, wiped, and then calls back.</summary>
    public virtual void Init(Action action)
    {
        var game = ColoringManager.Instance;
        rawImageOutline?.Sprite = Load<Sprite>(OutlinePath);
        SetUp(Load<Texture>(MaskPath), Load<Texture>(MaskLowPath), action);
        StartRoutine(DecodeAhead(rawImageOutline?.Sprite?.Texture, game.palette.FirstRaised));

        T? Load<T>(string format) where T : Asset => Resources.Load<T>(game.PathOf(format, game.Index));
    }

    /// <summary>
    /// Keeps a copy of the painting, cut to the region, for the material. It is taken once, when the region is done: reading
    /// the whole painting back and sending it again would hold up the end of every stroke.
    /// </summary>
    public void Apply()
    {
        var side = ColoringManager.Instance.RenderSize;
        Material.SetTexture(Material.MainTextureName, renderTexture.Crop(0, 0, side, side));
    }

    /// <summary>How much of the region is covered, read from the painting as it is now.</summary>
    public int CalculatePercent() => Coverage.Percent(renderTexture, maskLowColors);

    protected void SetUp(Texture? mask, Texture? maskLow, Action action)
    {
        brushMask.OwnMaterial.MainTexture = mask;
        Material.Mask = mask;
        StartRoutine(GetReady(maskLow, action));
    }

    /// <summary>
    /// Reads the pictures that the region's opening shows for the first time, one a frame, so that the opening frame need not
    /// decode them.
    /// </summary>
    private IEnumerable<Wait> DecodeAhead(params Texture?[] pictures)
    {
        foreach (var picture in pictures.Prepend(Material.Mask))
        {
            yield return Wait.EndOfFrame;
            if (picture is not null)
                _ = picture.Pixels;
        }
    }

    private IEnumerable<Wait> GetReady(Texture? maskLow, Action action)
    {
        yield return Wait.EndOfFrame;
        (brushCamera.Target, brushCamera.IsEnabled) = (renderTexture, true);
        rawImage?.Texture = renderTexture;
        maskLowColors = maskLow?.Pixels.ToArray() ?? [];
        yield return Wait.EndOfFrame;
        ColoringManager.Instance.Clear();
        for (var frame = 0; frame < ClearDelayFrame; frame++)
            yield return Wait.EndOfFrame;

        // The first read-back from the graphics card readies the driver's copying code, which would otherwise hold up the first
        // stroke's end by some milliseconds; the region's opening has time to spare.
        _ = CalculatePercent();
        action();
    }
}
