using ButtonType = Tilvoro.Net.Collect.CommonDataCollectionManager.ButtonType;

namespace Tilvoro.Exercises.Framework;

/// <summary>The overlay on which a guide introduces an exercise and, at its end, cheers and offers End and Restart.</summary>
public sealed class SequenceManager : Component, IPressTarget
{
    /// <summary>The intro lies under the back button, so that a child can leave at once.</summary>
    public const int IntroSortOrder = 50;

    public const int BackButtonSortOrder = 60;

    /// <summary>The outro covers the back button, which would throw the child's success away.</summary>
    public const int OutroSortOrder = 70;

    private const float StepSeconds = 0.5f;
    private const float OutroVoiceDelay = 2.5f;
    private const float BackdropAlpha = 100 / 255f;
    private const string Fanfare = "common_learn_end_fanfare";
    private const int FanfareChannel = 1;

    private static readonly Vec3 OffStage = (-1300, 0, 0);

    /// <summary>How the guide bobs when a child presses while the intro is still speaking.</summary>
    private static readonly Vec3 Nod = (0.06f, -0.08f, 0);
    private const float NodSeconds = 0.45f;

    /// <summary>The gap left between End and Restart and what they are lifted above.</summary>
    private const float ClearanceAbove = 24;

    /// <summary>
    /// Where what the child made is shown while the guide stands aside: the top of the screen, in its pixels from the bottom
    /// left, above the guide, the bubble and the buttons.
    /// </summary>
    private static readonly Rect ShowcaseArea = new(40, 520, 1840, 520);

    /// <summary>How far the bubble's tail reaches below its body, and how near the top of the screen a raised bubble may come.</summary>
    private const float TailHeight = 80;
    private const float TopMargin = 40;

    /// <summary>The guide who stands aside is drawn smaller, at the bottom left, and his bubble beside him at the bottom.</summary>
    private const float AsideGuideScale = 0.7f;
    private const float AsideBubbleScale = 0.66f;
    private static readonly Vec3 AsideBubblePlace = (-400, -330, 0);

    private static SequenceManager? instance;
    private static bool showStart = true;

    [Content] public Image charImage = null!;
    [Content] public Image backgroundImage = null!;
    [Content] public Image bubbleImage = null!;
    [Content] public Label speechBubbleText = null!;
    [Content] public SceneObject ending_particle = null!;
    [Content] public SceneObject backButton = null!;
    [Content] public SceneObject restartButton = null!;
    [Content] public MissMarks missMarks = null!;

    private CharacterIndex charIdx;
    private string i_Text = "";
    private string i_SoundPath = "";
    private IReadOnlyList<string> o_Texts = [];
    private IReadOnlyList<string> o_Sound = [];
    private Action? callback;
    private bool ableButton;
    private UiGroup canvasGroup = null!;
    private SceneObject? keptInSight;
    private float? keptBelowBubble;
    private SceneObject? work;
    private IReadOnlyList<SceneObject> workParts = [];

    public enum CharacterIndex
    {
        tilvo,
        fennu,
        zubo,
        vimbo,
    }

    /// <summary>Whether the next overlay plays its intro. It stays false over a restart.</summary>
    public static bool ShowStart
    {
        set => showStart = value;
    }

    /// <summary>End and Restart react.</summary>
    public bool AwaitsChoice => ableButton;

    private string bubbleText
    {
        set => speechBubbleText.Text = value.Replace("\\n", "\n");
    }

    public static string SpritePath(CharacterIndex guide, bool isOutro) =>
        $"{char.ToUpperInvariant($"{guide}"[0])}{$"{guide}"[1..]}/{guide}_{(isOutro ? "out" : "in")}";

    /// <summary>Puts the overlay up. <paramref name="action"/> starts play once the intro is over.</summary>
    public static void SetSequence(
        CharacterIndex ch, string introText, IReadOnlyList<string> outroTexts, string introSoundPath, IReadOnlyList<string> outroSound,
        Action? action)
    {
        if (outroTexts.Count != outroSound.Count)
        {
            Debug.LogError($"outroText, outroSound count not match!   {outroTexts.Count}   {outroSound.Count}");
            return;
        }

        var overlay = Resources.Load<Template>("Sequence")!.Spawn().Require<SequenceManager>();
        (overlay.charIdx, overlay.i_Text, overlay.i_SoundPath) = (ch, introText, introSoundPath);
        (overlay.o_Texts, overlay.o_Sound, overlay.callback) = (outroTexts, outroSound, action);
    }

    /// <summary>Shows the outro after a delay. The values take the places of "{0}", "{1}" and so on in its line.</summary>
    public static void S_Outro(string[]? str, float delay)
    {
        if (!instance.Exists())
            return;

        instance.Activate();
        instance.backgroundImage.Deactivate();
        instance.StartRoutine(instance.Outro(str ?? [], delay));
    }

    /// <summary>Takes a shown outro down again, with whatever of it is still to come, for a game that goes on after it.</summary>
    public static void HideOutro()
    {
        if (!instance.Exists() || !instance.Owner.IsActive)
            return;

        instance.StopAllRoutines();
        instance.ableButton = false;
        instance.ending_particle.Deactivate();
        instance.Deactivate();
    }

    /// <summary>Lifts End and Restart, when the outro comes, above the thing where they would cover it.</summary>
    public static void KeepChoiceAbove(SceneObject thing) => instance.IfAlive()?.keptInSight = thing;

    /// <summary>
    /// Raises the bubble, when the outro comes, so that its body stays above this height of the screen, in its pixels from the
    /// bottom, as far as the top of the screen allows.
    /// </summary>
    public static void KeepBubbleAbove(float height) => instance.IfAlive()?.keptBelowBubble = height;

    /// <summary>
    /// When the outro comes, the guide stands aside at the bottom, and <paramref name="work"/> glides into the
    /// <see cref="ShowcaseArea"/>, made smaller where it must be, so that what the child made stays in sight. Its parts that show
    /// say how large it is.
    /// </summary>
    public static void ShowBeside(SceneObject work, params IReadOnlyList<SceneObject> parts)
    {
        if (instance.IfAlive() is { } overlay)
            (overlay.work, overlay.workParts) = (work, parts);
    }

    [Bindable]
    public void OnEndGameButton()
    {
        if (!TakeChoice())
            return;

        showStart = true;
        AppManager._instance.DataController.ClearContent(() =>
        {
            CommonDataCollectionManager.UnitClose(ButtonType.done);
            AppManager._instance.BeforeSceneChange();
        });
    }

    [Bindable]
    public void OnRestartGameButton()
    {
        if (!TakeChoice())
            return;

        CommonDataCollectionManager.UnitClose(ButtonType.restart);
        if (AppManager._instance.Exists())
            AppManager._instance.DataController.ClearContent(() => StartRoutine(RestartAnimation()));
        else
            SceneLoader.Load(SceneLoader.Active.Name);
    }

    /// <summary>
    /// The intro's backdrop takes every press that the back button does not: the press gets the soft ring, and the guide
    /// nods to show that the game begins once the guide has spoken.
    /// </summary>
    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (!backgroundImage.Owner.IsActiveInScene)
            return;

        missMarks.Show(pointer.Position);
        charImage.Owner.Parent!.Punch(Nod, NodSeconds, swingsPerSecond: 6);
    }

    protected override void OnCreate()
    {
        instance = this;
        ending_particle.Deactivate();
        canvasGroup = Require<UiGroup>();
    }

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    protected override void OnFirstFrame()
    {
        SetCharacter(isOutro: false);
        bubbleText = i_Text;
        if (showStart)
            StartRoutine(IntroStart());
        else
            HandOverToGame();
        showStart = false;
    }

    private static Wait Animate(Action<float> show) => Wait.For(Steps(show));

    private static IEnumerable<Wait> Steps(Action<float> show)
    {
        for (var timer = GameClock.Delta; timer <= StepSeconds; timer += GameClock.Delta)
        {
            show(timer / StepSeconds);
            yield return Wait.NextFrame;
        }

        show(1);
    }

    private static void PopUp(SceneObject piece, float scale = 1)
    {
        piece.LocalScale = Vec3.Zero;
        piece.ScaleTo(scale, StepSeconds).Eased(Ease.OutBack);
    }

    private static void ReportLine(string line)
    {
        CommonDataCollectionManager.TextDisplayed(line);
        CommonDataCollectionManager.AudioPlayed(line);
    }

    private static string Filled(string line, string[] values) =>
        values.Index().Aggregate(line, (text, value) => text.Replace($"{{{value.Index}}}", value.Item));

    private IEnumerable<Wait> IntroStart()
    {
        yield return Animate(SlideIn);
        PopUp(bubbleImage.Owner);
        if (i_SoundPath is "")
        {
            StartRoutine(IntroEnd());
            yield break;
        }

        ReportLine(i_Text);
        this.PlayOneShotSound(i_SoundPath, onComplete: () => StartRoutine(IntroEnd()));
    }

    private IEnumerable<Wait> IntroEnd()
    {
        yield return Animate(ratio => ColorChange(1 - ratio));
        bubbleText = "";
        HandOverToGame();
    }

    private void HandOverToGame()
    {
        Log.Guard(callback);
        this.Deactivate();
    }

    private IEnumerable<Wait> Outro(string[] values, float delay)
    {
        yield return Wait.Seconds(delay);
        var choice = Chance.Range(0, o_Texts.Count);
        var line = Filled(o_Texts.ElementAtOrDefault(choice) ?? "", values);
        SetOutroStage(line);
        RaiseBubbleClear();
        SoundManager.AllStop();
        this.PlayOneShotSound(Fanfare, FanfareChannel);

        var showWork = ShowcaseMove();
        yield return Animate(ratio =>
        {
            SlideIn(ratio);
            ColorChange(ratio);
            showWork?.Invoke(Ease.Smooth.At(ratio));
        });
        PopUp(bubbleImage.Owner, work is null ? 1 : AsideBubbleScale);
        LiftChoiceClear();
        PopUp(backButton);
        PopUp(restartButton);
        yield return Wait.Seconds(StepSeconds);
        ableButton = true;

        yield return Wait.Seconds(OutroVoiceDelay);
        if (choice < o_Sound.Count)
        {
            this.PlayOneShotSound(o_Sound[choice]);
            ReportLine(line);
        }
    }

    /// <summary>How the work moves, from 0 where it stands to 1 in the showcase; none when nothing is to be shown.</summary>
    private Action<float>? ShowcaseMove()
    {
        if (work?.Rect is not { } rect || !work.IsActiveInScene)
            return null;

        var shown = workParts.Where(part => part.IsActiveInScene && part.Rect is not null).Select(part => UiSpace.ScreenArea(part.Rect!)).ToList();
        if (shown.Count == 0)
            return null;

        var size = shown.Aggregate((all, part) => all.Union(part));
        var scale = MathF.Min(1, MathF.Min(ShowcaseArea.Width / size.Width, ShowcaseArea.Height / size.Height));
        var pivot = UiSpace.ScreenArea(rect).At(rect.Pivot);
        var (from, fromScale) = (work.LocalPosition, work.LocalScale);
        var to = from + (Vec3)(ShowcaseArea.Centre - pivot - (size.Centre - pivot) * scale);
        var moved = work;
        return along =>
        {
            moved.LocalPosition = Vec3.Lerp(from, to, along);
            moved.LocalScale = Vec3.Lerp(fromScale, fromScale * scale, along);
        };
    }

    /// <summary>The bubble is still at scale 0, so its area is the tip of its tail.</summary>
    private void RaiseBubbleClear()
    {
        if (keptBelowBubble is not { } height || bubbleImage.Owner.Rect is not { } rect)
            return;

        var tail = UiSpace.ScreenArea(rect).Min.Y;
        var room = Screen.Height - TopMargin - (tail + rect.Size.Y * (1 - rect.Pivot.Y));
        var lift = Math.Clamp(height + ClearanceAbove - (tail + TailHeight), 0, Math.Max(0, room));
        bubbleImage.Owner.LocalPosition += Vec3.Up * lift;
    }

    private void LiftChoiceClear()
    {
        if (keptInSight?.Rect is not { } rect || !keptInSight.IsActiveInScene)
            return;

        var thing = UiSpace.ScreenArea(rect);
        SceneObject[] buttons = [backButton, restartButton];
        var lift = buttons.Max(button =>
        {
            var (centre, size) = (UiSpace.ScreenArea(button.Rect!).Centre, button.Rect!.Size);
            var isBeside = centre.X + size.X / 2 <= thing.Min.X || centre.X - size.X / 2 >= thing.Max.X;
            return isBeside ? 0 : thing.Max.Y + ClearanceAbove - (centre.Y - size.Y / 2);
        });
        foreach (var button in buttons)
            button.LocalPosition += Vec3.Up * Math.Max(0, lift);
    }

    private void SetOutroStage(string line)
    {
        Require<Canvas>().SortOrder = OutroSortOrder;
        backgroundImage.Activate();
        ending_particle.Activate();
        SetCharacter(isOutro: true);
        if (work is not null)
            StandAside();
        bubbleText = line;
        bubbleImage.Owner.LocalScale = Vec3.Zero;
        ableButton = false;
    }

    private IEnumerable<Wait> RestartAnimation()
    {
        yield return Animate(ratio => ColorChange(1 - ratio));
        AppManager._instance.NextSceneChange(AppManager._instance.GetCurrentScene());
    }

    private bool TakeChoice()
    {
        var wasAble = ableButton;
        ableButton = false;
        return wasAble;
    }

    private void SetCharacter(bool isOutro)
    {
        charImage.Sprite = Resources.Load<Sprite>(SpritePath(charIdx, isOutro));
        charImage.UseNativeSize();
    }

    private void StandAside()
    {
        charImage.Owner.Parent!.LocalScale = Vec3.One * AsideGuideScale;
        bubbleImage.Owner.LocalPosition = AsideBubblePlace;
    }

    private void SlideIn(float ratio) => charImage.Owner.LocalPosition = Vec3.Lerp(OffStage, Vec3.Zero, ratio);

    private void ColorChange(float ratio)
    {
        canvasGroup.Alpha = ratio;
        backgroundImage.Colour = Colour.Black.WithAlpha(ratio * BackdropAlpha);
    }
}
