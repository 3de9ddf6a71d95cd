namespace Tilvoro.Exercises.Framework;

/// <summary>A test button that makes an exercise the current one without the learning path, and records nothing.</summary>
public sealed class SetupExericeseInfo : Component
{
    [Content] public ExerciseType exerciseType;
    [Content] public int exerciseID;

    public void SetExerciseInfo()
    {
        LogManager.instance?.LogEnabled = false;
        SoundManager.AllStop();
        CommonGlobalStateData.exerciseInfo = new ExerciseInfo(0, exerciseType, exerciseID);
    }

    protected override void OnFirstFrame() => Require<Button>().Clicked.Listen(SetExerciseInfo);
}
