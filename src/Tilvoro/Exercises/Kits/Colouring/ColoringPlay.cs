/*
 * Turns the materials and outlines that HandOver left in ColoringToss into one item per region,
 * under a common root. CreateColoringItems has to run before ColoringToss is reset, which happens
 * when the scene is destroyed.
 */
namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>The second scene of a colouring game, in which the painted regions come back as things to play with.</summary>
public abstract class ColoringPlay<TRow> : Exercise<TRow> where TRow : class, IExerciseRow
{
    [Content] public SceneObject? coloringItemRoot;
    [Content] public Template? coloringItemPrefab;

    private readonly List<ColoringItem> coloringItems = [];

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.vimbo;

    protected virtual void CreateColoringItems()
    {
        if (coloringItemPrefab is null)
        {
            Debug.LogError("coloringItemPrefab is null.");
            return;
        }

        foreach (var region in Enumerable.Range(0, ColoringToss.TossCount))
        {
            var item = coloringItemPrefab.Spawn(coloringItemRoot).Require<ColoringItem>();
            item.Owner.ResetTransform();
            // For a region that ColoringToss does not hold, this only logs an error, and the item
            // still joins the list with the prefab's look.
            item.Apply(region);
            coloringItems.Add(item);
        }
    }

    /// <summary>
    /// Reaches only items already created, and replaces the side of 256 that Apply gave them.
    /// </summary>
    protected virtual void ChangeSizeColoringItems(int size) => coloringItems.ForEach(item => item.ApplySize(size));

    protected override void OnDestroy()
    {
        ColoringToss.ResetData();
        ReportSummary();
    }
}
