using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>A slot of the crayon tray.</summary>
public sealed class ColorsColoringCrayonButton : Component
{
    /// <summary>The number of the colour that it chooses.</summary>
    public int Index { get; private set; }

    public void Apply(int number) => Index = number;

    protected override void OnCreate() =>
        Require<Button>().Clicked.Listen(() => ColoringManager.Instance.palette.OnClickCrayon(Index));
}
