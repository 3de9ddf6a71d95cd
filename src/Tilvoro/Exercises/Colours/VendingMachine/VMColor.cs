/*
 * Shows a coin going into the slot and then tells the caller. InsertCoin keeps the callback, takes
 * over the coin's picture, wakes the object and starts the slide, which ends in ActiveVM. Between
 * insertions the object stays inactive.
 */
namespace Tilvoro.Exercises.Colours.VendingMachine;

/// <summary>The coin that slides into the slot, after which the machine hums and drops what it made.</summary>
public sealed class VMColor : Component
{
    public const string CoinImageName = "coin_image";

    [Content] public float insertSeconds = 0.6f;

    private Image coinImg = null!;
    private Vec3 restingPosition;
    private Action? onFinish;

    public ColorCoin? currCoin { get; private set; }

    public void InsertCoin(ColorCoin coin, Action completion)
    {
        (onFinish, currCoin) = (completion, coin);
        coinImg.Sprite = coin.CoinSprite;
        Owner.Activate();
        StartRoutine(Insert());
    }

    /// <summary>The end of the slide: the coin is inside.</summary>
    public void ActiveVM()
    {
        Owner.Deactivate();
        // Cleared before the call, so the callback runs once per insertion and may start another
        // without losing the new callback.
        var finish = onFinish;
        onFinish = null;
        finish?.Invoke();
    }

    protected override void OnCreate()
    {
        coinImg = Owner.Find(CoinImageName)!.Require<Image>();
        restingPosition = coinImg.Owner.LocalPosition;
        Owner.Deactivate();
    }

    private IEnumerable<Wait> Insert()
    {
        var coin = coinImg.Owner;
        (coin.LocalPosition, coin.LocalScale) = (restingPosition + new Vec3(0, 90, 0), Vec3.One);
        // By default the coin drops 90 units in 0.36 seconds, then narrows to 15% of its width in
        // 0.24.
        yield return coin.MoveTo(restingPosition, insertSeconds * 0.6f, Space.Local);
        yield return coin.ScaleTo(new Vec3(0.15f, 1, 1), insertSeconds * 0.4f);
        ActiveVM();
    }
}
