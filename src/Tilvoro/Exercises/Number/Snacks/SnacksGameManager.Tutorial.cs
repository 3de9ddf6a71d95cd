/*
 * ShowTutorial, started by StartGame, puts the snacks and their places on the plate in random
 * order, leads the child through one tap, and then hands over to normal play. Presses are heard
 * from its start but releases only from its end, so no drop is judged before then. It shares
 * currentDraggingObj, shouldBlink and inTutorial with OnPress. IsCleared skips the hand's
 * demonstrations, but not the tap itself. BlinkSnack then runs beside the game.
 */
namespace Tilvoro.Exercises.Number.Snacks;

// The start: the basket opens and the first snack comes out; a beginner is shown the tap and the drag. Then the idle blink.
public sealed partial class SnacksGameManager
{
    private const float BasketSeconds = 1;
    private const float TouchHandSeconds = 2;
    private const float AfterTouchHand = 3;
    private const float BeforeDemonstration = 2;
    private const float DemonstrationSeconds = 2;
    private const float AfterDemonstration = 2;
    private const float IdleSeconds = 5;

    private IEnumerable<Wait> ShowTutorial()
    {
        inTutorial = true;
        SetColliders(false);
        SetDragabbles(false);
        Mix(objs);
        // PutOnThePlate pairs snacks and places by count, so the third snack goes to entry 2 of
        // this shuffled list.
        Mix(snackPositionsOnThePlate);
        DragHandler.OnPress += OnPress;
        objs.ForEach(snack => snack.Require<DragHandler>().OriginPosition = startTr.Position);
        yield return Wait.NextFrame;

        basketAnimator.Trigger(StartTrigger);
        yield return Wait.Seconds(BasketSeconds);

        this.PlayOneShotSound(Row.StartsoundAudio, MusicChannel);
        var first = CurrentSnack;
        first.MoveTo(startTr.Position, OutOfBasketSeconds);
        yield return Wait.Seconds(changingLayerTime);

        first.Require<DragHandler>().SetLayer(DragHandler.eLayer.Uppermost);
        cursor.Move(first.Position, 0);
        if (!IsCleared)
        {
            cursor.SetCursor(Cursor.eCursorType.Touch, TouchHandSeconds);
            yield return Wait.Seconds(AfterTouchHand);
        }

        first.Get<Collider>()?.IsEnabled = true;
        // Ends when OnPress sets currentDraggingObj. Draggable is still off, so the snack can be
        // tapped here but not yet carried.
        yield return Wait.For(cursor.Blink(() => currentDraggingObj is not null));

        first.Get<Collider>()?.IsEnabled = false;
        yield return Wait.NextFrame;
        var isPlayed = false;
        PlayOtherSound(Row.ObjectAudio, () => isPlayed = true);
        CommonDataCollectionManager.AudioPlayed(Row.ObjectAudio);
        yield return Wait.Until(() => isPlayed);
        yield return Wait.NextFrame;

        if (!IsCleared)
        {
            cursor.SetCursor(Cursor.eCursorType.Drag);
            yield return Wait.Seconds(BeforeDemonstration);
            cursor.Move(endTr.Position, DemonstrationSeconds);
            yield return Wait.Seconds(AfterDemonstration);
            cursor.SetCursor(Cursor.eCursorType.None);
        }

        SetTouchable(first, true);
        DragHandler.OnRelease += OnReleaseFromDrag;
        // The tap made OnPress clear this flag. Left false, it would make BlinkSnack take the
        // child for active and give no hint for the first snack.
        shouldBlink = true;
        StartRoutine(BlinkSnack());
        inTutorial = false;
    }

    /// <summary>Shuffles a list of at least <see cref="totalCount"/> by as many swaps of two different entries as it has.</summary>
    private static void Mix<T>(List<T> list)
    {
        // A shorter list keeps its order. The check also guarantees two different entries, without
        // which the loop that redraws equal indices would never end.
        if (list.Count < totalCount)
            return;

        for (var swap = 0; swap < list.Count; swap++)
        {
            var (a, b) = (Chance.Range(0, list.Count), Chance.Range(0, list.Count));
            while (a == b)
                (a, b) = (Chance.Range(0, list.Count), Chance.Range(0, list.Count));
            (list[a], list[b]) = (list[b], list[a]);
        }
    }

    /// <summary>
    /// CurrentSnack is looked up at each blink, so this one routine follows count from snack to
    /// snack.
    /// </summary>
    private IEnumerable<Wait> BlinkSnack() => WaitForChild(this, new IdleTimer(IdleSeconds), () => CurrentSnack.Require<Blinker>().Blink(),
        isChildActive: () => !shouldBlink || Pointer.IsDown, until: () => objs is []);
}
