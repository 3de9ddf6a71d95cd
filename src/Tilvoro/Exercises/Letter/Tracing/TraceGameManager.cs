namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>Tracing: the child follows a figure's strokes twice, guided and then freely, and is given words that go with it.</summary>
public sealed partial class TraceGameManager : Exercise<MasterInfoMorvikTrace>
{
    private const float PauseSeconds = 1;
    private const float PopSeconds = 1;
    private const float MakeRoomSeconds = 1;

    private static readonly Vec3 PlaceBesideCards = (-370, 8.3f, 0);
    private static readonly Vec3 ScaleBesideCards = (0.7f, 0.7f, 1);

    [Content] public TraceWordManager wordManager = null!;
    [Content] public Image background = null!;
    [Content] public Image word = null!;
    [Content] public Image wordBase = null!;
    [Content] public Image wordEffect = null!;
    [Content] public TraceArrow arrow = null!;
    [Content] public TracePointManager pointManager = null!;

    /// <summary>The place in the figure group for <see cref="charTransform"/>, which joins it once it has sprung up.</summary>
    [Content] public SceneObject objTransform = null!;

    /// <summary>The first is sized like the figure.</summary>
    [Content] public SceneObject[] charTransform = [];

    [Content] public SceneObject phonicsObject = null!;
    [Content] public TracePhonicsCard[] phonicsCards = [];
    [Content] public TraceDoneButton doneButton = null!;

    /// <summary>Its children are its background and the written word.</summary>
    [Content] public SceneObject wordPannel = null!;

    /// <summary>Holds the figure, the ink, the cards and the word panel: what the outro keeps in sight.</summary>
    [Content] public SceneObject work = null!;

    [Content] public MissMarks missMarks = null!;

    private int index;
    private int indexMax;
    private bool[] phonicsCheck = [];

    /// <summary>The guide points of the stroke being played.</summary>
    public IReadOnlyList<TracePointObject> Stroke => pointManager.GetList(index);

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.vimbo;

    private bool phonics => Row.AdditionalWordsResourcePath.Count > 0;

    /// <summary>Answers a press that must wait for the demonstration.</summary>
    public void ShowWait(Vec2 screenPoint) => missMarks.Show(screenPoint);

    /// <summary>The written word stops too, for the few frames that the scene lives on after Back.</summary>
    protected override void OnLeaving() => wordManager.StopAllRoutines();

    protected override MasterInfoMorvikTrace? FindRow(int exerciseId) => MasterTableMorvikTrace.GetInfo(exerciseId);

    protected override void StartPlay() => SequenceCallBack();

    // After End or Restart the guide may finish the sentence.
    protected override void OnDestroy()
    {
        if (IsLeaving)
            SoundManager.AllStop();
        ReportSummary();
    }

    private void SequenceCallBack()
    {
        SoundManager.PlayOneShot(effClip[BeginSound]);
        SoundManager.Play(bgSound, loop: true, channel: SoundChannel.GameLoop);
        wordManager.PlayShowAnimation(() =>
        {
            SoundManager.PlayOneShot(wordClip);
            CommonDataCollectionManager.AudioPlayed(Row.AdditionalWords is [var name, ..] ? name : "");
            pointManager.StartSetLine(0, OnFigureShown);
        });
    }

    private void OnFigureShown()
    {
        Array.ForEach(charTransform, layer => layer.SetParent(objTransform));
        if (IsFirstPlay)
            StartRoutine(Tutorial());
        else
            StartTracing();
    }

    private IEnumerable<Wait> Tutorial()
    {
        arrow.SetPosition(pointManager.GetStartPosition(0));
        arrow.PointAlong(Stroke, 0);
        arrow.SetArrow(TraceArrow.Tool.Arrow);
        yield return Wait.Seconds(PauseSeconds);
        arrow.TutorialSet(Stroke, StartTracing);
    }

    private void StartTracing()
    {
        (arrow.NextStep, arrow.Mode) = (NextStep, TracePass.Guided);
        ShowStroke(0);
    }

    /// <summary>The arrow takes the stroke at once, while its points pop in, so that a quick child's next stroke is never lost.</summary>
    private void ShowStroke(int stroke)
    {
        index = stroke;
        pointManager.StartSetLine(index, act: null);
        arrow.SetPosition(pointManager.GetStartPosition(index));
        arrow.SetArrow(arrow.Mode is TracePass.Guided ? TraceArrow.Tool.Arrow : TraceArrow.Tool.Pen);
        arrow.State = TraceArrow.InputState.Tracing;
        arrow.SetGame0(Stroke);
    }

    private void NextStep()
    {
        if (index < indexMax)
        {
            ShowStroke(index + 1);
        }
        else if (arrow.Mode is TracePass.Guided)
        {
            arrow.ModeChange(TracePass.Free);
            arrow.SetBrushColor(BrushColor(TracePass.Free));
            ShowStroke(0);
        }
        else
        {
            arrow.TimeAdd = false;
            arrow.DeleteEffect();
            StartRoutine(phonics ? ShowCards() : ShowWord());
        }
    }

    private IEnumerable<Wait> ShowCards()
    {
        phonicsObject.Activate();
        var figure = wordManager.Owner;
        for (var time = 0f; time < MakeRoomSeconds;)
        {
            time += GameClock.Delta;
            figure.LocalPosition = Vec3.Lerp(figure.LocalPosition, PlaceBesideCards, time);
            figure.LocalScale = Vec3.Lerp(figure.LocalScale, ScaleBesideCards, time);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> ShowWord()
    {
        wordPannel.Activate();
        yield return wordPannel.ScaleTo(1, PopSeconds).Eased(Ease.OutElastic).Delayed(PauseSeconds);
        SoundManager.PlayOneShot(wordClip);
        yield return Wait.Seconds((wordClip?.Length ?? 0) + PauseSeconds);
        SequenceManager.KeepChoiceAbove(wordPannel.Children[0]);
        CelebrateInSight();
    }

    /// <summary>The traced figure and its words stay in sight beside the guide's outro.</summary>
    private void CelebrateInSight()
    {
        SequenceManager.ShowBeside(work, [wordManager.Owner.Find("Easel")!, .. phonicsCards.Select(card => card.Owner), wordPannel.Children[0]]);
        Celebrate();
    }

    private void OnCardClick(int card)
    {
        phonicsCheck[card] = true;
        phonicsCards[card].OnClick();
        TraceWordCollection(phonicsCards[card].Keyword, doneButton.Owner.IsActive);
        if (phonicsCheck.Contains(false) || doneButton.Owner.IsActive)
            return;

        doneButton.Activate();
        doneButton.StartAnimation();
    }
}
