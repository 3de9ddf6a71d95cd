namespace Tilvoro.Exercises.Colours.VendingMachine;

/// <summary>The cloud that puffs open over the machine and shows what the coin bought, while its name is said.</summary>
public sealed class VMResult : Component
{
    public const string ImageName = "object";

    /// <summary>How long the cloud stays once the result's voice begins.</summary>
    [Content] public float delay = 1.8f;
    [Content] public float openSeconds = 0.45f;

    private Image result_img = null!;
    private Action? onFinish;

    public ColorCoin? currCoin { get; private set; }

    public void ResultOpen(ColorCoin coin, Action completion)
    {
        (currCoin, onFinish) = (coin, completion);
        result_img.Sprite = coin.CoinResult;
        Owner.Activate();
        StartRoutine(Open());
    }

    protected override void OnCreate()
    {
        result_img = Owner.Find(ImageName)!.Require<Image>();
        Owner.Deactivate();
    }

    private IEnumerable<Wait> Open()
    {
        Owner.LocalScale = Vec3.One * 0.2f;
        yield return Tweens.InTurn(Owner.ScaleTo(1.1f, openSeconds * 0.7f), Owner.ScaleTo(1, openSeconds * 0.3f));
        yield return Wait.For(VMResultFinish());
    }

    /// <summary>Says what came out, lets it be seen a while, and closes.</summary>
    private IEnumerable<Wait> VMResultFinish()
    {
        var coin = currCoin!;
        SoundManager.Play(coin.RandomVMResultSound(), channel: VMGameManagerColor.VoiceChannel);
        CommonDataCollectionManager.AudioPlayed(coin.RandomVMResult());
        yield return Wait.Seconds(delay);
        yield return Owner.ScaleTo(0.2f, openSeconds * 0.5f);
        Owner.Deactivate();
        var finish = onFinish;
        onFinish = null;
        finish?.Invoke();
    }
}
