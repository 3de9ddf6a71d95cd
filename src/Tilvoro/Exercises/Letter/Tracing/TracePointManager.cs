namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>Builds the guide points of a figure and shows them stroke by stroke.</summary>
public sealed class TracePointManager : Component
{
    private const int MiddleVariants = 4;
    private const int EndSprite = 4;
    private const float SecondsPerPoint = 0.1f;
    private const float SettleSeconds = 0.5f;

    private static readonly Vec3 Nowhere = (0, 0, -1);

    [Content] public Template pointObject = null!;

    /// <summary>Four variants of a middle point, which point to the right, and then a stroke's first and last point.</summary>
    [Content] public Sprite[] pointSprite = [];

    private readonly Vec2[,] pointArray = new Vec2[TraceBitmap.MostStrokes, TraceBitmap.MostPoints];
    private readonly Dictionary<int, List<TracePointObject>> pointDic = [];
    private int rnadCheck = -1;
    private int soundId = -1;

    /// <summary>Announces a new stroke.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Stores the pixel of place <paramref name="y"/> of stroke <paramref name="x"/>.</summary>
    public void SetPointArray(int x, int y, Vec2 pos) => pointArray[x, y] = pos;

    /// <summary>Builds every point, unseen. The pixel (<paramref name="wid"/>, <paramref name="hei"/>) lands on the origin.</summary>
    public void CreatePoint(int wid, int hei)
    {
        for (var stroke = 0; stroke < TraceBitmap.MostStrokes; stroke++)
        {
            var places = TraceBitmap.PointsOf(pointArray, stroke).ConvertAll(pixel => pixel - new Vec2(wid, hei));
            pointDic[stroke] = [.. places.Select((_, place) => NewPoint(stroke, places, place))];
        }
    }

    /// <summary>Pops a stroke's points up one by one, then calls back.</summary>
    public void StartSetLine(int index, Action? act)
    {
        if (index != soundId)
            SoundManager.PlayOneShot(Clip);
        soundId = index;
        this.WaitFor(Show(GetList(index)), act);
    }

    public Vec3 GetStartPosition(int index) => GetPointPosition(index, 0);

    public Vec3 GetPointPosition(int index1, int index2) => GetList(index1) is [_, ..] points ? points[index2].Place : Nowhere;

    public IReadOnlyList<TracePointObject> GetList(int index) => pointDic[index];

    private static IEnumerable<Wait> Show(IReadOnlyList<TracePointObject> points)
    {
        foreach (var point in points)
            point.IsPassed = false;
        foreach (var point in points)
        {
            // A quick finger may have passed it before its turn came.
            if (!point.IsPassed)
                point.StartIntro();
            yield return Wait.Seconds(SecondsPerPoint);
        }

        yield return Wait.Seconds(SettleSeconds);
    }

    private TracePointObject NewPoint(int stroke, List<Vec2> places, int place)
    {
        var isEnd = place == 0 || place == places.Count - 1;
        var point = pointObject.Spawn(Owner).At(places[place]).Scaled(0).Inactive().Require<TracePointObject>();
        point.Id = stroke;
        point.Require<Image>().Sprite = pointSprite[isEnd ? EndSprite : NextVariant()];
        if (!isEnd)
            point.Owner.Turned(z: (places[place + 1] - places[place - 1]).Angle);
        return point;
    }

    private int NextVariant()
    {
        var previous = rnadCheck;
        while (rnadCheck == previous)
            rnadCheck = Chance.Range(0, MiddleVariants);
        return rnadCheck;
    }
}
