using Tilvoro.Tests.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.NumbersColouring;

namespace Tilvoro.Tests.Exercises.Colours.NumbersColouring;

/// <summary>Plays numbers colouring by pointer alone.</summary>
public sealed class NumbersColouringPlayer(TestHost app)
{
    private readonly BoardPagePainter painter = new(app);

    public static NumbersColoringPlayManager Cards => Find.First<NumbersColoringPlayManager>()!;

    public static bool HasCards => Find.First<NumbersColoringPlayManager>() is not null;

    public static SceneObject BackOf(NumbersColoringPlayManager.Side side) => Cards.cardBack[Cards.Row.LessonTitle[(int)side] - 1];

    public void AwaitRegion() => painter.AwaitRegion();

    /// <summary>Paints the page and waits for the cards.</summary>
    public void PaintPage() => painter.PaintUntil(() => HasCards);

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
