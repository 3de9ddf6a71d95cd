namespace Tilvoro.Exercises.Colours.ColourMatch;

/// <summary>Deals the cards of one column into its slots in a new order.</summary>
public sealed class MorvikMatchShuffleChild : Component
{
    [Content] public Side side;

    private List<SceneObject> childObjs = [];
    private List<float> yPosition = [];

    public enum Side
    {
        NONE = 0,
        LEFT = 1,
        RIGHT = 2,
    }

    /// <summary>Reshuffles the column and tells the manager what now stands in its slots, top first. Hidden cards are left out.</summary>
    public void ShuffleObject(MorvikMatchColorGameManager game)
    {
        if (side == Side.NONE)
            return;

        childObjs.Shuffle();
        var dealt = new List<string>();
        foreach (var (i, child) in childObjs.Index())
        {
            child.LocalPosition = new Vec3(child.LocalPosition.X, yPosition[i], child.LocalPosition.Z);
            var host = child.Require<MorvikMatchInstanceColor>();
            if (host.IsInPlay)
                dealt.Add(side == Side.LEFT ? host.MatchColor : host.LoadImageName);
        }

        if (side == Side.LEFT)
            game.RandomInfo.colors = game.RandomInfoColors = dealt;
        else
            game.RandomInfo.objects = game.RandomInfoObjects = dealt;
    }

    protected override void OnCreate()
    {
        childObjs = [.. Owner.Children];
        yPosition = [.. childObjs.Select(child => child.LocalPosition.Y)];
    }
}
