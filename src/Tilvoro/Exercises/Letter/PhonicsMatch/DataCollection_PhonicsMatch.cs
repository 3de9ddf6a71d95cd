namespace Tilvoro.Exercises.Letter.PhonicsMatch;

/// <summary>One drop of an ice cream or a flag, as it is reported.</summary>
public sealed class DataCollection_PhonicsMatch
{
    public RandomInfo randomInfo = new();

    /// <summary>The capital of a dropped ice cream, or the keyword of a dropped flag.</summary>
    public string interactedWord = "";

    /// <summary>The letter of the piece it landed on; empty when it landed on none.</summary>
    public string answer = "";

    public bool isCorrecnt;
    public List<PointerTrace.PosData> line = [];

    /// <summary>1 while ice creams are matched to cones, 2 while flags are matched to ice creams.</summary>
    public int lineUp;
}
