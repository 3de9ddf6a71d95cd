using Tilvoro.Exercises.Colours.VendingMachine;

namespace Tilvoro.Tests.Exercises.Colours.VendingMachine;

/// <summary>Plays the vending machine by pointer alone.</summary>
public sealed class VendingPlayer(TestApp app)
{
    public const ExerciseType Game = ExerciseType.morvik_vending;

    public static VMGameManagerColor Machine => Find.First<VMGameManagerColor>()!;

    public static SceneObject Slot => Find.Named(VMGameManagerColor.InsertName)!;

    /// <summary>The coins still beside the machine.</summary>
    public static List<ColorCoin> Waiting => [.. Machine.coins.Where(coin => coin.Owner.IsActiveInScene)];

    /// <summary>A spot on the floor, far from the slot and from every coin.</summary>
    public static Vec2 Floor => new(Screen.Size.X * 0.5f, Screen.Size.Y * 0.08f);

    /// <summary>Hears the intro, watches the tutorial where there is one, and waits until a coin may be taken.</summary>
    public void AwaitCoins()
    {
        app.HearIntro();
        app.RunUntil(() => !Machine.useDragState, withinSeconds: 10);
        app.Shot($"{app.Scene}-start");
    }

    /// <summary>Carries a coin into the slot and waits until the machine has given its thing and Zubo has cheered.</summary>
    public void Insert(ColorCoin coin)
    {
        app.Hand.Press(app.Reach(coin.Owner));
        app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(coin.Owner), app.ScreenPointOf(Slot), 0.5f));
        if (Machine.leftCoin == VMGameManagerColor.coinInstCount)
            app.Shot($"{app.Scene}-drag");
        app.Hand.MoveTo(app.ScreenPointOf(Slot));
        app.Hand.Release();
        app.RunUntil(() => Machine.vmResult.Owner.IsActiveInScene, withinSeconds: 4);
        if (Machine.leftCoin == VMGameManagerColor.coinInstCount - 1)
        {
            app.Run(0.6f);
            app.Shot($"{app.Scene}-result");
        }

        app.RunUntil(() => !Machine.useDragState || Machine.IsAchieved, withinSeconds: 8);
    }

    /// <summary>Drops a coin on the floor beside the machine: it goes back to its place.</summary>
    public void DropBeside(ColorCoin coin)
    {
        app.Hand.Drag(app.Reach(coin.Owner), Floor);
        app.Step();
        app.Shot($"{app.Scene}-miss");
        app.Run(0.5f);
    }

    /// <summary>Spends every coin left, one after another, and hears the outro.</summary>
    public void SpendAll()
    {
        while (Waiting is [var next, ..])
            Insert(next);
        app.AwaitOutro();
        app.Shot($"{app.Scene}-end");
    }
}
