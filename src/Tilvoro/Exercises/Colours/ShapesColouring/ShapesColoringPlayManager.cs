/*
 * Leads the child from two painted shapes to a photograph of them with faces and names. Prepare
 * spawns both shapes and gives each sticker RayFinish as its drop handler; StartPlay then runs the
 * tutorial or the first hint. RayFinish sticks faces on and offers Done once both shapes wear one,
 * after which LoadViewChange copies the shapes into the word view, where OnClickShape makes each
 * say its name. OnClickKeywordDone ends the page through ShowKeyword, the capture and Celebrate.
 * Hints and bursts share currentCoroutine, so they go through ChangeCoroutine, which lets one
 * replace another.
 */
using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ShapesColouring;

/// <summary>
/// The two painted shapes, one at a time, each waiting for a face to be stuck on it. Then both stand side by side, and each says
/// its name when tapped; once both have spoken, Done photographs them.
/// </summary>
public sealed class ShapesColoringPlayManager : ColoringPlay<MasterInfoMorvikShapesColoring>
{
    public const string SceneName = "Exercise_ShapesColoringPlay";
    public const int Size = 512;

    /// <summary>
    /// The right shape stands at this x inside the holder, and OnClickRight moves the holder to
    /// minus this x, so 330 - 330 = 0 puts the right shape where the left one stood.
    /// </summary>
    private const float RightShapeX = 330;
    private const float SlideSeconds = 0.3f;
    private const float HintWait = 5;
    private const float ArrowPulse = 1.3f;
    private const float ArrowPulseSeconds = 0.22f;
    private const float BurstSeconds = 1;
    private const float NameFade = 0.5f;
    /// <summary>
    /// With a fade of 0.5 seconds before and after it, one spoken name takes 0.5 + 3 + 0.5 = 4
    /// seconds, during which taps on the shapes are ignored.
    /// </summary>
    private const float FaceSeconds = 3;
    private const float NamesShown = 1;

    [Content] public Image tutorialHand = null!;

    /// <summary>Where the hand starts and ends its move.</summary>
    [Content] public UiRect[] tutorialPosition = [];

    [Content] public Template coloringItemLeft = null!;
    [Content] public Template coloringItemRight = null!;

    /// <summary>The sticker view, then the word view.</summary>
    [Content] public Canvas[] canvas = [];

    /// <summary>Holds the shapes of the sticker view, and slides to show the right one.</summary>
    [Content] public SceneObject ShapesColoring = null!;

    [Content] public EmotionItem[] emotions = [];
    [Content] public SceneObject r_Button = null!;
    [Content] public SceneObject l_Button = null!;
    [Content] public SceneObject doneButton = null!;
    [Content] public AutoFade autofade = null!;
    [Content] public float fadeTime = 0.5f;
    [Content] public SceneObject particle = null!;

    /// <summary>Lays out the two shapes of the word view.</summary>
    [Content] public SceneObject layer = null!;

    [Content] public Image keywordLeft = null!;
    [Content] public Image keywordRight = null!;
    [Content] public SceneObject doneKeywordButton = null!;
    [Content] public ColoringScreenCapture capture = null!;

    /// <summary>Answers a press that finds nothing.</summary>
    [Content] public MissMarks? missMarks;

    /// <summary>
    /// Marks, left then right, which shapes have been tapped. An entry stays true after its name
    /// has ended; isKeywordPlaying is the flag that tells whether a name is running now.
    /// </summary>
    private readonly bool[] keywordPlaying = new bool[2];
    /// <summary>
    /// The running hint or burst, or null. The tutorial, the change of view and the name effects
    /// are started beside it, so ChangeCoroutine does not stop them.
    /// </summary>
    private Routine? currentCoroutine;
    private ColoringItem? leftShape;
    private ColoringItem? rightShape;
    private SceneObject? emoticonLeft;
    private SceneObject? emoticonRight;
    private bool isTutorial;
    private bool leftFinish;
    private bool rightFinish;
    /// <summary>
    /// Set by the first press on the right arrow and not cleared on the way back, so the arrow is
    /// no longer hinted at once the child has used it.
    /// </summary>
    private bool moveRightLayer;
    private bool isKeywordPlaying;
    private bool isDonePressed;
    private bool isKeywordDonePressed;
    private bool isInReview;
    private bool isComplete;

    /// <summary>The stored preference that says the lesson's hand tutorial has been seen.</summary>
    public static string TutorialKey => $"{GlobalStateData.lessonID}";

    /// <summary>The page is never recorded as cleared, so it keeps a mark of its own per lesson, set once its shapes are done.</summary>
    protected override bool DecideFirstPlay() => Preferences.GetInt(TutorialKey) == 0;

    /// <summary>
    /// Null until LoadViewChange has made the copy, and still null after it if the left template
    /// carries no ColoringItem; the code that uses it has to allow for that.
    /// </summary>
    public SceneObject? ShapeObjLeft { get; private set; }

    public SceneObject? ShapeObjRight { get; private set; }

    public bool IsKeywordPlaying => isKeywordPlaying;

    [Bindable]
    public void OnClickRight()
    {
        moveRightLayer = true;
        r_Button.Deactivate();
        (rightShape?.Owner)?.Activate();
        (leftShape?.Owner)?.Deactivate();
        // The arrow back appears only when the slide has ended, so it cannot be pressed while the
        // holder is still on its way to the right shape.
        ShapesColoring.MoveXTo(-RightShapeX, SlideSeconds, Space.Local).Eased(Ease.OutCubic).Then(() =>
        {
            l_Button.Activate();
            // A right shape without a face needs the sticker hint, which replaces the arrow hint.
            // If it already wears one, whatever is running is left alone.
            if (!rightFinish)
                ChangeCoroutine(EmoAffordanceStart());
        });
    }

    [Bindable]
    public void OnClickLeft()
    {
        l_Button.Deactivate();
        (leftShape?.Owner)?.Activate();
        (rightShape?.Owner)?.Deactivate();
        ShapesColoring.MoveXTo(0, SlideSeconds, Space.Local).Eased(Ease.OutCubic).Then(() =>
        {
            r_Button.Activate();
            // The right arrow is first shown when the left shape gets its face, so a child who
            // comes back here has nothing left to be hinted at.
            ChangeCoroutine(null);
        });
    }

    /// <summary>Only the first press counts.</summary>
    [Bindable]
    public void OnClickDone()
    {
        if (isDonePressed)
            return;

        isDonePressed = true;
        autofade.Owner.Activate();
        // The views are exchanged from the callback of the fade-out, so the child does not see the
        // sticker view vanish before the fade has run.
        autofade.StartFadeOutAnim(fadeTime, () => StartRoutine(LoadViewChange()));
    }

    /// <summary>Only the first press counts.</summary>
    [Bindable]
    public void OnClickKeywordDone()
    {
        if (isKeywordDonePressed)
            return;

        isKeywordDonePressed = true;
        doneKeywordButton.Deactivate();
        // A name tapped again in review may still be playing, and its effect would fade that name
        // out while ShowKeyword wants both visible for the picture. Stopping the routines also
        // ends the current one, hence the cleared field.
        StopAllRoutines();
        currentCoroutine = null;
        ChangeCoroutine(ShowKeyword());
    }

    [Bindable]
    public void OnClickLeftShape() => OnClickShape(0, ShapeObjLeft);

    [Bindable]
    public void OnClickRightShape() => OnClickShape(1, ShapeObjRight);

    /// <summary>What the faces do while they wait; nothing.</summary>
    public void StopEmoAnimation()
    {
    }

    protected override MasterInfoMorvikShapesColoring? FindRow(int exerciseId) => MasterTableMorvikShapesColoring.GetInfo(exerciseId);

    protected override void OnCreate()
    {
        autofade.Owner.Deactivate();
        doneButton.Deactivate();
        canvas[0].Owner.Activate();
        canvas[1].Owner.Deactivate();
        doneKeywordButton.Deactivate();
        tutorialHand.Alpha = 0;
        tutorialHand.Owner.Deactivate();
        particle.Deactivate();
    }

    protected override void Prepare()
    {
        if (Row.SoundBG is "")
            Debug.LogError("###### dataInfo.SoundBG is null #####");
        Debug.Log($"##########this.masterDataInfo : {Row}");
        isTutorial = IsFirstPlay;
        r_Button.Deactivate();
        l_Button.Deactivate();
        OnLoadShapes(ShapesColoring);
        // The stickers count only hits under the root of this canvas. They cannot be dragged yet:
        // that waits for MakeDraggable.
        foreach (var emotion in emotions)
            emotion.SetImage(canvas[0], RayFinish);
    }

    protected override void StartPlay() => GameStart();

    protected override void OnFrame()
    {
        // Only a press with no UI element under it counts as a miss, and none does once the page
        // is complete.
        if (Pointer.WentDown && !isComplete && UiInput.FrontAt(Pointer.Position) is null)
            missMarks?.Show(Pointer.Position);
    }

    protected override void OnDestroy()
    {
        SoundManager.AllStop();
        StopAllRoutines();
        base.OnDestroy();
    }

    /// <summary>
    /// Progress is all or nothing: leaving before the capture has finished reports 0, even with
    /// both faces on and both names heard.
    /// </summary>
    protected override void ReportSummary() => CommonDataCollectionManager.LogRecord(new DataCollectionPellamExerciseReq
    {
        exercisePercentage = isComplete ? 1 : 0,
        isCompleted = isComplete,
        version = HasRow ? Row.Version : 0,
    });

    private void OnLoadShapes(SceneObject parent)
    {
        leftShape = PlaceShape(coloringItemLeft, parent, 0, region: 0);
        rightShape = PlaceShape(coloringItemRight, parent, RightShapeX, region: 1);
        (rightShape?.Owner)?.Deactivate();
    }

    /// <summary>
    /// Gives null if the spawned template has no ColoringItem. The callers keep that null, and
    /// later steps skip the shape.
    /// </summary>
    private ColoringItem? PlaceShape(Template template, SceneObject parent, float x, int region)
    {
        var shape = template.Spawn(parent);
        (shape.LocalPosition, shape.LocalScale) = ((x, 0, 0), Vec3.One);
        if (shape.Get<ColoringItem>() is not { } item)
            return null;

        item.Apply(region);
        item.ApplySize(Size);
        // ShapesSize is a flat list with two entries per shape: region 0 reads entries 0 and 1,
        // region 1 reads entries 2 and 3. Entries missing from a short list are read as the
        // default value.
        item.ApplyRaySize(Row.ShapesSize.ElementAtOrDefault(2 * region), Row.ShapesSize.ElementAtOrDefault(2 * region + 1));
        return item;
    }

    private void GameStart()
    {
        if (isTutorial)
        {
            StartRoutine(PlayTutorial());
            return;
        }

        MakeDraggable();
        ChangeCoroutine(EmoAffordanceStart());
    }

    /// <summary>
    /// IsDragging is the sticker's permission to be dragged, not a sign that a drag is under way;
    /// while it is false, OnDragStart makes no copy.
    /// </summary>
    private void MakeDraggable() => Array.ForEach(emotions, emotion => emotion.IsDragging = true);

    /// <summary>Stops the one hint or burst that runs, and starts the next.</summary>
    private void ChangeCoroutine(IEnumerable<Wait>? steps)
    {
        currentCoroutine?.Stop();
        currentCoroutine = steps is null ? null : StartRoutine(steps);
    }

    /// <summary>
    /// The stickers stay locked for 0.5 + 1 + 1.5 = 3 seconds. The last fade is not waited for, so
    /// the child can start dragging while the hand is still disappearing. Needs two entries in
    /// tutorialPosition.
    /// </summary>
    private IEnumerable<Wait> PlayTutorial()
    {
        yield return Wait.Seconds(0.5f);
        var hand = tutorialHand.Owner;
        hand.Activate();
        hand.LocalPosition = tutorialPosition[0].Owner.LocalPosition;
        tutorialHand.FadeTo(1, 0.5f);
        yield return Wait.Seconds(1);
        hand.MoveTo(tutorialPosition[1].Owner.LocalPosition, 1, Space.Local);
        yield return Wait.Seconds(1.5f);
        tutorialHand.FadeTo(0, 0.5f);
        MakeDraggable();
        ChangeCoroutine(EmoAffordanceStart());
    }

    /// <summary>
    /// Has no end of its own: it repeats until ChangeCoroutine or StopAllRoutines stops it.
    /// Starting it again makes a new timer, so a drop that misses also starts the wait afresh.
    /// </summary>
    private IEnumerable<Wait> EmoAffordanceStart()
    {
        var idle = new IdleTimer(HintWait);
        while (true)
        {
            yield return Wait.For(idle.UntilNext());
            Array.ForEach(emotions, emotion => emotion.SetAnimator("affordance"));
        }
    }

    /// <summary>
    /// Each reminder is two pulses of 0.22 seconds up and 0.22 down, 0.88 seconds in all, before
    /// the next wait begins.
    /// </summary>
    private IEnumerable<Wait> ArrowAffordanceStart()
    {
        var idle = new IdleTimer(HintWait);
        while (true)
        {
            yield return Wait.For(idle.UntilNext());
            for (var pulse = 0; pulse < 2; pulse++)
            {
                r_Button.ScaleTo(ArrowPulse, ArrowPulseSeconds);
                yield return Wait.Seconds(ArrowPulseSeconds);
                r_Button.ScaleTo(1, ArrowPulseSeconds);
                yield return Wait.Seconds(ArrowPulseSeconds);
            }
        }
    }

    /// <summary>A drop on a shape sticks a new face on it, in place of any it wore.</summary>
    private void RayFinish(List<UiHit> results, EmotionDragHandler handler, SceneObject? copy)
    {
        // A burst that ChangeCoroutine cut short never reached its own Deactivate, so it is
        // switched off here before this drop is judged.
        particle.Deactivate();
        // The shape is recognised by the name of the object hit, case included, so renaming the
        // ray areas in the content would turn drops on them into misses. The hits come front
        // first, so the foremost area wins if both lie under the pointer.
        var target = copy is null ? null : results.Select(hit => hit.Target.Name).FirstOrDefault(name =>
            name.Contains("RayLeft", StringComparison.Ordinal) || name.Contains("RayRight", StringComparison.Ordinal));
        if (target is null)
        {
            // After a miss, the hint fits what is still to do: the arrow if the left face is on
            // and the right shape unvisited, the stickers if no face is on yet. Once the child has
            // moved right, the running hint simply goes on.
            if (leftFinish)
            {
                if (!moveRightLayer)
                    ChangeCoroutine(ArrowAffordanceStart());
            }
            else if (!rightFinish)
                ChangeCoroutine(EmoAffordanceStart());
            handler.CheckResult();
            return;
        }

        Action? afterBurst = null;
        if (target.Contains("RayLeft", StringComparison.Ordinal))
        {
            leftFinish = true;
            emoticonLeft = Stick(emoticonLeft, copy!, leftShape, handler);
            r_Button.Activate();
            // The flag is read when the burst ends and not at the drop, because the child may
            // press the arrow during that second and then needs no hint for it.
            afterBurst = () =>
            {
                if (!moveRightLayer)
                    ChangeCoroutine(ArrowAffordanceStart());
            };
        }
        else
        {
            rightFinish = true;
            emoticonRight = Stick(emoticonRight, copy!, rightShape, handler);
        }

        ChangeCoroutine(ShowParticle(afterBurst));
        // Tests the faces themselves, so Done appears only when both shapes wear one, and
        // replacing a face later leaves it shown.
        if (emoticonLeft.Exists() && emoticonRight.Exists())
            doneButton.Activate();
    }

    /// <summary>Puts the face on the shape, where it is drawn at least as large as in the tray that it came from.</summary>
    private SceneObject Stick(SceneObject? worn, SceneObject copy, ColoringItem? shape, EmotionDragHandler listed)
    {
        worn.IfAlive()?.Destroy();
        // The shape needs a clone of its own, since the sticker destroys the dragged copy as soon
        // as RayFinish returns.
        var face = copy.Clone();
        shape?.AddEmotion(face);
        if (face.Rect is { } onShape && listed.Owner.Rect is { } inTray)
        {
            // The widths are compared on screen because the two objects sit under different
            // parents. A face shown 100 wide against 130 in the tray gets the scale 1.3; one that
            // is wide enough keeps its scale, and a width of zero is left out to avoid dividing by
            // it.
            var (shown, wanted) = (UiSpace.ScreenArea(onShape).Size.X, UiSpace.ScreenArea(inTray).Size.X);
            if (shown > 0 && shown < wanted)
                face.LocalScale = Vec3.One * (wanted / shown);
        }

        this.PlaySound(Row.SoundSfx);
        return face;
    }

    private IEnumerable<Wait> ShowParticle(Action? then)
    {
        particle.Activate();
        yield return Wait.Seconds(BurstSeconds);
        particle.Deactivate();
        // Must stay the last step: the callback may call ChangeCoroutine, which stops this very
        // routine.
        then?.Invoke();
    }

    private IEnumerable<Wait> LoadViewChange()
    {
        canvas[0].Owner.Deactivate();
        canvas[1].Owner.Activate();
        yield return Wait.NextFrame;
        ShapeObjLeft = ApplyShapeEvent(leftShape, OnClickLeftShape);
        ShapeObjRight = ApplyShapeEvent(rightShape, OnClickRightShape);
        LoadKeywordImage(keywordLeft, Row.ShapesText.ElementAtOrDefault(0) ?? "");
        LoadKeywordImage(keywordRight, Row.ShapesText.ElementAtOrDefault(1) ?? "");
        // The first shape is pointed out only after the fade-in, when the cover is gone and the
        // child can see and tap it.
        autofade.StartFadeInAnim(fadeTime, () =>
        {
            autofade.Owner.Deactivate();
            CheckAffordance();
            Debug.Log("########## onLoaded #######");
        });
    }

    /// <summary>A copy of a shape, with its face, that says its name when tapped.</summary>
    private SceneObject? ApplyShapeEvent(ColoringItem? shape, Action onClick)
    {
        if (shape is null)
            return null;

        var copy = shape.Owner.Clone(layer);
        (copy.LocalPosition, copy.LocalScale) = (Vec3.Zero, Vec3.One);
        // The source may be the shape that the arrows switched off, while the word view shows
        // both.
        copy.Activate();
        var item = copy.Require<ColoringItem>();
        item.rayArea?.Owner.Add(new Button(onClick));
        return copy;
    }

    private void LoadKeywordImage(Image image, string name)
    {
        // The picture is found by the row's number and the shape's name: 3 and "circle" give
        // "Shapes_Coloring3/img_circle". One that does not load is logged and the page goes on.
        var path = $"Shapes_Coloring{Row.MorvikShapesColoringMid}/img_{name}";
        image.Sprite = Resources.Load<Sprite>(path);
        if (image.Sprite is null)
            Debug.LogError($"{path} is null");
        image.UseNativeSize();
        // The name stays invisible, though its object is active, until a tap on the shape fades it
        // in.
        image.Alpha = 0;
    }

    /// <summary>
    /// Points out the left shape until it has been tapped, then the right one, then neither. If the
    /// right one is tapped first, the left one is still pointed out.
    /// </summary>
    private void CheckAffordance()
    {
        if (!keywordPlaying[0])
            ShapeObjLeft?.Get<ColoringItem>()?.AffordanceStart(true);
        else if (!keywordPlaying[1])
            ShapeObjRight?.Get<ColoringItem>()?.AffordanceStart(true);
    }

    private void OnClickShape(int side, SceneObject? shape)
    {
        if (isKeywordPlaying || shape is null)
            return;

        Debug.Log(side == 0 ? "######## OnClickLeftShape " : "######## OnClickRightShape ");
        // Marked before CheckAffordance runs below, so that the hint passes to the other shape at
        // once, while this name is still being said.
        keywordPlaying[side] = true;
        ShapeObjLeft?.Get<ColoringItem>()?.AffordanceStart(false);
        ShapeObjRight?.Get<ColoringItem>()?.AffordanceStart(false);
        var name = Row.ShapesText.ElementAtOrDefault(side) ?? "";
        CommonDataCollectionManager.AudioPlayed(name);
        CommonDataCollectionManager.TextDisplayed(name);
        CommonDataCollectionManager.ActionResponse(new ColoringShapeData { interacted = name, inReview = isInReview });
        this.PlaySound(Row.ShapesSound.ElementAtOrDefault(side) ?? "");
        StartRoutine(PlayKeywordEffect(side == 0 ? keywordLeft : keywordRight, shape.Get<ColoringItem>()?.FindEmotionAnimator()));
        CheckAffordance();
    }

    private IEnumerable<Wait> PlayKeywordEffect(Image image, Animator? animator)
    {
        isKeywordPlaying = true;
        // The face descends from a drag copy whose animator was switched off in OnDragStart, so it
        // must be enabled before the trigger can play. It is disabled again after the face's time
        // is up.
        animator?.IsEnabled = true;
        animator?.Trigger("emoAni");
        yield return image.FadeTo(1, NameFade);
        yield return Wait.Seconds(FaceSeconds);
        animator?.IsEnabled = false;
        yield return image.FadeTo(0, NameFade);
        isKeywordPlaying = false;
        // Checked when an effect ends, so Done waits until the second name has been shown in full.
        // Taps after that are reported as review.
        if (keywordPlaying.All(played => played))
        {
            doneKeywordButton.Activate();
            isInReview = true;
        }
    }

    private IEnumerable<Wait> ShowKeyword()
    {
        // Not cleared again, so the shapes ignore taps from here on and no name can fade out
        // during the capture.
        isKeywordPlaying = true;
        keywordLeft.FadeTo(1, NameFade);
        keywordRight.FadeTo(1, NameFade);
        // The fades take 0.5 of this second, which leaves both names fully visible for about half
        // a second before the picture is taken.
        yield return Wait.Seconds(NamesShown);
        // Stored before the capture, so the lesson counts as seen even if the page is left before
        // the picture is finished.
        Preferences.SetInt(TutorialKey, 1);
        capture.Apply(() =>
        {
            Debug.Log("capture finished.");
            // Set before Celebrate, since ReportSummary takes its result from this flag and
            // OnFrame stops showing miss marks because of it.
            isComplete = true;
            Celebrate();
        });
    }

    /// <summary>A tap on a shape's name, as it is reported.</summary>
    public sealed class ColoringShapeData
    {
        public string interacted = "";
        public bool inReview;
    }
}
