namespace Tilvoro.Exercises.Letter.SpotTheShape;

/// <summary>One press, as it is reported. Positions are canvas units from the centre of the screen.</summary>
public sealed class DataCollection_SpotTheShape
{
    public DataCollection_SpotTheShape_Coordinate coordinate = new();
    public DataCollection_SpotTheShape_Coordinate_Hint coordinateHint = new();
    public string answer = "";
    public bool isCorrect;
}

public class DataCollection_SpotTheShape_Coordinate
{
    public int x;
    public int y;
}

public sealed class DataCollection_SpotTheShape_Coordinate_Hint : DataCollection_SpotTheShape_Coordinate;
