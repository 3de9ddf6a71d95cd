namespace Tilvoro.Exercises.Framework;

/// <summary>Leaves an exercise without clearing it, through its manager's Back. Only the first press counts.</summary>
public class ExerciseBackButton : Component
{
    public void BackButtonClicked()
    {
        Require<Button>().IsInteractable = false;
        if (Find.First<Exercise>(includeInactive: true) is { } game)
        {
            game.OnClickBackButton();
            return;
        }

        SoundManager.AllStop();
        CommonDataCollectionManager.UnitClose(CommonDataCollectionManager.ButtonType.back);
        AppManager._instance.BeforeSceneChange();
    }

    protected override void OnCreate() => Require<Button>().Clicked.Listen(BackButtonClicked);
}

// Scenes name their game's own button; all of them leave in the same way.
public sealed class CraftButtonBack : ExerciseBackButton;

public sealed class MorvikOneColorBackButton : ExerciseBackButton;

public sealed class MazeBackButton : ExerciseBackButton;

public sealed class OwlNestBackButton : ExerciseBackButton;
