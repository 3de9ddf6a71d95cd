/*
 * Leads the child through the regions one at a time, with Index as the shared place from which the
 * current region, its crayon and its guide line are found. LoadPrefab must have spawned the
 * regions before InitSubClass hands their colours, guide lines and poses to the palette,
 * affordance and tutorial. DelayPaintStart opens a region, DelayPaintEnd closes it and moves Index
 * on, and after the last one ShowDirection passes the line sprites to the sticker scene.
 */
using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>Colours colouring: each thing on the page asks for its own crayon, which is picked and named for the child.</summary>
public sealed class ColorsColoringManager : ColoringManager
{
    public const int ColorsColoringRenderSize = 256;

    private const string RectPath = "{0}_Coloring{1}/Rect";
    private const float DoneDuration = 1;
    private const float PaintHoldTime = 0.5f;

    [Content] public SceneObject rectRoot = null!;

    private ColorsColoringRects? rects;

    public static new ColorsColoringManager Instance => (ColorsColoringManager)ColoringManager.Instance;

    public override string MorvikType => "Colors";

    public override int RenderSize => ColorsColoringRenderSize;

    /// <summary>
    /// Zero until LoadPrefab has run, whereas Rects throws then.
    /// </summary>
    public override int Count => rects?.items.Length ?? 0;

    public ColorsColoringRects Rects => rects ?? throw new InvalidOperationException($"{this} has no regions.");

    public ColorsColoringRect CurrentRegion => Rects.items[Index];

    /// <summary>The one crayon that may be taken now.</summary>
    public ColoringPaletteColor ItemColor { get; private set; } = ColoringPaletteColor.Red;

    protected override void OnCreate()
    {
        base.OnCreate();

        // They are assets, and still hold the last page that was painted.
        foreach (var plane in planes)
            plane.renderTexture.Release();
    }

    protected override IExerciseRow? FindRow(int exerciseId) => MasterTableMorvikColorsColoring.GetInfo(exerciseId);

    protected override void LoadPrefab() => rects = SpawnUnder<ColorsColoringRects>(rectRoot, RectPath);

    protected override void InitSubClass()
    {
        brush.Init();
        ((ColorsColoringPalette)palette).InitWithPaletteColors(brush.ApplyColor, Rects.colors);
        ((ColorsColoringAffordance)affordance).InitWithImages(Rects.FindGuideLines());
        ((ColorsColoringTutorial)tutorial).Init(Rects.FindPoses());
    }

    protected override IEnumerable<Wait> DelayPaintStart()
    {
        // Painting stays off while the affordance is shown and held for 0.5 seconds; only then
        // does BeginPainting run.
        EnablePaint = false;
        yield return Wait.EndOfFrame;
        Rects.DisplayAffordance(CurrentRegion);
        yield return Wait.Seconds(PaintHoldTime);
        yield return Wait.For(BeginPainting());
    }

    protected override void Paint(bool isPaint)
    {
        palette.DisplayTrash(false);
        if (!isPaint)
        {
            AllowPainting(false);
            return;
        }

        brush.rect = CurrentRegion.rectTransform;
        CurrentPlane.Init(() =>
        {
            AllowPainting(true);
            // Set before the crayon is chosen, because the palette's CanChoose accepts only the
            // eraser and this colour.
            ItemColor = CurrentRegion.color;
            palette.OnClickCrayon(ColoringPalette.FindPaletteIndex(ItemColor));
        });
    }

    protected override IEnumerable<Wait> DelayPaintEnd()
    {
        burst.LocalPosition = CurrentRegion.Owner.LocalPosition;
        StartRoutine(DelayBurst());
        Paint(false);
        CurrentRegion.ApplyMaterial(CurrentPlane.Material);
        yield return Wait.EndOfFrame;
        // The steps above reach CurrentRegion through Index, so it goes up only after them. With 3
        // regions, Index 2 becomes 3 and ShowDirection runs; CurrentRegion has no entry from then
        // on.
        Index++;
        StartRoutine(Index < Count ? DelayPaintStart() : ShowDirection());
    }

    private IEnumerable<Wait> ShowDirection()
    {
        Debug.Log("Game Finished.");
        // Not yielded, so the done sound waits its second alongside the hold below instead of
        // lengthening it.
        this.WaitForSeconds(DoneDuration, () => this.PlaySound(soundDonePath));
        yield return Wait.Seconds(AssistanceHoldDuration);
        HandOver(Rects.items.Select(region => region.line.Sprite), ColorsColoringPlayManager.SceneName);
    }
}
