namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>The crayon tray, with the eraser as its first entry, and the button that wipes a region.</summary>
public class ColoringPalette : Component
{
    /// <summary>With an entry's voice, the sound that says its colour.</summary>
    public const string Prefix = "morvik_{0}";

    private const float DelayClickDuration = 0.5f;

    /// <summary>The trash button while there is nothing to wipe, then the active one.</summary>
    [Content] public SceneObject[] trashes = [];

    [Content] public List<Palette> palettes = [];

    private bool canClick = true;
    private Action<Colour>? action;

    public int Count => palettes.Count;

    /// <summary>The selected entry.</summary>
    public int Index { get; private set; }

    public bool IsErasing => Index == 0;

    /// <summary>The picture of the first crayon raised, as a region's opening shows it.</summary>
    public Texture? FirstRaised => palettes.ElementAtOrDefault(ColoringManager.FirstCrayon)?.obj_up.Sprite?.Texture;

    public static int FindPaletteIndex(ColoringPaletteColor colour) => (int)colour;

    /// <param name="onColour">Is given each colour that is chosen.</param>
    public void Init(Action<Colour> onColour) => action = onColour;

    public void DisplayTrash(bool isActive) => (trashes[0].IsActive, trashes[1].IsActive) = (!isActive, isActive);

    public Palette? FindPalette(ColoringPaletteColor colour) => palettes.Find(entry => entry.type == colour);

    public string ColorSelected() => $"{palettes[Index].type}";

    [Bindable]
    public void OnClickCrayon(int index)
    {
        var game = ColoringManager.Instance;
        if (!game.EnablePaint || !canClick || !CanChoose(index))
            return;

        game.affordance.ResetValue();
        (Index, canClick) = (index, false);
        this.WaitForSeconds(DelayClickDuration, () => canClick = true);
        action?.Invoke(palettes[index].color);
        RaiseSelected();
        if (palettes[index].voice is not "" and var voice)
            this.PlaySound(string.Format(Prefix, voice));
    }

    protected static void Show(Image atRest, Image raised, bool isRaised) =>
        (atRest.Owner.IsActive, raised.Owner.IsActive) = (!isRaised, isRaised);

    protected virtual bool CanChoose(int index) => index < Count;

    protected virtual void RaiseSelected()
    {
        foreach (var (index, entry) in palettes.Index())
            Show(entry.obj, entry.obj_up, isRaised: index == Index);
    }

    public sealed class Palette
    {
        [Content] public ColoringPaletteColor type;
        [Content] public Colour color = Colour.White;

        /// <summary>The crayon at rest.</summary>
        [Content] public Image obj = null!;

        /// <summary>The same crayon raised, as it is while selected.</summary>
        [Content] public Image obj_up = null!;

        [Content] public string voice = "";
    }
}
