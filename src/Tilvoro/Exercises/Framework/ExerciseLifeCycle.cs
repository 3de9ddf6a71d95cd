namespace Tilvoro.Exercises.Framework;

/// <summary>
/// What every game does the same way before its row matters: it decides once whether this is a first play, sets its scene up
/// on the first frame, waits for the child, and leaves by Back once. <see cref="Exercise{TRow}"/> adds the row, the intro, the
/// outro and the summary.
/// </summary>
public abstract class Exercise : Component
{
    private bool? isFirstPlay;

    /// <summary>The game is not cleared in this lesson yet, also when the lesson has no record: its tutorial shows. Decided
    /// once, by the first frame at the latest, so that clearing it during the play changes nothing until the next.</summary>
    public bool IsFirstPlay => isFirstPlay ??= DecideFirstPlay();

    /// <summary>Back was pressed. The scene lives on for a few frames, in which nothing new starts.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Back reports the unit closed with "back". A game that leaves that to its summary says no.</summary>
    protected virtual bool ReportsBackClose => true;

    /// <summary>Back leads out now. A game that has already handed over to the next scene says no.</summary>
    protected virtual bool MayLeave => true;

    /// <summary>Leaves by Back. Only the first press counts: it stops the game's routines and every sound, and reports the
    /// close, so that a double tap reports one and a routine that falls due in the frames left opens nothing.</summary>
    [Bindable]
    public void OnClickBackButton()
    {
        if (IsLeaving || !MayLeave || !AppManager._instance.Exists())
            return;

        IsLeaving = true;
        StopAllRoutines();
        SoundManager.AllStop();
        OnLeaving();
        if (ReportsBackClose)
            CommonDataCollectionManager.UnitClose(CommonDataCollectionManager.ButtonType.back);
        AppManager._instance.BeforeSceneChange();
    }

    /// <summary>
    /// Waits for the child, and the screen sleeps meanwhile: the timer counts the game clock, and each reminder that falls due
    /// runs on <paramref name="owner"/> as idle movement for exactly as long as it runs, so that a child who has gone leaves the
    /// screen at rest; the next wait begins when it ends, or with it (<see cref="IdleTimer.CountsWhileReminding"/>).
    /// While <paramref name="isChildActive"/> holds (the child acts, or the game does not wait for the child) no reminder comes,
    /// and the usual wait begins again after it; a reminder under way plays on. It ends once <paramref name="until"/> holds, the
    /// reminder playing on too; stopped, it stops the reminder. Both conditions change only through input, or through work that
    /// keeps the screen awake.
    /// </summary>
    /// <param name="remind">Ends when what it shows has ended; a hand may fade out after it, at rest too.</param>
    public static IEnumerable<Wait> WaitForChild(Component owner, IdleTimer timer, Func<IEnumerable<Wait>> remind,
        Func<bool>? isChildActive = null, Func<bool>? until = null)
    {
        var (isActive, isOver) = (isChildActive ?? Never, until ?? Never);
        var hasActed = () => isActive() || isOver();
        Routine? shown = null;
        try
        {
            while (!isOver())
            {
                if (isActive())
                {
                    timer.Reset();
                    yield return Wait.UntilInput(() => !isActive() || isOver());
                    continue;
                }

                yield return Wait.For(timer.UntilNext(hasActed));
                if (hasActed())
                    continue;

                shown = owner.StartRoutine(IdleMovement.Of(remind(), hasActed));
                if (!timer.CountsWhileReminding)
                    yield return Wait.Until(() => shown.IsDone || hasActed());
            }

            shown = null;
        }
        finally
        {
            // Stopped from outside: so is the reminder, as a step of this routine would be.
            shown?.Stop();
        }
    }

    /// <summary>
    /// As <see cref="WaitForChild(Component, IdleTimer, Func{IEnumerable{Wait}}, Func{bool}?, Func{bool}?)"/>, for a reminder
    /// that sets the game's own movement going, which ends a rest as any work does. The next wait begins with it, and is longer
    /// by the timer's <see cref="IdleTimer.ReminderSeconds"/>.
    /// </summary>
    public static IEnumerable<Wait> WaitForChild(IdleTimer timer, Action remind, Func<bool>? isChildActive = null, Func<bool>? until = null)
    {
        var (isActive, isOver) = (isChildActive ?? Never, until ?? Never);
        while (!isOver())
        {
            yield return Wait.For(timer.UntilNext(() => isActive() || isOver()));
            if (isActive())
            {
                timer.Reset();
                yield return Wait.UntilInput(() => !isActive() || isOver());
            }
            else if (!isOver())
                remind();
        }
    }

    /// <summary>Whether this play shows the tutorial. A game decides otherwise only where its rules keep a mark of their own.</summary>
    protected virtual bool DecideFirstPlay() => !AppManager._instance.Exists() || GlobalStateData.IsTutorial;

    /// <summary>Sets the scene's own parts up on the first frame, once <see cref="IsFirstPlay"/> is known and before the row is found.</summary>
    protected virtual void SetUpScene()
    {
    }

    /// <summary>Begins at once. A game that must first wait, behind the loading overlay or for its parts, calls
    /// <see cref="Begin"/> itself.</summary>
    protected virtual void Open() => Begin();

    /// <summary>Finds the row and starts the intro.</summary>
    protected abstract void Begin();

    /// <summary>What a game stops or records when Back is pressed, besides its own routines and the sounds.</summary>
    protected virtual void OnLeaving()
    {
    }

    protected sealed override void OnFirstFrame()
    {
        isFirstPlay ??= DecideFirstPlay();
        SetUpScene();
        Open();
    }

    private static bool Never() => false;
}
