namespace Tilvoro.Exercises.Number.BalloonPop;

/// <summary>What a balloon tells the game.</summary>
public interface IBalloonPopManager
{
    void BalloonReachedTop(Balloon balloon);

    void OnClickBalloon(Balloon balloon);
}
