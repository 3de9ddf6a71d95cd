namespace Tilvoro.Exercises.Colours.VendingMachine;

/// <summary>A hand that carries a coin from the row to the slot, twice, before the child's first go.</summary>
public sealed class VMTutorialColor : Component
{
    public const string HandName = "Hand";

    private const int Showings = 2;
    private const float CarrySeconds = 1.2f;
    private const float PauseSeconds = 0.35f;

    /// <summary>Where the hand picks the coin up, and where it lets go.</summary>
    [Content] public SceneObject from = null!;
    [Content] public SceneObject to = null!;

    private Action? onFinish;

    public bool IsClear { get; private set; }

    public void TutorialOpen(Action completion)
    {
        onFinish = completion;
        Owner.Activate();
        TutorialStart();
    }

    public void TutorialStart() => StartRoutine(Play());

    public void TutorialEnd()
    {
        IsClear = true;
        Owner.Deactivate();
        var finish = onFinish;
        onFinish = null;
        finish?.Invoke();
    }

    private IEnumerable<Wait> Play()
    {
        var hand = Owner.Find(HandName)!;
        for (var showing = 0; showing < Showings; showing++)
        {
            hand.Position = from.Position;
            hand.LocalScale = Vec3.One;
            yield return hand.ScaleTo(0.85f, PauseSeconds);
            yield return hand.MoveTo(to.Position, CarrySeconds);
            yield return hand.ScaleTo(1, PauseSeconds);
        }

        TutorialEnd();
    }
}
