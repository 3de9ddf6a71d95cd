namespace Tilvoro.Exercises.Colours.Sorting;

/// <summary>One box of the colour-sorting game: its colour, its word label, where a ball lands and the sparkle of a right one.</summary>
public sealed class SortingColorBoxItem : Component
{
    [Content] public SceneObject ballPoint = null!;
    [Content] public Visual meshRenderer = null!;
    [Content] public SpriteVisual textMeshRenderer = null!;
    [Content] public SceneObject boxEffect = null!;
    [Content] public float tutorialHandDuration = 1;

    private int typeID;
    private string boxColor = "";

    public float TutorialHandDuration => tutorialHandDuration;

    public int TypeID => typeID;

    public Vec3 Point => ballPoint.Position;

    public string BoxColor => boxColor;

    /// <summary>A label that does not load leaves the box without one; the box still takes balls.</summary>
    public void Initialize(int typeId, Colour colour, string texturePath, string boxColor)
    {
        typeID = typeId;
        meshRenderer.OwnMaterial.Colour = colour;
        textMeshRenderer.Sprite = Resources.Load<Sprite>(texturePath);
        if (textMeshRenderer.Sprite is null)
            Debug.LogError($"not load Resources : {texturePath}");
        this.boxColor = boxColor;
    }

    public void ShowEffect()
    {
        boxEffect.Deactivate();
        boxEffect.Activate();
    }
}

/// <summary>The boxes of one layout, in order.</summary>
public sealed class SortingColorBoxGroup : Component
{
    [Content] public SortingColorBoxItem[] sortingColorBoxItems = [];

    public IReadOnlyList<SortingColorBoxItem> SortingColorBoxItems => sortingColorBoxItems;
}
