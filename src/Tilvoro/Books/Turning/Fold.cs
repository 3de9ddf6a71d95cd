namespace Tilvoro.Books.Turning;

/// <summary>How a sheet lies when its outer bottom corner is pulled somewhere. The origin is the middle of the spine.</summary>
/// <param name="Corner">Where the corner is.</param>
/// <param name="Foot">Where the crease meets the bottom edge.</param>
/// <param name="Lean">Degrees anticlockwise of the crease from upright. The folded part is turned twice as far.</param>
public readonly record struct Fold(Vec2 Corner, Vec2 Foot, float Lean)
{
    /// <summary>The crease is the perpendicular bisector between the corner and its home.</summary>
    /// <param name="home">The corner's place in the closed sheet, which also gives the sheet's size.</param>
    /// <param name="target">The corner goes as near to this as it can without tearing the sheet from the spine.</param>
    public static Fold Towards(Vec2 home, Vec2 target)
    {
        Vec2 spineBottom = (0, home.Y), spineTop = (0, -home.Y);
        var corner = Vec2.MoveTowards(spineBottom, target, MathF.Abs(home.X));
        corner = Vec2.MoveTowards(spineTop, corner, Vec2.Distance(spineTop, home));

        var (pull, middle) = (home - corner, (home + corner) / 2);
        var slope = pull.X * home.X > Mix.Tolerance ? pull.Y / pull.X : 0;
        var footX = middle.X - (home.Y - middle.Y) * slope;
        return new(corner, (footX * home.X < 0 ? 0 : footX, home.Y), new Vec2(1, slope).Angle);
    }
}
