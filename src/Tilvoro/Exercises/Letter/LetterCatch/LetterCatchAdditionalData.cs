namespace Tilvoro.Exercises.Letter.LetterCatch;

/// <summary>One letter that the runner touched, as it is reported.</summary>
public sealed class LetterCatchAdditionalData
{
    /// <summary>The JSON of a <see cref="CoordinateXY"/>: where the runner stood on the screen.</summary>
    public string coordinate = "";

    public string answer = "";
    public bool isCorrect;
    public bool isDragged;
}

public sealed class CoordinateXY
{
    public int x;
    public int y;
}
