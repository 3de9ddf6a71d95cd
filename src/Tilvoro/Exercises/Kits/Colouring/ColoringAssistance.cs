namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>A board of thumbnails, one for each region. The current one zooms in to be painted while the others fade away.</summary>
public sealed class ColoringAssistance : Component
{
    private const float FadeSpeed = 1.5f;
    private const float FadeSnap = 0.01f;

    /// <summary>Each has an image for its painting, and as its first child one for its outline.</summary>
    [Content] public SceneObject[] assistances = [];

    [Content] public float[] scales = [];
    [Content] public Image[] bgs = [];

    /// <summary>Hidden once a region has been focused.</summary>
    [Content] public SceneObject[] covers = [];

    private List<Image> images = [];
    private List<Vec3> poses = [];
    private float alpha = 1;
    private bool isFadeOut;
    private bool isFadeIn;

    public IReadOnlyList<Image> ImageOutlines { get; private set; } = [];

    private static ColoringManager Game => ColoringManager.Instance;

    public void Init()
    {
        foreach (var (region, outline) in ImageOutlines.Index())
        {
            var path = Game.PathOf(ColoringPlane.OutlinePath, region);
            if (Resources.Load<Sprite>(path) is { } sprite)
                outline.Sprite = sprite;
            else
                Debug.Log($"outline is null : {path}");
        }
    }

    /// <summary>Shows a painting on the current region's thumbnail.</summary>
    public void ApplyMaterial(Material material) => (images[Game.Index].Sprite, images[Game.Index].Material) = (null, material);

    public void MoveFocus()
    {
        isFadeOut = true;
        Fly(Vec3.Zero, Game.IndexScales[Game.Index]).Then(() =>
        {
            (isFadeOut, alpha) = (false, 0);
            DisplayAlpha();
        });
        Array.ForEach(covers, cover => cover.Deactivate());
    }

    public void MoveReset()
    {
        isFadeIn = true;
        Fly(poses[Game.Index], scale: 1).Then(() =>
        {
            (isFadeIn, alpha) = (false, 1);
            DisplayAlpha();
        });
    }

    protected override void OnCreate()
    {
        poses = [.. assistances.Select(thumbnail => thumbnail.LocalPosition)];
        images = [.. assistances.Select(thumbnail => thumbnail.Require<Image>())];
        ImageOutlines = [.. assistances.Select(thumbnail => thumbnail.Children[0].Require<Image>())];
    }

    // Only a fade goes by frames.
    protected override bool MaySleep => !(isFadeOut || isFadeIn);

    protected override void OnFrame()
    {
        if (isFadeOut)
            UpdateFadeOut();
        else if (isFadeIn)
            UpdateFadeIn();
    }

    /// <summary>A thumbnail that moves flies over the others, which it passes on its way to or from the middle.</summary>
    private Tween Fly(Vec3 place, float scale)
    {
        const float Seconds = ColoringManager.AssistanceMoveDuration;
        var thumbnail = assistances[Game.Index];
        if (thumbnail.LocalPosition != place || thumbnail.LocalScale != Vec3.One * scale)
            thumbnail.SiblingIndex = int.MaxValue;
        thumbnail.MoveTo(place, Seconds, Space.Local).Eased(ColoringManager.AssistanceEase);
        return thumbnail.ScaleTo(scale, Seconds).Eased(ColoringManager.AssistanceEase);
    }

    private void UpdateFadeOut()
    {
        alpha -= GameClock.Delta * FadeSpeed;
        alpha = alpha < FadeSnap ? 0 : alpha;
        DisplayAlpha();
    }

    private void UpdateFadeIn()
    {
        alpha += GameClock.Delta * FadeSpeed;
        alpha = alpha > 1 - FadeSnap ? 1 : alpha;
        DisplayAlpha();
    }

    private void DisplayAlpha()
    {
        for (var region = 0; region < images.Count; region++)
        {
            if (isFadeOut && region == Game.Index)
                continue;

            var outline = ImageOutlines[region];
            outline.Alpha = isFadeOut ? alpha : isFadeIn ? MathF.Max(outline.Alpha, alpha) : outline.Alpha;
            images[region].Material?.Opacity = outline.Alpha;
        }

        foreach (var background in bgs)
            background.Alpha = alpha;
    }
}
