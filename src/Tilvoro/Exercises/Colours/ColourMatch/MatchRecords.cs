namespace Tilvoro.Exercises.Colours.ColourMatch;

public enum MatchInstanceSide
{
    /// <summary>A colour word with its swatch.</summary>
    Left = 0,

    /// <summary>A picture of a thing.</summary>
    Right = 1,
}

public enum MatchState
{
    MatchFail = 0,
    TimeOut = 1,
    End = 2,
}

/// <summary>The board as it was dealt: the colours and the pictures, slot by slot from the top.</summary>
public sealed class RandomInfo
{
    public List<string> colors = [];
    public List<string> objects = [];
}

/// <summary>One line drawn and let go, as it is reported.</summary>
public sealed class DataCollectionc_MatchColor
{
    public RandomInfo randomInfo = new();
    public List<string>? matchedInfo;
    public bool isCorrect;
}
