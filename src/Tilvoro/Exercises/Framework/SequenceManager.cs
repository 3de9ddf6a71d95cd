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

    private static void PopUp(SceneObject piece)
    {
        piece.LocalScale = Vec3.Zero;
        piece.ScaleTo(1, StepSeconds).Eased(Ease.OutBack);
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
        SoundManager.AllStop();
        this.PlayOneShotSound(Fanfare, FanfareChannel);

        yield return Animate(ratio =>
        {
            SlideIn(ratio);
            ColorChange(ratio);
        });
        PopUp(bubbleImage.Owner);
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

    private void SlideIn(float ratio) => charImage.Owner.LocalPosition = Vec3.Lerp(OffStage, Vec3.Zero, ratio);

    private void ColorChange(float ratio)
    {
        canvasGroup.Alpha = ratio;
        backgroundImage.Colour = Colour.Black.WithAlpha(ratio * BackdropAlpha);
    }
}
