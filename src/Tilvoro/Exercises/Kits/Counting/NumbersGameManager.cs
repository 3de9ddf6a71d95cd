/*
 * Holds what counting games share: the registered characters, the sounds and the way from intro to
 * clear. Characters add themselves through AddToRefs, and the switches for dragging and colliders
 * then act on that list. ShowIntroScene begins the exercise, StartPlay leads into the subclass's
 * StartGame, and ClearAndCelebrate ends it. Sounds go through PlayAndThen, so that a missing path
 * still lets the game go on.
 */
namespace Tilvoro.Exercises.Kits.Counting;

/// <summary>A counting game whose characters register with it, and which starts its intro once they have loaded.</summary>
public abstract class NumbersGameManager : CountingExercise
{
    /// <summary>A character with this tag takes no part in the switching of colliders and dragging.</summary>
    public const string PlayerTag = "Player";

    protected const int MusicChannel = 0;
    protected const int EffectChannel = 1;

    private const int CountChannel = 2;
    private const float DuckedVolume = 0.4f;

    [Content] public List<SceneObject> objs = [];

    protected readonly List<CharacterReferenceFinder> objRefs = [];

    public bool IsCleared { get; private set; }

    public MasterInfoMorvikCounting CountingDataInfo => Row;

    public CountDataCollection CountDataCollectionManager => Require<CountDataCollection>();

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.fennu;

    /// <summary>
    /// A character whose handler is missing or destroyed is passed over, so the whole list can be
    /// switched without checking each one first.
    /// </summary>
    public static void SetDragabble(CharacterReferenceFinder character, bool isDraggable) =>
        character.DragHandler.IfAlive()?.Draggable = isDraggable;

    public static void SetCollider(CharacterReferenceFinder character, bool isEnabled) =>
        character.Collider.IfAlive()?.IsEnabled = isEnabled;

    public void SetDragabbles(bool isDraggable) => objRefs.ForEach(character => SetDragabble(character, isDraggable));

    public void SetColliders(bool isEnabled) => objRefs.ForEach(character => SetCollider(character, isEnabled));

    public void AddToRefs(CharacterReferenceFinder character)
    {
        // The tag is tested only here, on joining; changing it later does not take a character off
        // the list.
        if (character.Owner.Tag != PlayerTag)
            objRefs.Add(character);
    }

    public void ShowIntroScene()
    {
        // An ID of 0 counts as no exercise chosen: the error is logged and the intro does not
        // begin.
        if (CommonGlobalStateData.exerciseInfo.exerciseID == 0)
            Debug.LogError("Can't load GlobalStateData.execiseInfo.exerciseID");
        else
            Begin();
    }

    /// <summary>
    /// Without an app manager the game counts as not cleared, and so it does during the tutorial.
    /// </summary>
    public void CheckTutorial() => IsCleared = AppManager._instance.Exists() && !GlobalStateData.IsTutorial;

    /// <summary>Speaks a count over softened music and effects. A <paramref name="count"/> of 0 says "one".</summary>
    public void PlayCountingSound(int count, MasterInfoMorvikCounting row, Action? onComplete)
    {
        // The count is an index from 0, so 2 speaks the third entry. A negative count or one past
        // the end finds nothing, yet still calls back, or a game waiting for the voice would stop.
        if (row.CompleteAudio.ElementAtOrDefault(count) is not { } voice)
        {
            Debug.LogError($"NumbersGameManager::PlaySound - count {count} is out of range!");
            onComplete?.Invoke();
            return;
        }

        SoundSource?[] ducked = [SoundManager.FindAudioSource(MusicChannel), SoundManager.FindAudioSource(EffectChannel)];
        Array.ForEach(ducked, source => source?.Volume = DuckedVolume);
        CommonDataCollectionManager.AudioPlayed(voice);
        PlayAndThen(voice, CountChannel, () =>
        {
            // Full volume returns before the callback runs, so a sound it starts is not softened.
            // An empty voice path gets here at once.
            Array.ForEach(ducked, source => source?.Volume = 1);
            onComplete?.Invoke();
        });
    }

    public void PlayOtherSound(string path, Action? onComplete = null) => PlayAndThen(path, EffectChannel, onComplete);

    [Bindable]
    public void PlayEffectAudio(string index)
    {
        // The index arrives as text; one that is no number, or has no entry in the row, is logged
        // and plays nothing.
        if (int.TryParse(index, out var number) && Row.EffectsAudio.ElementAtOrDefault(number) is { } effect)
            this.PlayOneShotSound(effect, EffectChannel);
        else
            Debug.LogError($"DinoGameManager::PlayEffectAudio - {index} >= countingDataInfo.EffectsAudio.Count");
    }

    /// <summary>Reports the goal and records the clear, and only then brings the outro, whose End finds it clear already.</summary>
    public void ClearAndCelebrate()
    {
        CommonDataCollectionManager.GoalAchieved();
        // With no app manager there is nowhere to record the clear, so the outro starts directly.
        if (AppManager._instance.Exists())
            AppManager._instance.DataController.ClearContent(() => Celebrate());
        else
            Celebrate();
    }

    [Bindable]
    public void OnClickBackButton()
    {
        CommonDataCollectionManager.UnitClose(CommonDataCollectionManager.ButtonType.back);
        AppManager._instance.BeforeSceneChange();
    }

    /// <summary>Runs when the intro is over, or at once after a restart.</summary>
    protected abstract void StartGame();

    protected sealed override void StartPlay() => StartGame();

    protected override void OnFirstFrame() => CheckTutorial();

    protected override void OnDisable() => SoundManager.AllStop();
}
