namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>The ink: a chain of round-ended pieces, the newest of which reaches the finger.</summary>
public sealed class TraceLoadPointManager : Component
{
    public const int PointWidth = 125;

    private const float PieceLength = 20;
    private const float FlashSeconds = 0.5f;

    /// <summary>Holds the stroke being drawn.</summary>
    [Content] public SceneObject lineParent1 = null!;

    /// <summary>Holds the finished strokes.</summary>
    [Content] public SceneObject lineParent2 = null!;

    [Content] public Template loadPoint = null!;
    [Content] public Image backImage = null!;

    private readonly List<SceneObject> points = [];
    private readonly List<SceneObject> donePoints = [];
    private int pointWidth = PointWidth;

    // Kept apart from the template, which outlives the scene.
    private Colour brush = Colour.White;

    public int PointCount => points.Count;

    public SceneObject? PointLast => points.LastOrDefault();

    /// <summary>The checkpoint: the piece to which a failed attempt is rolled back.</summary>
    public int GetLastPoint { get; private set; }

    public void Initialize() => SetMode(TracePass.Guided);

    public void SetMode(TracePass index) => pointWidth = index is TracePass.Guided ? PointWidth : PointWidth / 2;

    public void SetLoadColor(Colour color) => brush = color;

    public void BackImageColro(Colour color) => backImage.Colour = color.WithAlpha(0);

    /// <summary>Extends the line, with a new piece if the newest is long enough or <paramref name="value"/> forces one.</summary>
    public void MovePoint(Vec2 pos, bool value = false)
    {
        if (PointLast is { } newest)
            Stretch(newest, pos);
        if (value || PointLast is null || Vec2.Distance(PointLast.LocalPosition.XY, pos) > PieceLength)
            points.Add(NewPiece(pos));
    }

    /// <summary>A round blot that is no part of the line that is measured and reported.</summary>
    public void Dab(Vec2 pos) => donePoints.Add(NewPiece(pos));

    public Vec2 GetPointPos(int index) => points[index].LocalPosition.XY;

    public void SaveLastPoint() => GetLastPoint = PointCount - 1;

    public void SetLastPoint() => GetLastPoint = 0;

    public void DeleteToLastPoint()
    {
        while (PointCount - 1 > GetLastPoint)
        {
            points[^1].DestroyNow();
            points.RemoveAt(PointCount - 1);
        }

        // What remains would still reach out to where the finger strayed.
        if (PointLast is { } checkpoint)
            Stretch(checkpoint, checkpoint.LocalPosition.XY);
    }

    public void CleanList() => donePoints.AddRange(points);

    public void ChangeParent()
    {
        while (lineParent1.Children is [.., var piece])
            piece.SetParent(lineParent2, keepWorldPose: false);
    }

    public void CleanPoint() => points.Clear();

    /// <summary>Wipes the finished strokes away.</summary>
    public void ClearPoint()
    {
        donePoints.ForEach(piece => piece.DestroyNow());
        donePoints.Clear();
    }

    public void TurnImage()
    {
        backImage.Alpha = 1;
        backImage.FadeTo(0, FlashSeconds).Eased(Ease.Linear);
    }

    private SceneObject NewPiece(Vec2 pos) =>
        loadPoint.Spawn(lineParent1).At(pos).Sized(pointWidth, pointWidth).Set<Image>(image => image.Colour = brush);

    private void Stretch(SceneObject piece, Vec2 pos)
    {
        var reach = pos - piece.LocalPosition.XY;
        var length = reach.Length + pointWidth;
        piece.Sized(length, pointWidth).Pivoted(pointWidth / 2 / length, 0.5f).Turned(z: reach.Angle);
    }
}
