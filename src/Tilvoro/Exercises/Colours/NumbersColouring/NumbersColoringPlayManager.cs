/*
 * Runs the two-card counting game from loading to the final picture. Prepare sorts the row's texts
 * and sounds, reads where the copies go and builds them on the card backs. From then on OnFrame
 * passes a press on a card to Dispatch; the tap speaks, waits and starts CardFlip, whose
 * completion opens the game to the next tap. The field state guards this path, isColoringShow
 * tells which back is showing, and afforCount steers both the hints and the offer of Done. Done
 * closes the game to taps, turns both cards to their backs and starts the capture.
 */
using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.NumbersColouring;

/// <summary>
/// Two number cards. A tap says the number and turns the card over, to as many copies of the child's painting as it says; a tap
/// on the back says the count and turns it back. Once both cards have been turned over and back, Done photographs them.
/// </summary>
public sealed class NumbersColoringPlayManager : ColoringPlay<MasterInfoMorvikNumbersColoring>
{
    public const string SceneName = "Exercise_NumbersColoringPlay";
    public const float AffordanceTime = 5;
    public const float AffordanceDuration = 0.2f;
    public const int SideCount = 2;

    private const string RootPath = "Numbers_Coloring{0}/Root{1}";
    private const float AffordanceScale = 0.9f;
    private const float VoiceToFlip = 2;
    private const float HalfFlipSeconds = 0.15f;
    private const float FlipGrowth = 1.1f;
    private const float SideDepth = 100;
    private const float BeforeFlip = 0.5f;
    private const float AfterFlips = 1.5f;

    [Content] public Camera mainCamera = null!;
    [Content] public Image cardLeft = null!;
    [Content] public Image cardRight = null!;

    /// <summary>Element n - 1 is the back of the number n.</summary>
    [Content] public SceneObject[] cardBack = [];

    [Content] public SceneObject outglowLeft = null!;
    [Content] public SceneObject outglowRight = null!;
    [Content] public SceneObject mainCanvas = null!;

    /// <summary>How much a card grows over one half of its turn.</summary>
    [Content] public Curve cardFlipAniCurve = Curve.Between(0, 1);

    [Content] public SceneObject doneButton = null!;
    [Content] public SceneObject backButton = null!;
    [Content] public ColoringScreenCapture capture = null!;

    /// <summary>Answers a tap that finds neither a card nor a button.</summary>
    [Content] public MissMarks? missMarks;

    /// <summary>Played with every hint but the first; none by default.</summary>
    [Content] public string affordanceSound = "";

    private readonly List<Vec3>[] objPointList = [[], []];
    private readonly List<string> soundTextLeft = [];
    private readonly List<string> soundTextRight = [];
    private readonly List<SoundClip?> numberCountSound = [];
    private readonly List<SoundClip?> coloringCountSound = [];
    /// <summary>
    /// Taps per side, counted when the tap is taken and not when the turn ends: 0 is untouched, 1
    /// is turned to the back, 2 is turned over and back.
    /// </summary>
    private readonly int[] afforCount = new int[SideCount];
    private readonly bool[] isColoringShow = new bool[SideCount];
    /// <summary>
    /// The latest pulse of each object, kept so that a new pulse or a tap can stop it.
    /// </summary>
    private readonly Dictionary<SceneObject, Routine> pulses = [];
    private GameState state = GameState.wait;
    private readonly IdleTimer timer = new(AffordanceTime);
    private bool isClear;
    /// <summary>
    /// True once a hint has been given since the last tapped flip, so it is false while the first
    /// hint is still to come.
    /// </summary>
    private bool isFirstAffor;
    private SoundClip? cardFlipSound;

    /// <summary>
    /// Taps count only in wait. A tap sets play until its card has finished turning, and Done sets
    /// none, which nothing here leads out of.
    /// </summary>
    public enum GameState
    {
        none,
        wait,
        play,
    }

    /// <summary>
    /// The numeric values matter: they index the per-side arrays and lists and complete the
    /// template path, so the order must stay left, right.
    /// </summary>
    public enum Side
    {
        left,
        right,
    }

    public Camera MainCamera => mainCamera;

    public Image CardLeft => cardLeft;

    public Image CardRight => cardRight;

    public IReadOnlyList<SceneObject> CardBack => cardBack;

    public SceneObject OutglowLeft => outglowLeft;

    public SceneObject OutglowRight => outglowRight;

    public SceneObject MainCanvas => mainCanvas;

    public Curve CardFlipAniCurve => cardFlipAniCurve;

    /// <summary>Done has been offered, and the game counts as played.</summary>
    public bool IsClear => isClear;

    public GameState State => state;

    public bool IsShowingBack(Side side) => isColoringShow[(int)side];

    /// <summary>The side length of one painted copy on each card. Only the five pages have sizes.</summary>
    public static (int Left, int Right) CopySize(int exerciseId) => exerciseId switch
    {
        10001 => (300, 230),
        10002 => (150, 150),
        10003 => (120, 120),
        10004 => (110, 110),
        10005 => (100, 90),
        _ => (0, 0),
    };

    /// <summary>The picture of a card's front, with the number in two digits.</summary>
    public static string CardPath(int exerciseId, int number) =>
        number < 10 ? $"Numbers_Coloring{exerciseId}/card_0{number}" : $"Numbers_Coloring{exerciseId}/card_{number}";

    public void ResetTimer() => timer.Reset();

    [Bindable]
    public void OnClickDoneButton()
    {
        if (state != GameState.wait)
            return;

        state = GameState.none;
        Array.ForEach([backButton, doneButton, outglowLeft, outglowRight], shown => shown.Deactivate());
        // The capture waits for CheckFlipCard, so that both paintings are in view when it is
        // taken.
        this.WaitFor(CheckFlipCard(), () => capture.Apply(() =>
        {
            Debug.Log("capture finished.");
            Celebrate();
        }));
    }

    protected override MasterInfoMorvikNumbersColoring? FindRow(int exerciseId) => MasterTableMorvikNumbersColoring.GetInfo(exerciseId);

    protected override void OnRowMissing(int exerciseId) => Debug.LogError("MasterTableMorvikNumbersColoring is null");

    protected override void OnCreate()
    {
        doneButton.Deactivate();
        backButton.Activate();
        outglowLeft.Deactivate();
        outglowRight.Deactivate();
    }

    protected override void Prepare()
    {
        // Texts alternate by side: 0 is the left number, 1 the right number, 2 the left count, 3
        // the right count. In each list, element 0 then belongs to the front and element 1 to the
        // back.
        foreach (var (index, text) in Row.SoundText.Index())
            (index % 2 == 0 ? soundTextLeft : soundTextRight).Add(text);
        // Must run before LoadCharacter, which takes the copies' places from objPointList.
        LoadPointPrefab();
        LoadSound();
        LoadCard();
        LoadCharacter();
        StartRoutine(WaitForChild(timer, Remind, isChildActive: () => Pointer.WentDown || state != GameState.wait, until: () => isClear));
    }

    /// <summary>
    /// Nothing needs starting, since state is wait from the outset and OnFrame takes taps as soon
    /// as there is a row.
    /// </summary>
    protected override void StartPlay()
    {
    }

    /// <summary>Done shows in the frame after both cards have been flipped often enough.</summary>
    protected override bool MaySleep => !IsDoneDue;

    /// <summary>
    /// The second tap on a card already makes its count 2, but state stays play until the card has
    /// turned back, so Done cannot appear in mid-turn. isClear makes the offer happen once.
    /// </summary>
    private bool IsDoneDue => afforCount[0] > 1 && afforCount[1] > 1 && state == GameState.wait && !isClear;

    protected override void OnFrame()
    {
        if (!HasRow)
            return;

        if (Pointer.WentDown)
        {
            // A card tapped during play matches neither branch and is simply ignored. The miss
            // mark also needs an empty spot, so pressing a button does not show one.
            if (RayCast() is { } tapped && state == GameState.wait)
                Dispatch(tapped);
            else if (state == GameState.wait && UiInput.FrontAt(Pointer.Position) is null)
                missMarks?.Show(Pointer.Position);
        }

        if (IsDoneDue)
        {
            isClear = true;
            doneButton.Activate();
        }
    }

    /// <summary>The cards pulse; the first hint since the last flip is silent.</summary>
    private void Remind()
    {
        if (isFirstAffor && affordanceSound is not "")
            this.PlaySound(affordanceSound);
        isFirstAffor = true;
        Affordance();
    }

    protected override void ReportSummary() => CommonDataCollectionManager.LogRecord(new DataCollectionPellamExerciseReq
    {
        exercisePercentage = isClear ? 1 : 0,
        isCompleted = isClear,
        version = HasRow ? Row.Version : 0,
    });

    private static SoundClip? LoadAudioClip(string path)
    {
        var clip = Resources.Load<SoundClip>($"Sounds/{path}");
        if (clip is null)
            Debug.LogError($"{path} is null");
        return clip;
    }

    private static Sprite? LoadSprite(string path)
    {
        var sprite = Resources.Load<Sprite>(path);
        if (sprite is null)
            Debug.LogError($"{path} is null");
        return sprite;
    }

    /// <summary>
    /// A missing number reads as 0, which gives the side no copies and, through index -1, no back.
    /// </summary>
    private int Number(Side side) => Row.LessonTitle.ElementAtOrDefault((int)side);

    private SceneObject? BackOf(Side side) => cardBack.ElementAtOrDefault(Number(side) - 1);

    private Image Front(Side side) => side == Side.left ? cardLeft : cardRight;

    private SceneObject Glow(Side side) => side == Side.left ? outglowLeft : outglowRight;

    private string SpokenText(Side side, int which) =>
        (side == Side.left ? soundTextLeft : soundTextRight).ElementAtOrDefault(which) ?? "";

    /// <summary>
    /// Takes the places in the order of the template's children. For exercise 10002 the right side
    /// reads Numbers_Coloring10002/Root1.
    /// </summary>
    private void LoadPointPrefab()
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            if (Resources.Load<Template>(string.Format(RootPath, Row.MorvikNumbersColoringMid, (int)side)) is { } root)
                objPointList[(int)side].AddRange(root.Root.Children.Select(point => point.LocalPosition));
        }
    }

    private void LoadSound()
    {
        cardFlipSound = LoadAudioClip(Row.SoundSfx);
        // The order differs from that of SoundText: 0 is the left number, 1 the left count, 2 the
        // right number, 3 the right count. Both lists are therefore indexed by side, and a clip
        // that fails to load still goes in as null so that later ones keep their index.
        foreach (var (index, path) in Row.NumbersSound.Index())
            (index % 2 == 0 ? numberCountSound : coloringCountSound).Add(LoadAudioClip(path));
    }

    private void LoadCard()
    {
        cardLeft.Sprite = LoadSprite(CardPath(Row.MorvikNumbersColoringMid, Number(Side.left)));
        cardRight.Sprite = LoadSprite(CardPath(Row.MorvikNumbersColoringMid, Number(Side.right)));
    }

    /// <summary>Each side takes its copies' places from its own template, so a short one cannot shift the other side's.</summary>
    private void LoadCharacter()
    {
        if (coloringItemPrefab is null)
        {
            Debug.LogError("coloringItemPrefab is null.");
            return;
        }

        var sizes = CopySize(Row.MorvikNumbersColoringMid);
        foreach (var side in Enum.GetValues<Side>())
        {
            var (places, back) = (objPointList[(int)side], BackOf(side));
            for (var copy = 0; copy < Number(side); copy++)
            {
                if (copy >= places.Count || back is null)
                {
                    Debug.LogError($"The {side} card has no place for copy {copy + 1} of {Number(side)}.");
                    continue;
                }

                var item = coloringItemPrefab.Spawn().Require<ColoringItem>();
                item.Owner.LocalPosition = places[copy];
                item.Apply(region: 0);
                // With keepWorldPose off, the local position set above is kept and now counts from
                // the card's back.
                item.Owner.SetParent(back, keepWorldPose: false);
                item.ApplySize(side == Side.left ? sizes.Left : sizes.Right);
                item.color.Material = item.color.Material?.Copy();
            }
        }
    }

    /// <summary>
    /// Looks through the hits for the first one that is a front or a back, so other objects over a
    /// card, such as the painted copies, do not swallow the tap.
    /// </summary>
    private SceneObject? RayCast()
    {
        SceneObject?[] cards = [cardLeft.Owner, cardRight.Owner, BackOf(Side.left), BackOf(Side.right)];
        return UiInput.HitsAt(Pointer.Position).Select(hit => hit.Target).FirstOrDefault(cards.Contains);
    }

    private void Dispatch(SceneObject tapped)
    {
        if (tapped == cardLeft.Owner || tapped == cardRight.Owner)
            OnClickedCard(tapped == cardLeft.Owner ? Side.left : Side.right);
        else
            OnClickedCardBack(tapped == BackOf(Side.left) ? Side.left : Side.right);
    }

    private void OnClickedCard(Side side)
    {
        // Only one back may show at a time; the open card has to be turned back before a front
        // answers again.
        if (isColoringShow[0] || isColoringShow[1])
            return;

        Debug.Log($"Clicked {side} Card.");
        state = GameState.play;
        Glow(side).Activate();
        afforCount[(int)side]++;
        Speak(numberCountSound.ElementAtOrDefault((int)side), SpokenText(side, 0), onComplete: null);
        // A running pulse would set the same scale that the flip sets in each frame.
        StopPulse(Front(side).Owner);
        // The turn starts 2 seconds after the tap, however long the voice lasts. On the back, the
        // same wait begins only when the voice has ended.
        this.WaitForSeconds(VoiceToFlip, () => StartRoutine(CardFlip(Front(side).Owner, BackOf(side), Glow(side), () =>
        {
            isFirstAffor = false;
            isColoringShow[(int)side] = true;
            state = GameState.wait;
        })));
    }

    private void OnClickedCardBack(Side side)
    {
        Debug.Log($"**** {side} Coloring Clicked");
        state = GameState.play;
        afforCount[(int)side]++;
        Speak(coloringCountSound.ElementAtOrDefault((int)side), SpokenText(side, 1), onComplete: () => this.WaitForSeconds(
            VoiceToFlip, () => StartRoutine(CardFlip(BackOf(side), Front(side).Owner, Glow(side), () =>
            {
                Glow(side).Deactivate();
                isFirstAffor = false;
                isColoringShow[(int)side] = false;
                state = GameState.wait;
            }))));
    }

    private void Speak(SoundClip? voice, string text, Action? onComplete)
    {
        SoundManager.PlayOneShot(voice, onComplete: onComplete);
        CommonDataCollectionManager.AudioPlayed(text);
        ColoringDataCollection(text);
    }

    private void ColoringDataCollection(string text) =>
        CommonDataCollectionManager.ActionResponse(new ColoringNumbersData { interactedWord = text, inReview = isClear });

    /// <summary>Gives the hint and sets the idle clock back.</summary>
    private void Affordance()
    {
        // Hints at the next useful tap, left side first. Counts 0 and 0 pulse the left front, 1
        // and 0 the left back with its glow, 2 and 0 the right front, 2 and 1 the right back with
        // its glow. If the child began on the right, 0 and 1 also pulse the right back.
        if (afforCount[0] == 1)
            Pulse(BackOf(Side.left), outglowLeft);
        else if (afforCount[0] != 0 || isColoringShow[1])
        {
            if (afforCount[1] == 1)
                Pulse(BackOf(Side.right), outglowRight);
            else if (afforCount[1] == 0)
                Pulse(cardRight.Owner);
        }
        else
            Pulse(cardLeft.Owner);
    }

    private void Pulse(params SceneObject?[] shown)
    {
        // OfType drops nulls, so a side without a back gives no pulse instead of an error.
        foreach (var each in shown.OfType<SceneObject>())
        {
            pulses.GetValueOrDefault(each)?.Stop();
            pulses[each] = StartRoutine(AffordanceAnimation(each, AffordanceScale, AffordanceDuration));
        }
    }

    private void StopPulse(SceneObject card)
    {
        pulses.GetValueOrDefault(card)?.Stop();
        // The tween that the routine began may still be running, and the card could be left
        // anywhere between 0.9 and full size.
        card.KillTweens();
        card.LocalScale = Vec3.One;
    }

    private static IEnumerable<Wait> AffordanceAnimation(SceneObject shown, float scale, float duration)
    {
        for (var pulse = 0; pulse < 2; pulse++)
        {
            yield return shown.ScaleTo(scale, duration);
            yield return shown.ScaleTo(1, duration);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Turns the shown side away and the other towards the camera, swapping them as the card stands edge-on to it.</summary>
    private IEnumerable<Wait> CardFlip(SceneObject? target, SceneObject? shown, SceneObject? glow, Action? onComplete)
    {
        // Completion is still reported when a side is missing; otherwise state would stay play and
        // no further tap would count.
        if (target is null || shown is null)
        {
            onComplete?.Invoke();
            yield break;
        }

        this.PlaySound(cardFlipSound);
        var switchAngle = SwitchAngle(target);
        Debug.Log($"**** Angle : {switchAngle}");
        // The first half turns from 0 to 90 degrees and grows to 1.1, the second goes on to 180
        // and runs the curve backwards to shrink again.
        foreach (var isSecondHalf in (bool[])[false, true])
        {
            for (var seconds = 0f; ;)
            {
                var progress = seconds / HalfFlipSeconds;
                seconds += GameClock.Delta;
                var growth = Mix.Lerp(1, FlipGrowth, cardFlipAniCurve.At(Mix.Clamp01(isSecondHalf ? 1 - progress : progress)));
                var angle = isSecondHalf ? 90 + 90 * Mix.Clamp01(progress) : 90 * Mix.Clamp01(progress);
                Turn(target, shown, glow, growth, angle, switchAngle);
                // Tested after Turn, so each half ends on its exact clamped pose. With frames of
                // 0.1 seconds, progress runs 0, 0.67, 1.33, and the last is drawn as 1.
                if (progress > 1)
                    break;

                yield return Wait.NextFrame;
            }
        }

        onComplete?.Invoke();
    }

    /// <summary>
    /// Finds the angle at which the card is edge-on to the camera, which is 90 only straight ahead.
    /// With the camera at x 0 and a negative z, a card at x -100 switches at 45 degrees, one at 0
    /// at 90 and one at 100 at 135.
    /// </summary>
    private float SwitchAngle(SceneObject target)
    {
        var camera = mainCamera.Owner.Position;
        var (side, sight) = (new Vec2(target.Position.X, SideDepth), new Vec2(camera.X, camera.Z));
        var cosine = Vec2.Dot(side, sight) / (side.Length * sight.Length);
        // Rounding can push the cosine just past 1 or -1, where Acos would give NaN.
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
        return target.Position.X < 0 ? angle - 90 : 270 - angle;
    }

    private static void Turn(SceneObject target, SceneObject shown, SceneObject? glow, float growth, float angle, float switchAngle)
    {
        foreach (var card in (SceneObject?[])[target, shown, glow])
            card?.LocalScale = (growth, growth, 1);
        // The test for IsActive lets the swap happen once per turn.
        if (angle > switchAngle && target.IsActive)
        {
            target.Deactivate();
            shown.Activate();
        }

        target.Rotation = Rotation.FromAngles(0, angle, 0);
        // Half a turn ahead of the target, so the shown side ends at 360 degrees, facing as the
        // target did at 0.
        shown.Rotation = Rotation.FromAngles(0, angle + 180, 0);
        glow?.Rotation = Rotation.FromAngles(0, angle + 180, 0);
    }

    /// <summary>
    /// Brings both backs into view, left first. A side that already shows its back is not turned
    /// again, but its pause remains. The pauses alone come to 3 seconds: three of 0.5 and a last
    /// one of 1.5.
    /// </summary>
    private IEnumerable<Wait> CheckFlipCard()
    {
        yield return Wait.Seconds(BeforeFlip);
        foreach (var side in Enum.GetValues<Side>())
        {
            if (!isColoringShow[(int)side])
                yield return Wait.For(CardFlip(Front(side).Owner, BackOf(side), glow: null, () => isColoringShow[(int)side] = true));
            yield return Wait.Seconds(BeforeFlip);
        }

        yield return Wait.Seconds(AfterFlips);
    }

    /// <summary>A tap on a card, as it is reported.</summary>
    public sealed class ColoringNumbersData
    {
        public string interactedWord = "";
        public bool inReview;
    }
}
