namespace Tilvoro.Exercises.Number.DinoBus;

/// <summary>
/// Dino bus: six dinos ride in; the child takes each from the door to its place inside the fence and hears it counted, and the
/// bus drives away empty.
/// </summary>
public sealed partial class NumbersDinoGameManager : NumbersGameManager
{
    public const string FenceTag = "fence";
    public const string OpenDoorTrigger = "OpenDoor";
    public const string CloseDoorTrigger = "CloseDoor";
    public const string DriveTrigger = "Drive";

    public const int totalCount = 6;

    // The dinos' own clips, which the scene gives them.
    public const string HeldTrigger = "held";
    public const string IdleTrigger = "idle";
    public const string CheerTrigger = "cheer";

    private const float PauseBeforeDoor = 0.2f;

    /// <summary>The pause between the door closing and what comes next.</summary>
    [Content] public float movingTimeToTheDestination = 1;
    [Content] public MissMarks missMarks = null!;

    /// <summary>Each dino's place inside the fence, index for index with <see cref="NumbersGameManager.objs"/>.</summary>
    public List<TransformStruct> destinations = [];

    private CharacterReferenceFinder? currentDinoRef;
    private int currentDinoIdx;
    private Cursor cursor = null!;
    private SceneObject? currentDraggingObj;
    private int count;
    private bool inTutorial;
    private List<CharacterLoader> loaders = [];
    private int loadedCount;

    /// <summary>All six, placed or not: <see cref="NumbersGameManager.objs"/> keeps only those still to be placed.</summary>
    private List<SceneObject> pen = [];

    private Bus Bus => field ??= Find.First<Bus>()!;

    private CharacterReferenceFinder BusRef => field ??= Bus.Get<CharacterReferenceFinder>()!;

    /// <summary>The dinos placed so far.</summary>
    public int Count => count;

    [Bindable]
    public void OnClosedDoor() => this.WaitForSeconds(movingTimeToTheDestination, AfterDoorClosed);

    protected override void OnCreate()
    {
        cursor = Find.First<Cursor>()!;
        pen = [.. objs];
        DragHandler.OnRelease += OnReleaseFromDrag;
        DragHandler.OnPress += OnPress;
        loaders = Find.All<CharacterLoader>();
        loaders.ForEach(loader => loader.OnLoad += OnLoad);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DragHandler.OnRelease -= OnReleaseFromDrag;
        DragHandler.OnPress -= OnPress;
        loaders.ForEach(loader => loader.OnLoad -= OnLoad);
    }

    /// <summary>A press on nothing, from the end of the intro on, is answered gently.</summary>
    protected override MissMarks? AnswersPressOnNothing => missMarks;

    protected override void StartGame()
    {
        if (Row.Bgm is not "")
            this.PlaySound(Row.Bgm, loop: true, MusicChannel);
        StartRoutine(ShowTutorial());
    }

    private void OnLoad()
    {
        if (++loadedCount < loaders.Count)
            return;

        objs.ForEach(dino => dino.Deactivate());
        ShowIntroScene();
    }

    private void OnPress(DragHandler handler)
    {
        currentDraggingObj = handler.Owner;
        CountDataCollectionManager.StartDataCollection();
        handler.CharacterRef?.Animator?.Trigger(HeldTrigger);
    }

    private void OnReleaseFromDrag(DragHandler? from, SceneObject? to)
    {
        if (inTutorial || from is null)
        {
            CountDataCollectionManager.StopDataCollection(false);
            return;
        }

        if (to is not null)
            Debug.Log($"Release {from.Owner} to {to.Name}");
        if (to?.Tag != FenceTag)
        {
            this.PlayOneShotSound(Row.WrongAnswerAudio, EffectChannel);
            from.MoveTo(Bus.Inside!.Position);
            from.CharacterRef?.Animator?.Trigger(IdleTrigger);
            CountDataCollectionManager.StopDataCollection(false);
            return;
        }

        PutInItsPlace(currentDinoRef!);
        CountDataCollectionManager.StopDataCollection(true);
        PlayAndThen(Row.CorrectAnswerAudio.ElementAtOrDefault(0) ?? "", EffectChannel, () => PlayCountingSound(count, Row, () =>
            this.WaitForSeconds(PauseBeforeDoor, () =>
            {
                BusRef.Animator?.Trigger(CloseDoorTrigger);
                PlayDoorSound();
            })));
    }

    private void PutInItsPlace(CharacterReferenceFinder dino)
    {
        destinations[currentDinoIdx].CopyTo(dino.Owner);
        SetCollider(dino, false);
        SetDragabble(dino, false);
        dino.Animator?.Trigger(CheerTrigger);
        objs.RemoveAt(currentDinoIdx);
        destinations.RemoveAt(currentDinoIdx);
    }

    private void AfterDoorClosed()
    {
        PlayDoorSound();
        if (++count < totalCount)
        {
            currentDinoRef = ShowRandomDino();
            currentDinoIdx = IndexOf(currentDinoRef);
            BusRef.Animator?.Trigger(OpenDoorTrigger);
            StartRoutine(RemindOfDino(currentDinoRef));
            return;
        }

        SequenceManager.KeepBubbleAbove(HighestHead());
        this.PlayOneShotSound(Row.StartsoundAudio, MusicChannel);
        BusRef.Animator?.Trigger(DriveTrigger);
        StartRoutine(Bus.Drive(ClearAndCelebrate));
    }

    /// <summary>Until the child has put the dino at the door in its place, the hand shows it now and then, as for the first.</summary>
    private IEnumerable<Wait> RemindOfDino(CharacterReferenceFinder dino)
    {
        var left = objs.Count;
        cursor.Move(dino.Owner.FindTrasnform(HandBoneName)?.Position ?? dino.Owner.Position, 0);
        while (objs.Count == left)
        {
            currentDraggingObj = null;
            yield return Wait.For(cursor.Blink(() => currentDraggingObj is not null || objs.Count < left));
            yield return Wait.Until(() => !Pointer.IsDown);
        }
    }

    private void PlayDoorSound()
    {
        if (Row.EffectsAudio is [.., var door])
            this.PlayOneShotSound(door, EffectChannel);
    }

    /// <summary>Only dinos not yet placed remain in <see cref="NumbersGameManager.objs"/>.</summary>
    private CharacterReferenceFinder ShowRandomDino()
    {
        var dino = objs[Chance.Range(0, objs.Count)];
        (dino.Position, dino.Rotation, dino.LocalScale) = (Bus.Inside!.Position, Bus.Inside.Rotation, Bus.Inside.LocalScale);
        dino.Activate();
        var reference = dino.Require<CharacterReferenceFinder>();
        SetCollider(reference, true);
        SetDragabble(reference, true);
        return reference;
    }

    /// <summary>How high on the screen the dinos in the pen reach, by the tops of their catch boxes, so that the outro leaves them in sight.</summary>
    private float HighestHead() => pen.Select(dino => dino.Get<HitBox>()).OfType<HitBox>().Select(box =>
        Camera.Main!.WorldToScreen(box.Owner.Position + Vec3.Up * (box.Centre.Y + box.Size.Y / 2) * box.Owner.LocalScale.Y).Y)
        .DefaultIfEmpty(0).Max();

    private int IndexOf(CharacterReferenceFinder dino) => objs.FindIndex(each => each.Name == dino.Owner.Name);
}
