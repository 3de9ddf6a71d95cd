namespace Tilvoro.Exercises.Number.BalloonPop;

/// <summary>One tap on a balloon, as it is reported.</summary>
public sealed class BalloonPopData
{
    public BalloonPopData_Coordinate coordinate = new();
    public string answer = "";
    public bool isCorrect;

    /// <summary>Where the balloon was on the screen, in whole pixels; a half goes to the even one.</summary>
    public static BalloonPopData Of(Vec2 screenPoint, int answer, bool isCorrect) => new()
    {
        coordinate = { x = (int)Math.Round(screenPoint.X), y = (int)Math.Round(screenPoint.Y) },
        answer = answer.ToString(System.Globalization.CultureInfo.InvariantCulture),
        isCorrect = isCorrect,
    };

    public void Send() => CommonDataCollectionManager.ActionResponse(this);
}

public sealed class BalloonPopData_Coordinate
{
    public int x;
    public int y;
}
