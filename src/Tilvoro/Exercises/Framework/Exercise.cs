namespace Tilvoro.Exercises.Framework;

/// <summary>
/// The life cycle of every game's manager: find the row, let the guide introduce the game, play, celebrate, and report how it
/// went when the scene closes. A game states only how it differs.
/// </summary>
public abstract class Exercise<TRow> : Exercise where TRow : class, IExerciseRow
{
    private const float OutroDelay = 1;

    private TRow? row;
    private bool hasStartedPlay;

    /// <summary>The game's row of the content database, from <see cref="Prepare"/> on.</summary>
    public TRow Row => row ?? throw new InvalidOperationException($"{this} has no row.");

    /// <summary>The child has reached the end of the game.</summary>
    public bool IsAchieved { get; protected set; }

    /// <summary>From the end of the intro, or a restart, until the child has reached the end.</summary>
    protected bool IsInPlay => hasStartedPlay && !IsAchieved;

    protected bool HasRow => row is not null;

    /// <summary>Set by <see cref="Refuse"/>: nothing starts, Back still leads out, and the summary says that no row was played.</summary>
    protected bool IsRefused { get; private set; }

    protected abstract SequenceManager.CharacterIndex Guide { get; }

    /// <summary>Where the game answers a press that finds nothing, from the end of the intro on: the marks that answer it.</summary>
    protected virtual MissMarks? AnswersPressOnNothing => null;

    protected abstract TRow? FindRow(int exerciseId);

    /// <summary>Sets the scene up from the row, before the intro.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>Runs when the intro is over, or at once after a restart.</summary>
    protected abstract void StartPlay();

    /// <summary>Without a row nothing starts; the back button still leads out. A refused row has been logged already.</summary>
    protected virtual void OnRowMissing(int exerciseId)
    {
        if (!IsRefused)
            Debug.LogError($"not found {typeof(TRow).Name} id : {exerciseId}");
    }

    /// <summary>Called from <see cref="FindRow"/> or <see cref="Prepare"/> for a row or scene that the game cannot play: logs why, and
    /// starts nothing.</summary>
    protected void Refuse(string reason)
    {
        Debug.LogError(reason);
        IsRefused = true;
    }

    /// <summary>For <see cref="FindRow"/>: the row, or none when there is none or it cannot be played, which is refused.</summary>
    /// <param name="name">Names the row in the log, as in "letter catch 3".</param>
    /// <param name="whyUnplayable">None for a row that can be played.</param>
    protected TRow? Playable(TRow? row, string name, Func<TRow, string?> whyUnplayable)
    {
        if (row is null || whyUnplayable(row) is not { } reason)
            return row;

        Refuse($"{name} cannot be played: {reason}");
        return null;
    }

    protected virtual void Introduce() => SequenceManager.SetSequence(
        Guide, Row.IntroSentence, Row.OutroSentence, Row.IntroSentenceAudio, Row.OutroSentenceAudio, HandOverToPlay);

    /// <summary>Ends the game with the outro. The values fill its line's placeholders.</summary>
    protected void Celebrate(params string[] values)
    {
        SequenceManager.S_Outro(values, OutroDelay);
        IsAchieved = true;
    }

    private void HandOverToPlay()
    {
        if (IsLeaving)
            return;

        hasStartedPlay = true;
        StartPlay();
    }

    /// <summary>Finds the row and starts the intro: on the first frame, or where <see cref="Exercise.Open"/> says.</summary>
    protected sealed override void Begin()
    {
        var exerciseId = CommonGlobalStateData.exerciseInfo.exerciseID;
        row = FindRow(exerciseId);
        if (row is null)
        {
            OnRowMissing(exerciseId);
            return;
        }

        CommonGlobalStateData.masterdata_version = row.Version;
        Prepare();
        if (!IsRefused)
            Introduce();
    }

    protected override void OnFrame()
    {
        if (IsInPlay)
            AnswersPressOnNothing?.AnswerPressOnNothing();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SoundManager.AllStop();
        ReportSummary();
    }

    protected virtual void ReportSummary() => CommonDataCollectionManager.LogRecord(new DataCollectionPellamExerciseReq
    {
        exercisePercentage = IsAchieved ? 1 : 0,
        isCompleted = IsAchieved,
        version = IsRefused ? 0 : row?.Version ?? 0,
    });
}
