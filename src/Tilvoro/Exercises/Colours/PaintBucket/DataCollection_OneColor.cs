namespace Tilvoro.Exercises.Colours.PaintBucket;

/// <summary>One drag of a picture: which thing, the way it took, and whether it landed in the bucket.</summary>
public sealed class DataCollection_OneColor
{
    public string interactedWord = "";
    public List<PointerTrace.PosData> line = [];
    public bool isCorrect;
}
