namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>A tap on a number card, as it is reported.</summary>
public sealed class ColoringNumbersData
{
    public string interactedWord = "";
    public bool inReview;
}

/// <summary>A tap on a painted shape, as it is reported.</summary>
public sealed class ColoringShapeData
{
    public string interacted = "";
    public bool inReview;
}
