namespace Tilvoro.Exercises.Number.KittensMittens;

/// <summary>What <see cref="NumberKsMsGameManager.GameStartOrEnd"/> tells the kittens and the slots.</summary>
public enum GameState
{
    Start,
    End,
}
