/*
 * Plays the game for the tests with the pointer only, so that the cards' own handling of touches
 * is tested too. The lists are read from the board at each use and hold just the cards in play,
 * from the top down, so they shrink as pairs are matched.
 */
using Tilvoro.Exercises.Colours.ColourMatch;

namespace Tilvoro.Tests.Exercises.Colours.ColourMatch;

/// <summary>Plays colour matching by pointer alone, drawing a line from each colour card to a picture of its colour.</summary>
public sealed class ColourMatchPlayer(TestApp app)
{
    /// <summary>The celebration of a pair, after which its cards are gone.</summary>
    public const float PairSeconds = 1.3f;

    public static MorvikMatchColorGameManager Match => MorvikMatchColorGameManager.Instance!;

    public static MorvikMatchPageCount Counter => Find.First<MorvikMatchPageCount>()!;

    public static string CounterText => Counter.Require<Label>().Text + Counter.countTextMax.Text;

    public static List<MorvikMatchInstanceColor> ColourCards => [.. InPlay(MatchInstanceSide.Left).Where(card => !card.IsDragBlock)];

    public static List<MorvikMatchInstanceColor> Pictures => InPlay(MatchInstanceSide.Right);

    public static MorvikMatchInstanceColor PictureOf(MorvikMatchInstanceColor colour) =>
        Pictures.First(picture => picture.MatchColor == colour.MatchColor);

    /// <summary>
    /// Needs a picture of another colour on the board, so it throws once only the last pair is
    /// left.
    /// </summary>
    public static MorvikMatchInstanceColor WrongPictureFor(MorvikMatchInstanceColor colour) =>
        Pictures.First(picture => picture.MatchColor != colour.MatchColor);

    public void Draw(MorvikMatchInstanceColor from, MorvikMatchInstanceColor onto) =>
        app.Hand.Drag(app.Reach(from.Content), app.ScreenPointOf(onto.Content));

    /// <summary>Matches every pair of the page on the board.</summary>
    public void MatchPage()
    {
        var page = Match.Page;
        // The page number changes after every page but the last, which ends with IsAchieved
        // instead.
        while (Match.Page == page && !Match.IsAchieved)
        {
            var colour = ColourCards[0];
            Draw(colour, PictureOf(colour));
            // The two halves add up to the whole celebration. Without that wait the matched card
            // could still be first in the list and be drawn again.
            app.Run(PairSeconds / 2);
            app.Shot($"{app.Scene}-matching");
            app.Run(PairSeconds / 2);
        }
    }

    public void MatchAll()
    {
        while (!Match.IsAchieved)
            MatchPage();
    }

    private static List<MorvikMatchInstanceColor> InPlay(MatchInstanceSide side) =>
        [.. Match.Hosts.Where(card => card.Side == side && card.IsInPlay).OrderByDescending(card => card.Owner.LocalPosition.Y)];
}
