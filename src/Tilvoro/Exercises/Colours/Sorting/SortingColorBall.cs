namespace Tilvoro.Exercises.Colours.Sorting;

/// <summary>One ball of the colour-sorting game: its colour's index, its paint and its colour's name.</summary>
public sealed class SortingColorBall : Component
{
    [Content] public Visual meshRenderer = null!;

    private int typeID;
    private string ballColor = "";

    public int TypeID => typeID;

    public string BallColor => ballColor;

    public void Inittialize(int typeId, Colour colour, string ballColor)
    {
        typeID = typeId;
        meshRenderer.OwnMaterial.Colour = colour;
        this.ballColor = ballColor;
    }
}
