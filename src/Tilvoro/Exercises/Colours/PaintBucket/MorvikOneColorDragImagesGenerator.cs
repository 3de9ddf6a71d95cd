/*
 * Binds the scene's pictures to an exercise's things by position: OnCreate collects them below
 * generateParent, and GenerateDragimage must run after it, since the list is empty until then.
 */
namespace Tilvoro.Exercises.Colours.PaintBucket;

/// <summary>Hands each picture of the scene its thing, in the order the scene holds them.</summary>
public sealed class MorvikOneColorDragImagesGenerator : Component
{
    [Content] public SceneObject generateParent = null!;

    private List<MorvikOneColorDragImage> imageContainer = [];

    public IReadOnlyList<MorvikOneColorDragImage> Pictures => imageContainer;

    public void GenerateDragimage(
        IReadOnlyList<string> names, IReadOnlyList<string> soundPaths, int exerciseId, IReadOnlyList<string> narrations)
    {
        // The shorter side decides: with four pictures and three names, the fourth is not
        // initialised. A missing sound or narration becomes "".
        foreach (var (picture, index) in imageContainer.Take(names.Count).Select((picture, index) => (picture, index)))
            picture.Initialize(names[index], soundPaths.ElementAtOrDefault(index) ?? "", exerciseId, narrations.ElementAtOrDefault(index) ?? "");
    }

    protected override void OnCreate() => imageContainer = generateParent.GetAllBelow<MorvikOneColorDragImage>(includeInactive: true);
}
