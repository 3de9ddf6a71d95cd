namespace Tilvoro.Exercises.Letter.Maze;

/// <summary>Where the game stands; taps count only in <see cref="wait"/>.</summary>
public enum GameStage
{
    none = 0,
    tutorial = 1,
    wait = 2,
    walk = 3,
    speech = 4,
    goal = 5,
}

/// <summary>One tap on an object, as it is reported.</summary>
public sealed class MazeData
{
    /// <summary>The map's number, the category's number and what the walk sentence asks for.</summary>
    public List<string> randomInfo = [];

    public ObjectPos coordinate = new();
    public string answer = "";
    public bool isCorrect;
}

/// <summary>An object's place in the map, with two decimals.</summary>
public sealed class ObjectPos
{
    public string x = "";
    public string y = "";
}
