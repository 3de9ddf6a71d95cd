namespace Tilvoro.Exercises.Number.DinoBus;

// The opening: the bus drives in and the first dino comes to the door; a beginner is shown the tap and the drag.
public sealed partial class NumbersDinoGameManager
{
    public const string HandBoneName = "Rig001";

    private const float ArrivalSeconds = 4;
    private const float TouchHandSeconds = 2;
    private const float AfterTouchHand = 3;
    private const float DragHandSeconds = 4;
    private const float BeforeDemonstration = 2;
    private const float DemonstrationSeconds = 2;
    private const float AfterDemonstration = 2;
    private const float WhileHandFades = 1;

    /// <summary>The hand shows the way to the place recorded for the fifth dino, whichever dino is at the door.</summary>
    private const int DemonstratedPlace = 4;

    private bool isCompletedPlayingSound;

    public bool InTutorial => inTutorial;

    private IEnumerable<Wait> ShowTutorial()
    {
        inTutorial = true;
        SetColliders(false);
        SetDragabbles(false);
        MixDinosTransform();
        this.PlayOneShotSound(Row.StartsoundAudio, MusicChannel);
        yield return Wait.For(Bus.ComeIntoTheScene(ArrivalSeconds));
        yield return Wait.NextFrame;

        currentDinoRef = ShowRandomDino();
        SetCollider(currentDinoRef, false);
        SetDragabble(currentDinoRef, false);
        currentDinoIdx = IndexOf(currentDinoRef);
        BusRef.Animator?.Trigger(OpenDoorTrigger);
        cursor.Move(currentDinoRef.Owner.FindTrasnform(HandBoneName)?.Position ?? currentDinoRef.Owner.Position, 0);
        if (!IsCleared)
        {
            cursor.SetCursor(Cursor.eCursorType.Touch, TouchHandSeconds);
            yield return Wait.Seconds(AfterTouchHand);
        }

        SetCollider(currentDinoRef, true);
        yield return Wait.For(cursor.Blink(() => currentDraggingObj is not null));

        SetCollider(currentDinoRef, false);
        isCompletedPlayingSound = false;
        PlayOtherSound(Row.ObjectAudio, () => isCompletedPlayingSound = true);
        CommonDataCollectionManager.AudioPlayed(Row.ObjectAudio);
        yield return Wait.Until(() => isCompletedPlayingSound);

        if (!IsCleared && destinations.Count > DemonstratedPlace)
        {
            cursor.SetCursor(Cursor.eCursorType.Drag, DragHandSeconds);
            yield return Wait.Seconds(BeforeDemonstration);
            cursor.Move(destinations[DemonstratedPlace].pos, DemonstrationSeconds);
            yield return Wait.Seconds(AfterDemonstration);
            yield return Wait.Seconds(WhileHandFades);
        }

        cursor.SetCursor(Cursor.eCursorType.None);
        SetCollider(currentDinoRef, true);
        SetDragabble(currentDinoRef, true);
        yield return Wait.NextFrame;
        inTutorial = false;
    }

    /// <summary>Records each dino's place, then may swap what the dinos of each pair carry while they are away from the fence.</summary>
    private void MixDinosTransform()
    {
        if (objs.Count < totalCount)
            return;

        destinations = objs.ConvertAll(dino => new TransformStruct(dino));
        foreach (var (a, b) in new[] { (0, 1), (2, 3), (4, 5) })
        {
            if (Chance.Range(0, 2) != 1)
                continue;

            destinations[a].CopyTo(objs[b]);
            destinations[b].CopyTo(objs[a]);
        }
    }
}
