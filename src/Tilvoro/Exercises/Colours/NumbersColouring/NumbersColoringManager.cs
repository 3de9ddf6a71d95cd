using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.NumbersColouring;

/// <summary>Numbers colouring: the child paints the thing to count, which then fills the backs of two number cards.</summary>
public sealed class NumbersColoringManager : BoardColoringManager
{
    /// <summary>The numbers page opens each region at once, and quietly.</summary>
    public new const float AssistanceMoveDuration = 0.1f;

    public new const float AssistanceHoldDuration = 0.1f;

    public override string MorvikType => "Numbers";

    protected override string PlaySceneName => NumbersColoringPlayManager.SceneName;

    protected override IExerciseRow? FindRow(int exerciseId) => MasterTableMorvikNumbersColoring.GetInfo(exerciseId);

    protected override IEnumerable<Wait> DelayPaintStart()
    {
        EnablePaint = false;
        yield return Wait.EndOfFrame;
        Assistance?.MoveReset();
        yield return Wait.Seconds(AssistanceHoldDuration);
        FocusRegion();
        yield return Wait.Seconds(AssistanceMoveDuration);
        yield return Wait.For(BeginPainting());
    }
}
