namespace Tilvoro.Exercises.Letter.LetterCatch;

/// <summary>A short burst where a letter was caught or landed; it tells the game when it is over, and goes.</summary>
public sealed class ParticleController : Component
{
    private const float Depth = -5;

    private Letter_Controller? letter;
    private float delayTime;

    public void ShowParticle(Action<Letter_Controller>? completion, Letter_Controller target, float seconds)
    {
        (letter, delayTime) = (target, seconds);
        var at = target.Owner.LocalPosition;
        Owner.LocalPosition = (at.X, at.Y, Depth);
        Owner.Activate();
        StartRoutine(Run(completion));
    }

    private IEnumerable<Wait> Run(Action<Letter_Controller>? completion)
    {
        yield return Wait.Seconds(delayTime);
        if (letter is not null)
            completion?.Invoke(letter);
        Owner.Destroy();
    }
}
