/*
 * Runs one friend after another through the same round. CreateNewCharacter leads to
 * GoStartPosition, a good drop to GoEndPosition, the clips' calls to StartSlide and Sliding, and
 * OnSlide to EndGame, which begins the next round or the ending. Game.CurrentCount,
 * currentCharacter and currentPositionIndex carry the state from step to step, so the steps must
 * keep this order.
 */
namespace Tilvoro.Exercises.Number.TenFriends;

/// <summary>
/// Carries the friend in play: in to the waiting place, up the steps after a good drop, and down the slide. The friend's own
/// clips say when it sits down and when it pushes off.
/// </summary>
public sealed partial class NumbersFriendCharacterController : Component
{
    // Triggers for how the friend moves between the states of the game.
    public const string Running = "run";
    public const string Dangling = "held";
    public const string Climbing = "climb";

    private const float GreetingDelay = 0.5f;
    private const float CheerDelay = 0.3f;

    [Content] public Camera chracterCamera = null!;

    /// <summary>In the order of <see cref="FriendModels.characterPaths"/>.</summary>
    [Content] public StateMachine[] aniControllers = [];

    /// <summary>Its children: the entrance, the waiting place, the top of the slide, its foot, and the exit.</summary>
    [Content] public SceneObject pointParent = null!;

    /// <summary>The numerals from 1 up. Each appears when its number is spoken.</summary>
    [Content] public SceneObject[] numerals = [];

    /// <summary>
    /// A friend's index appears here once, and shuffling only swaps entries, so no friend comes
    /// twice. aniControllers needs an entry for each index.
    /// </summary>
    private readonly int[] ranChracterNumbers = [.. Enumerable.Range(0, NumbersFriendGameManager.gameCount)];
    private SceneObject? shadow;
    private int ranChracterIndex = -1;
    private Animator? currentCharacter;

    public enum SoundType
    {
        None,
        FirstTouch,
        GoStart,
        OnSlide,
        Sliding,
        GoEnd,
    }

    public enum AniState
    {
        Idle,
        Joyful,
        Slide_start,
        Slide_end,
        Ending,
    }

    private static NumbersFriendGameManager Game => NumbersFriendGameManager._instance;

    /// <summary>
    /// CreateNewCharacter raises the count as a friend enters, so this is already true while the
    /// last friend is in play.
    /// </summary>
    private static bool IsLastFriend => Game.CurrentCount >= NumbersFriendGameManager.gameCount;

    public void CreateNewCharacter()
    {
        // The way index restarts at the entrance. A round calls GoNextPoint four times, taking it
        // from 0 to 4, the last of the five points; a fifth call would run past the children.
        currentCharacter?.Owner.Destroy();
        (dragedItem, currentPositionIndex) = (null, 0);
        // Reads the entry first and raises the count after. A count of 3 picks entry 3, the fourth
        // friend, and becomes 4, so CurrentCount - 1 finds that friend's numeral and number sound.
        ranChracterIndex = ranChracterNumbers[Game.CurrentCount++];
        Debug.Log(FriendModels.characterPaths[ranChracterIndex]);
        currentCharacter = FriendModels.Create(ranChracterIndex, Owner, aniControllers[ranChracterIndex], shadow);
        SetAniamtion(AniState.Idle);
        StartRoutine(GoStartPosition());
    }

    /// <summary>
    /// Needs a child point_0, point_1 and so on under EndingPoint, one for each entry of
    /// aniControllers.
    /// </summary>
    public void CreateAllEndingCharacter()
    {
        var lineUp = Find.Named("EndingPoint", includeInactive: true)!;
        lineUp.Activate();
        foreach (var (index, machine) in aniControllers.Index())
        {
            var point = lineUp.Find($"point_{index}")!;
            var ownShadow = shadow?.Clone(point);
            // Stored in the field because SetAniamtion acts on currentCharacter; a local variable
            // would leave the new model without its ending animation.
            currentCharacter = FriendModels.Create(index, point, machine, ownShadow);
            ownShadow.SetActive(!currentCharacter.Name.Contains("pirka"));
            SetAniamtion(AniState.Ending);
        }
    }

    public void SetAniamtion(AniState state)
    {
        var (trigger, slide) = state switch
        {
            AniState.Idle => ("idle", 0),
            AniState.Joyful => ("success", 0),
            AniState.Slide_start => ("slidestart", 1),
            AniState.Slide_end => (null, 2),
            _ => ("ending", 0),
        };
        // Set before the trigger, so the animator already holds the new value when the trigger
        // arrives. Slide_end has no trigger and relies on this value alone.
        currentCharacter?.Set("slide", slide);
        if (trigger is not null)
            currentCharacter?.Trigger(trigger);
    }

    public IEnumerable<Wait> PlaySoundAtThisTime(SoundType type, float waitTime = 0)
    {
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);
        // Comes before the sound is looked up, so the numeral appears even when the row has no
        // recording for it.
        if (type == SoundType.GoEnd)
            numerals.ElementAtOrDefault(Game.CurrentCount - 1).Activate();
        if (SoundOf(type, Game.Row) is not { Length: > 0 } sound)
            yield break;

        this.PlayOneShotSound(sound);
        if (type == SoundType.GoEnd)
            CommonDataCollectionManager.AudioPlayed($"{Game.CurrentCount}");
    }

    [Bindable] public void StartSlide() => SetAniamtion(AniState.Slide_start);

    [Bindable] public void Sliding() => StartRoutine(OnSlide());

    /// <summary>
    /// Has to run before the first CreateNewCharacter. Otherwise the first friend would come from
    /// the unshuffled list, and its shadow would not be fitted.
    /// </summary>
    protected override void OnFirstFrame()
    {
        shadow = Owner.Find(CharacterReferenceFinder.ShadowName);
        ShowShadow(false);
        for (var i = 0; i < ranChracterNumbers.Length; i++)
        {
            var other = Chance.Range(0, ranChracterNumbers.Length);
            (ranChracterNumbers[i], ranChracterNumbers[other]) = (ranChracterNumbers[other], ranChracterNumbers[i]);
        }
    }

    /// <summary>
    /// Cheers go by the friend's identity, numbers by its turn: friend 7 coming third uses
    /// EffectsAudio entry 7 but CompleteAudio entry 2. A missing entry gives null, which
    /// PlaySoundAtThisTime passes over in silence.
    /// </summary>
    private string? SoundOf(SoundType type, MasterInfoMorvikCounting row) => type switch
    {
        SoundType.FirstTouch => row.ObjectAudio,
        SoundType.GoStart => row.StartsoundAudio,
        SoundType.OnSlide => row.EffectsAudio.ElementAtOrDefault(ranChracterIndex),
        SoundType.Sliding => row.CorrectAnswerAudio.ElementAtOrDefault(0),
        SoundType.GoEnd => row.CompleteAudio.ElementAtOrDefault(Game.CurrentCount - 1),
        _ => null,
    };

    private void ShowShadow(bool isShown)
    {
        if (shadow is null)
            Debug.LogWarning("No shadow");
        shadow.SetActive(isShown);
    }

    private IEnumerable<Wait> GoStartPosition()
    {
        currentCharacter?.Trigger(Running);
        yield return Wait.For(GoNextPoint(withRotate: false, SoundType.GoStart, GreetingDelay));

        // Taken after the walk has ended, since this is the place a missed drop returns to.
        beforeDragPosition = Owner.Position;
        ShowShadow(true);
        SetAniamtion(AniState.Idle);
        Bounce(ArrivalBounce);
        var tutorial = Game.Tutorial;
        tutorial.TutoState = Game.UseTuto ? NumbersFriendTutorial.TutorialState.Click : NumbersFriendTutorial.TutorialState.None;
        tutorial.StartRoutine(IdleMovement.Of(tutorial.ShowClickTutorial(), hasChildActed: () => !Game.CanTouch));
        Game.CanTouch = true;
    }

    /// <summary>
    /// Ends with the cheer and does not start the slide. The friend's clips must call StartSlide
    /// and then Sliding, or the round stops at the top.
    /// </summary>
    private IEnumerable<Wait> GoEndPosition()
    {
        Game.TutorialOff();
        currentCharacter?.Trigger(Climbing);
        yield return Wait.For(GoNextPoint(withRotate: true, SoundType.None));
        // Runs as a routine of its own, so the joyful animation does not wait for the sound's
        // delay.
        StartRoutine(PlaySoundAtThisTime(SoundType.OnSlide, CheerDelay));
        SetAniamtion(AniState.Joyful);
    }

    /// <summary>
    /// Covers two legs, to the foot of the slide and to the exit. The numeral and its number sound
    /// start with the second leg, while the friend is still moving.
    /// </summary>
    private IEnumerable<Wait> OnSlide()
    {
        Debug.Log($"Slide count  {Game.CurrentCount}");
        yield return Wait.For(GoNextPoint(withRotate: true, SoundType.Sliding));
        SetAniamtion(AniState.Slide_end);

        // The tenth is counted when all ten can be seen.
        yield return Wait.For(GoNextPoint(withRotate: true, IsLastFriend ? SoundType.None : SoundType.GoEnd));
        EndGame();
    }

    private void EndGame()
    {
        if (!IsLastFriend)
        {
            CreateNewCharacter();
            return;
        }

        Debug.Log("End game");
        // CreateAllEndingCharacter makes a fresh model of each friend, this one included, so the
        // one in play is hidden.
        currentCharacter.Deactivate();
        Game.StartRoutine(Game.Ending());
    }
}
