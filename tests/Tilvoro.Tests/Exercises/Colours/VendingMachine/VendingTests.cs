/*
 * Plays the vending machine game through a simulated app and checks coins, speech, verdicts, idle
 * blinking and leaving. A VendingPlayer waits until coins may be taken and carries them to the
 * slot, while the tests read the state of Machine, which is looked up afresh in the scene at each
 * use. The machine refuses drags while useDragState is true, so a test must wait for it to fall
 * before it moves a coin. Coins are dealt from ten slots, and a coin's slot picks its colour,
 * picture and results from the row.
 */
using Tilvoro.Exercises.Colours.VendingMachine;
using static Tilvoro.Tests.Exercises.Colours.VendingMachine.VendingPlayer;

namespace Tilvoro.Tests.Exercises.Colours.VendingMachine;

public sealed class VendingTests
{
    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Eight_coins_buy_eight_things_after_a_miss_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 1);
        app.FrameTime = 1f / framesPerSecond;
        var player = new VendingPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            player.AwaitCoins();
            Assert.Equal(isFirstPlay, Machine.isTutorial);
            var missed = Waiting[0];
            // The place is noted before the drop, since the coin must come back to exactly this
            // position.
            var home = missed.Owner.LocalPosition;
            player.DropBeside(missed);
            Assert.Equal((home, VMGameManagerColor.coinInstCount, true), (missed.Owner.LocalPosition, Machine.leftCoin, missed.Owner.IsActiveInScene));
            Assert.Equal("common_wrong_answer", app.Heard[^1]);

            // Copied before the coins are spent. SpendAll takes the first coin still waiting each
            // time, so this list is also the order of the words to expect.
            var coins = Machine.coins.ToList();
            player.SpendAll();
            Assert.Equal(VMGuide.GreatTrigger, Find.First<VMGuide>()!.LastTrigger);
            Assert.Equal(0, Machine.leftCoin);
            // Seventeen words: one for the coin that was dropped, then a colour and a thing for
            // each of the eight coins. The dropped coin is also the first one spent, so its colour
            // is expected twice at the start.
            var words = app.WordsPlayed().TakeLast(2 * VMGameManagerColor.coinInstCount + 1).ToList();
            // RandomVMResult is asked again after the play and compared with what was said, so a
            // coin must keep giving the same result.
            Assert.Equal(
                [missed.ColorCoinStr, .. coins.SelectMany(coin => new[] { coin.ColorCoinStr, coin.RandomVMResult() })],
                [words[0], .. words.Skip(1).Where(word => !word.Contains(' ') || !word.EndsWith('!'))]);
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, 1);
        }

        // A drop on the floor counts as one wrong answer and each coin as a right one, which makes
        // nine verdicts a play.
        Assert.Equal([false, .. Enumerable.Repeat(true, 8), false, .. Enumerable.Repeat(true, 8)], app.Verdicts());
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    [IsolatedFact]
    public void The_eight_coins_take_eight_different_slots_one_of_the_lesson_colour_and_show_the_row_of_their_slot()
    {
        using var app = TestApp.InExercise(Game, 6);
        app.HearIntro();
        var row = MasterTableMorvikVending.GetInfo(6)!;

        // Distinct comes before the range check, so two coins in one slot would bring the count
        // below eight.
        Assert.Equal(8, Machine.coins.Select(coin => coin.Slot).Distinct().Count(slot => slot is >= 0 and < 10));
        Assert.Contains(Machine.coins, coin => coin.coin_color == ColorCoin.Color.Green);
        Assert.All(Machine.coins, coin =>
        {
            Assert.Equal(row.Color[coin.Slot], coin.ColorCoinStr);
            Assert.Equal($"VendingMachine6/{row.ImagePath[coin.Slot]}", coin.coin_img_path_result);
            Assert.Contains(coin.RandomVMResult(), row.VarResult[coin.Slot].Split(", "));
            Assert.NotNull(coin.CoinSprite);
            Assert.NotNull(coin.CoinResult);
        });

        // Left to chance, one deal in 45 would miss both slots of the lesson's colour: in 900 deals that is all but sure.
        var deals = Enumerable.Range(0, 900).Select(_ => VMGameManagerColor.DealSlots(8)).ToList();
        Assert.All(deals, deal => Assert.Equal(8, deal.Distinct().Count(slot => slot is >= 0 and < 10)));
        // The 45 are the pairs of slots that eight out of ten can leave over, so deals without the
        // rule would fail here about 20 times in 900.
        Assert.All(deals, deal => Assert.Contains(deal, slot => row.Color[slot] == "Green"));
        // Finds the place of the first green slot in each deal. Eight different places mean that
        // it turns up at each index from 0 to 7, so the lesson's colour is not tied to one
        // position.
        Assert.Equal(8, deals.Select(deal => Array.FindIndex(deal, slot => row.Color[slot] == "Green")).Distinct().Count());
        Assert.Equal(10, deals.SelectMany(deal => deal).Distinct().Count());
    }

    [IsolatedFact]
    public void A_second_coin_is_refused_while_the_machine_works_also_after_five_idle_seconds()
    {
        using var app = TestApp.InExercise(Game, 1);
        new VendingPlayer(app).AwaitCoins();
        // The long delay is set before the coin goes in, so that the machine is still at work when
        // the idle time has passed.
        Machine.vmResult.delay = 9;
        var (first, second) = (Waiting[0], Waiting[1]);
        app.Drag(first.Owner, Slot);
        app.RunUntil(() => Machine.vmResult.Owner.IsActiveInScene, withinSeconds: 4);
        app.Run(VMGameManagerColor.BlinkElapsedTime + 1);

        Assert.True(Machine.useDragState);
        Assert.False(Machine.isBlinking);
        var home = second.Owner.LocalPosition;
        app.Drag(second.Owner, Slot);
        app.Step(2);
        // The refused coin changes nothing: the count has fallen by the first coin alone, the
        // second lies at its place, and the machine still holds the first.
        Assert.Equal((VMGameManagerColor.coinInstCount - 1, true, home, first), (Machine.leftCoin, second.Owner.IsActiveInScene,
            second.Owner.LocalPosition, Machine.insertCoin));
        // Trying a coin too early is not recorded as a wrong answer.
        Assert.Equal([true], app.Verdicts());

        app.RunUntil(() => !Machine.useDragState, withinSeconds: 6);
        Assert.Contains(first.RandomVMResult(), app.WordsPlayed());
    }

    [IsolatedFact]
    public void An_idle_child_sees_the_coins_blink_twice_by_the_game_clock_and_may_drag_again_after()
    {
        using var app = TestApp.InExercise(Game, 1);
        new VendingPlayer(app).AwaitCoins();
        var coin = Waiting[0];
        var face = coin.CoinSprite;

        // The run stops 0.2 s short of the idle limit, and the next one ends 0.1 s past it, so the
        // start of the blinking is pinned between the two.
        app.Run(VMGameManagerColor.BlinkElapsedTime - 0.2f);
        Assert.False(Machine.isBlinking);
        app.Run(0.3f);
        Assert.True(Machine.isBlinking);
        Assert.Same(coin.CoinOutlineSprite, coin.coinImg!.Sprite);
        app.Run(0.35f);
        Assert.Same(face, coin.coinImg.Sprite);
        // Of the time since the blinking began, about 0.45 s has passed here, so this run ends
        // some 0.15 s after BlinkSeconds.
        app.Run(VMGameManagerColor.BlinkSeconds - 0.3f);
        Assert.Equal((false, false, face), (Machine.isBlinking, Machine.useDragState, coin.coinImg.Sprite));
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new VendingPlayer(app);
        // Waiting and Machine are read when a step runs, not when the list is built, so each step
        // acts on the scene as it then is.
        Action[] play =
        [
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => app.RunUntil(() => !Machine.useDragState, withinSeconds: 10),
            () => app.Drag(Waiting[0].Owner, Slot),
            () => app.RunUntil(() => Machine.vmResult.Owner.IsActiveInScene, withinSeconds: 4),
            () => app.Run(2.1f),
        ];

        app.LeaveAfterEachStep(play);
    }

    [IsolatedFact]
    public void Without_its_row_the_game_starts_nothing_says_nothing_and_back_leads_out()
    {
        using var app = TestApp.InExercise(Game, 1);
        app.Run(1);
        // The number must be changed before the reload, because the reloaded scene then looks for
        // a row that does not exist.
        CommonGlobalStateData.exerciseInfo.exerciseID = 999;
        AppManager._instance.ReloadCurrentScene();
        app.Run(3);

        Assert.Empty(app.Errors);
        Assert.False(Machine.coinParent.IsActiveInScene);
        app.LeaveUnplayed();
    }
}
