namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>Carries the painted regions from a colouring page to the scene in which the child plays with them.</summary>
public static class ColoringToss
{
    public static List<Material>? TossMaterials { get; set; }

    /// <summary>The regions' outlines.</summary>
    public static List<Sprite?>? TossSprites { get; set; }

    /// <summary>0, and logged, unless there is an outline for each painting.</summary>
    public static int TossCount
    {
        get
        {
            if (Holds(region: 0))
                return TossMaterials!.Count;

            Debug.LogError("coloring manager count(0) is wrong.");
            return 0;
        }
    }

    public static bool Holds(int region) => region < TossMaterials?.Count && TossMaterials.Count == TossSprites?.Count;

    public static void ResetData() => (TossMaterials, TossSprites) = (null, null);

    public static void LoadLevel(string sceneName) => SceneLoader.Load(sceneName);
}
