using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.ColoursColouring;

namespace Tilvoro.Tests.Exercises.Colours.ColoursColouring;

/// <summary>Plays colours colouring by pointer alone.</summary>
public sealed class ColoursColouringPlayer(TestHost app)
{
    private const int Rows = 7;
    private const float ScribbleSpeed = 6000;

    public static ColorsColoringManager Page => ColorsColoringManager.Instance;

    public static List<StickersButton> Entries => Find.All<StickersButton>();

    public static List<StickersSticker> Stickers => Find.All<StickersSticker>();

    public static Rect Board => UiSpace.ScreenArea(Find.Named("Board")!.Rect!);

    /// <summary>The screen point at the given fractions of the current region's square.</summary>
    public static Vec2 InRegion(float x, float y) => UiSpace.ScreenArea(Page.CurrentRegion.rectTransform).At((x, y));

    public void AwaitRegion() => app.RunUntil(() => Page.EnablePaint);

    /// <summary>Scribbles to and fro over the current region, from its top down to a fraction of its height.</summary>
    public void Scribble(float downTo = 0) => app.Hand.Stroke(
        [
            .. Enumerable.Range(0, 2 * Rows)
                .Select(corner => (X: (corner + 1) / 2 % 2 == 0 ? 0.05f : 0.95f, Y: 1 - (corner / 2 + 0.5f) / Rows))
                .Where(corner => corner.Y > downTo)
                .Select(corner => InRegion(corner.X, corner.Y)),
        ],
        ScribbleSpeed);

    /// <summary>Paints every region that is left.</summary>
    /// <returns>How much of each region was covered.</returns>
    public List<int> PaintRegions()
    {
        List<int> covered = [];
        for (var left = Page.Count - Page.Index; left > 0; left--)
        {
            AwaitRegion();
            Scribble();
            covered.Add(Page.Percent);
        }

        return covered;
    }

    public void AwaitStickers()
    {
        app.RunUntil(() => Entries.Count > 0);
        app.Step();
    }

    /// <summary>Paints the page and waits for the stickers.</summary>
    public void PaintPage()
    {
        PaintRegions();
        AwaitStickers();
    }

    /// <summary>Drags a sticker from the list to the given fractions of the board.</summary>
    public void Place(int entry, float x, float y) => app.Hand.Drag(app.Reach(Entries[entry]), Board.At((x, y)));

    public void Move(StickersSticker sticker, Vec2 to) => app.Hand.Drag(app.Reach(sticker), to);

    public void PutBack(StickersSticker sticker) => Move(sticker, app.ScreenPointOf(Entries[1]));
}
