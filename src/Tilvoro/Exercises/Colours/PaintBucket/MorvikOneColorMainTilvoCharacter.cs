/*
 * Drives Tilvo's animations and voice through the game. IntroStage plays the opening, then unlocks
 * the pictures and calls PlayBegins, and OnFrame does nothing before that. While play lasts,
 * OnFrame counts down to a laugh and starts the countdown afresh whenever the child is busy. Each
 * drop raises OneColorSequenceStart, which starts a routine timed to match the dip's own. When the
 * last dip ends, OneColorFinish starts the final show, which closes with the manager's EndState.
 */
using System.Globalization;

namespace Tilvoro.Exercises.Colours.PaintBucket;

/// <summary>
/// Tilvo beside the bucket: he greets the child and shows the first dip, names every thing that comes out coloured, laughs and
/// calls when the child waits, and at the end shows all the pictures again.
/// </summary>
public sealed class MorvikOneColorMainTilvoCharacter : Component
{
    public const string ModelPath = "Maincharacter/tilvo01/tilvo01_skin";
    public const string LetsPaintVoice = "morvik_voice/tilvo_lets_paint";

    public const string HiTrigger = "hi";
    public const string ActionTrigger = "action";
    public const string LaughTrigger = "laugh";
    public const string FinishTrigger = "finish";
    /// <summary>
    /// Filled in by Talk: take 2 gives "talk02".
    /// </summary>
    public const string TalkTrigger = "talk0{0}";

    private const float FirstLaughSeconds = 30;

    /// <summary>The idle call, from the alert to the end of his words and the pictures' flashing, and the blend back.</summary>
    public const float CallSeconds = 2.4f;

    /// <summary>His laugh's two jumps for joy, from the crouch to the landing, with the blends into them and out of them.</summary>
    private const float LaughSeconds = 2.2f;
    private const float GrowScale = 1.5f;
    private const float GrowSeconds = 1;
    private const float PresentSeconds = 2.5f;
    private const float FinishSeconds = 3;

    [Content] public StateMachine tilvoAnimController = null!;

    /// <summary>The shelf that rises with the pictures on it.</summary>
    [Content] public ExerciseBottomBar bottomBar = null!;

    [Content] public List<SceneObject> dragImageList = [];
    [Content] public SceneObject hintArrow = null!;
    [Content] public SceneObject hintObj = null!;
    [Content] public SceneObject hintDes = null!;
    [Content] public List<SceneObject> hintPath = [];

    private Animator? tilvoAnim;
    private MorvikOneColorGameManager? game;
    private string alarmSoundClip = "";
    private string ui4ObjectSoundClip = "";
    private string shakeSoundClip = "";
    private string soundSentenceForDataCollection = "";
    private string imageAndColorSound = "";
    /// <summary>
    /// Seconds left until the next laugh.
    /// </summary>
    private float randomTimmmer;

    public Animator? TilvoAnimator => tilvoAnim;

    /// <summary>Found once: the character asks in every frame.</summary>
    private MorvikOneColorGameManager? Game => game ??= MorvikOneColorGameManager.instance;

    /// <summary>
    /// The fixed waits add up to 4 seconds (0.5 + 1 + 0.8 + 1.7), and the tutorial adds 4.2 more.
    /// Pictures cannot be dragged in that time.
    /// </summary>
    public IEnumerable<Wait> IntroStage(bool isPlayTutorial)
    {
        yield return Wait.Seconds(0.5f);
        tilvoAnim?.Trigger(HiTrigger);
        yield return Wait.Seconds(1);

        bottomBar.ShowBottomBar(ExerciseBottomBar.UIType.All);
        yield return Wait.Seconds(0.8f);

        this.PlayOneShotSound(ui4ObjectSoundClip);
        yield return Wait.Seconds(1.7f);

        // The tutorial needs a picture to point at, so an empty list skips it even on a first
        // play.
        if (isPlayTutorial && dragImageList.Count > 0)
        {
            var first = dragImageList[0];
            hintArrow.Position = first.Position;
            hintArrow.Activate();
            hintObj.Require<Image>().Sprite = first.Get<MorvikOneColorDragImage>()?.thisImage.Sprite;
            yield return Wait.Seconds(1);

            hintObj.Position = first.Position;
            hintObj.Activate();
            // The copy passes through the hintPath points in list order and ends at hintDes; with
            // no points it heads straight there.
            hintObj.FollowPath([.. hintPath.Select(point => point.Position), hintDes.Position], 1, PathShape.CatmullRom);
            yield return Wait.Seconds(2);

            hintObj.Deactivate();
            yield return Wait.Seconds(0.2f);

            hintArrow.Deactivate();
            yield return Wait.Seconds(1);
        }

        // DragPause starts out true on each picture, so this is what first allows dragging.
        // PlayBegins then starts the idle timer and lets OnFrame run its countdown.
        foreach (var picture in dragImageList)
            picture.Get<MorvikOneColorDragImage>()?.DragPause = false;
        MorvikOneColorGameManager.instance?.PlayBegins();
    }

    /// <summary>The idle call: an alert, and Tilvo asks the child to paint as the pictures flash.</summary>
    public IEnumerable<Wait> DoSomeThingStage()
    {
        yield return Wait.NextFrame;
        this.PlayOneShotSound(alarmSoundClip);
        yield return Wait.Seconds(0.5f);
        tilvoAnim?.Trigger(Talk(2));
        // The routine ends as the voice starts. The manager's CallToPaint waits CallSeconds, 2.4
        // seconds, which leaves about 1.9 for the words.
        this.PlayOneShotSound(LetsPaintVoice);
    }

    public void FinalanimStart() => StartRoutine(FinalSequence());

    protected override void OnCreate()
    {
        var info = CommonGlobalStateData.exerciseInfo;
        // The row is looked up here directly, so the clips do not depend on the manager having
        // been created first. Without a row they stay "".
        if (PaintBucketRow.Find(info.exerciseType, MorvikOneColorGameManager.RowKey(info.exerciseID)) is { } row)
            (alarmSoundClip, ui4ObjectSoundClip, shakeSoundClip) = (row.SoundAllert, row.Sound4obj, row.SoundShake);
        MorvikOneColorDragImage.OneColorSequenceStart += OneColorAnimStart;
        // Assigned, not added, so a single handler is held and a later character replaces an
        // earlier one.
        MorvikOneColorGameManager.OneColorFinish = FinalanimStart;
        hintArrow.Deactivate();
        hintObj.Deactivate();
    }

    protected override void OnFirstFrame()
    {
        // If the model does not load, tilvoAnim stays null and the triggers are skipped, while the
        // sounds and waits still run.
        if (Resources.Load<Template>(ModelPath) is { } template)
        {
            var model = template.Spawn(Owner);
            model.ResetTransform(Vec3.Zero, Vec3.Zero, Vec3.One);
            tilvoAnim = model.GetBelow<Animator>();
            tilvoAnim?.Machine = tilvoAnimController;
        }

        randomTimmmer = FirstLaughSeconds;
    }

    protected override void OnFrame()
    {
        if (Game is not { IsPlaying: true, IsGemeFinish: false } game)
            return;

        if (!game.DoNothingNow)
        {
            // Drawn again on each busy frame, so once the child goes idle at least 10 seconds pass
            // before a laugh.
            randomTimmmer = Chance.Range(10f, 20f);
            return;
        }

        randomTimmmer -= GameClock.Passed;
        if (randomTimmmer > 0)
        {
            Pace.WakeIn(randomTimmmer);
            return;
        }

        // A laugh to himself is idle movement: it leaves a resting screen at rest.
        StartRoutine(IdleMovement.Of(Laugh(), hasChildActed: () => !game.DoNothingNow));
        // Counted from the laugh's start; the shortest draw, 8 seconds, is well past its 2.2.
        randomTimmmer = Chance.Range(8f, 20f);
    }

    private IEnumerable<Wait> Laugh()
    {
        tilvoAnim?.Trigger(LaughTrigger);
        yield return Wait.Seconds(LaughSeconds);
    }

    protected override void OnDestroy()
    {
        MorvikOneColorDragImage.OneColorSequenceStart -= OneColorAnimStart;
        // Delegates are equal when target and method match, so this clears the handler only if it
        // is still this character's, not one set by a newer scene.
        if (MorvikOneColorGameManager.OneColorFinish == FinalanimStart)
            MorvikOneColorGameManager.OneColorFinish = null;
    }

    private static string Talk(int take) => string.Format(CultureInfo.InvariantCulture, TalkTrigger, take);

    private void OneColorAnimStart(MorvikOneColorDragImage picture, Sprite? coloured)
    {
        // Kept in fields because the routine reads them 4.9 seconds later. The dip keeps new drags
        // locked for about 8.4 seconds, so the next drop does not overwrite them first.
        soundSentenceForDataCollection = picture.SoundSenteceForDataCollection;
        // A voice path ending in "apple" with the colour "red" becomes one ending in "apple_red".
        imageAndColorSound = PaintBucketRow.ColouredVoice(picture.ThisSoundPath, MorvikOneColorGameManager.instance?.TitleColor ?? "");
        StartRoutine(OneColorAnimSequence());
    }

    private IEnumerable<Wait> OneColorAnimSequence()
    {
        yield return Wait.Seconds(1.4f);
        tilvoAnim?.Trigger(ActionTrigger);
        yield return Wait.Seconds(0.6f);

        this.PlayOneShotSound(shakeSoundClip);
        // The waits match the dip's steps: the shake sound comes at 1.4 + 0.6 = 2 seconds, when
        // the dive ends, and the naming at 4.9, when the coloured picture has risen (1 + 1 + 0.4 +
        // 1.5 + 1).
        yield return Wait.Seconds(2.9f);

        tilvoAnim?.Trigger(Talk(Chance.Range(1, 3)));
        this.PlayOneShotSound(imageAndColorSound);
        CommonDataCollectionManager.AudioPlayed(soundSentenceForDataCollection);
    }

    private IEnumerable<Wait> FinalSequence()
    {
        yield return Wait.NextFrame;
        foreach (var picture in dragImageList)
        {
            // Growing and shrinking take 1 second each, so a picture is back at its size half a
            // second before the next one's turn.
            Tweens.InTurn(picture.ScaleTo(GrowScale, GrowSeconds).Eased(Ease.OutBack), picture.ScaleTo(1, GrowSeconds).Eased(Ease.OutExpo));
            tilvoAnim?.Trigger(Talk(Chance.Range(1, 3)));
            if (picture.Get<MorvikOneColorDragImage>() is { } thing)
            {
                // This is the thing's plain voice, without the colour added. An object with no
                // drag component still grows, but silently.
                this.PlayOneShotSound(thing.ThisSoundPath);
                CommonDataCollectionManager.AudioPlayed(thing.ThisImageName);
            }

            yield return Wait.Seconds(PresentSeconds);
        }

        tilvoAnim?.Trigger(FinishTrigger);
        yield return Wait.Seconds(FinishSeconds);

        // With four pictures this comes about 13 seconds after the start: 4 × 2.5 for the show and
        // 3 for the finish.
        MorvikOneColorGameManager.instance?.EndState();
    }
}
