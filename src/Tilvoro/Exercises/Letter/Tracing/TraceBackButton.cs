namespace Tilvoro.Exercises.Letter.Tracing;

public sealed class TraceBackButton : ExerciseBackButton
{
    [Content] public TraceGameManager gameManager = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<Button>().Clicked.Listen(gameManager.Leave);
    }
}
