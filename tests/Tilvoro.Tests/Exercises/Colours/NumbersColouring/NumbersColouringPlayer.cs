using Tilvoro.Exercises.Colours.Colouring;
using Tilvoro.Exercises.Colours.NumbersColouring;

namespace Tilvoro.Tests.Exercises.Colours.NumbersColouring;

/// <summary>Plays numbers colouring by pointer alone.</summary>
public sealed class NumbersColouringPlayer(TestHost app)
{
    private const int Rows = 8;
    private const float ScribbleSpeed = 6000;

    public static ColoringManager Page => ColoringManager.Instance;

    public static NumbersColoringPlayManager Cards => Find.First<NumbersColoringPlayManager>()!;

    public static SceneObject BackOf(NumbersColoringPlayManager.Side side) => Cards.cardBack[Cards.Row.LessonTitle[(int)side] - 1];

    public static bool HasCards => Find.First<NumbersColoringPlayManager>() is not null;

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

    /// <summary>Paints the page and waits for the cards.</summary>
    public void PaintPage()
    {
        while (true)
        {
            app.RunUntil(() => HasCards || (Page.Exists() && Page.EnablePaint));
            if (HasCards)
                break;

            Scribble();
        }

        app.Step();
    }

    /// <summary>Taps a card's front or back and waits until it has turned.</summary>
    public void Turn(NumbersColoringPlayManager.Side side)
    {
        var wasShowingBack = Cards.IsShowingBack(side);
        var card = wasShowingBack ? BackOf(side) : side == NumbersColoringPlayManager.Side.left ? Cards.cardLeft.Owner : Cards.cardRight.Owner;
        app.Tap(card);
        app.RunUntil(() => Cards.IsShowingBack(side) != wasShowingBack && Cards.State == NumbersColoringPlayManager.GameState.wait);
        app.Step();
    }

    /// <summary>Turns each card over and back, which offers Done.</summary>
    public void TurnBothOverAndBack()
    {
        foreach (var side in Enum.GetValues<NumbersColoringPlayManager.Side>())
        {
            Turn(side);
            Turn(side);
        }

        app.Step();
    }
}
