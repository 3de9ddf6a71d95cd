using Tilvoro.Exercises.Letter.Maze;

namespace Tilvoro.Tests.Exercises.Letter.Maze;

/// <summary>Plays the maze by pointer alone, reading only where Fennu stands and which way the game chose.</summary>
public sealed class MazePlayer(TestApp app)
{
    public static Maze2GameManager Game => Find.First<Maze2GameManager>()!;

    public static int NextNode => int.Parse(Game.AnswerString[Game.AnswerCount + 1]);

    public static Maze2Object Next => Game.Objects.Single(thing => thing.Id == NextNode);

    /// <summary>A thing beside Fennu that is not the next on the way.</summary>
    public static Maze2Object Wrong => Game.Objects.First(thing => thing.Id != NextNode && !Game.AnswerString.Contains($"{thing.Id}"));

    public static SceneObject Fennu => Game.fennu.Owner;

    /// <summary>Waits until taps count.</summary>
    public void AwaitTurn() => app.RunUntil(() => Game.Stage is GameStage.wait, withinSeconds: 12);

    public void TapNext()
    {
        AwaitTurn();
        app.Tap(Next.Owner);
    }

    public void TapWrong()
    {
        AwaitTurn();
        app.Tap(Wrong.Owner);
    }

    /// <summary>Beside the map, where nothing is.</summary>
    public static readonly Vec2 Nothing = (1880, 60);

    /// <summary>Leads Fennu to the goal; when asked to, it taps a wrong thing and then nothing on the way.</summary>
    public void WalkToTheGoal(bool missOnce = false)
    {
        for (var step = 0; Game.AnswerCount < Game.AnswerString.Count - 1; step++)
        {
            if (missOnce && step == 1)
            {
                TapWrong();
                app.Shot($"{app.Scene}-wrong");
                app.Run(0.5f);
                app.Hand.Tap(Nothing);
                app.Run(0.3f);
            }

            TapNext();
            app.Run(0.6f);
            if (step == 1)
                app.Shot($"{app.Scene}-walking");
            app.RunUntil(() => Game.Stage is not GameStage.walk, withinSeconds: 5);
        }
    }
}
