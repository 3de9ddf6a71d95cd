using SkiaSharp;

namespace Tilvoro.Authoring.Exercises.Letter.SpotTheShape;

/// <summary>A real thing in a picture that has the lesson's shape.</summary>
/// <param name="Name">What it is.</param>
/// <param name="Centre">Its place in the picture, from the top left.</param>
/// <param name="Size">What the lesson's outline is stretched to.</param>
/// <param name="Ground">Fills the outline.</param>
/// <param name="Details">Drawn around its centre, and cut off at the outline.</param>
internal sealed record HiddenThing(string Name, Vec2 Centre, Vec2 Size, Paint Ground, params Shape[] Details)
{
    private const int OutlinePoints = 48;

    public Shape Drawn(ShapeLesson lesson) => Fill(Outline(lesson), Ground, 8) + Stack(Details).ClippedTo(Fill(Outline(lesson), White));

    public string Outline(ShapeLesson lesson)
    {
        using var path = Fitted(lesson);
        return path.ToSvgPathData();
    }

    /// <summary>Evenly spaced round the outline, y up.</summary>
    public List<Vec2> Points(ShapeLesson lesson)
    {
        using var path = Fitted(lesson);
        using var measure = new SKPathMeasure(path);
        return [.. Enumerable.Range(0, OutlinePoints).Select(i => measure.GetPosition(measure.Length * i / OutlinePoints))
            .Select(point => new Vec2(point.X, -point.Y))];
    }

    private SKPath Fitted(ShapeLesson lesson)
    {
        var path = SKPath.ParseSvgPathData(lesson.Outline);
        var bounds = path.TightBounds;
        path.Transform(SKMatrix.CreateTranslation(-bounds.MidX, -bounds.MidY)
            .PostConcat(SKMatrix.CreateScale(Size.X / bounds.Width, Size.Y / bounds.Height)));
        return path;
    }
}

/// <summary>A place with things to find. The tutorial's hand points at the first.</summary>
internal sealed record HidingPlace(string ShapeWord, Music Music, Shape Scenery, params HiddenThing[] Things)
{
    /// <summary>Lies over the things.</summary>
    public Shape Foreground { get; init; } = Shape.None;

    public (Figure Figure, Pose Pose, Vec2 Feet) Visitor { get; init; }
}
