using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Tests.Exercises.Kits.Colouring;

/// <summary>Paints a page with a board of thumbnails, region after region, by pointer alone.</summary>
public sealed class BoardPagePainter(TestHost app)
{
    private const int Rows = 8;
    private const float ScribbleSpeed = 6000;

    public static ColoringManager Page => ColoringManager.Instance;

    /// <summary>The screen point at the given fractions of the paint area.</summary>
    public static Vec2 InArea(float x, float y) => UiSpace.ScreenArea(Page.rect!).At((x, y));

    public void AwaitRegion() => app.RunUntil(() => Page.EnablePaint);

    /// <summary>Scribbles to and fro over the paint area, from its top down to a fraction of its height.</summary>
    public void Scribble(float downTo = 0) => app.Hand.Stroke(
        [
            .. Enumerable.Range(0, 2 * Rows)
                .Select(corner => (X: (corner + 1) / 2 % 2 == 0 ? 0.08f : 0.92f, Y: 1 - (corner / 2 + 0.5f) / Rows))
                .Where(corner => corner.Y > downTo)
                .Select(corner => InArea(corner.X, corner.Y)),
        ],
        ScribbleSpeed);

    /// <summary>Paints every region that is left, until the game's second scene has come.</summary>
    public void PaintUntil(Func<bool> isHandedOver)
    {
        while (true)
        {
            app.RunUntil(() => isHandedOver() || (Page.Exists() && Page.EnablePaint));
            if (isHandedOver())
                break;

            Scribble();
        }

        app.Step();
    }
}
