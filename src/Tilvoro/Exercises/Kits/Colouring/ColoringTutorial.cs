namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>
/// An animation that shows how to colour. It ends when the state named after the component's type has nearly played.
/// </summary>
public class ColoringTutorial : Component
{
    private const float EndProgress = 0.95f;

    [Content] public Animator animator = null!;
    [Content] public SceneObject root = null!;

    private bool isPlay;
    private Action? finishAction;

    protected virtual string StateInfoName => nameof(ColoringTutorial);

    public void Play(Action onFinished)
    {
        finishAction = onFinished;
        root.Activate();
        Begin();
    }

    protected override void OnCreate() => root.Deactivate();

    // Only a hand that shows the way has an animation to follow.
    protected override bool MaySleep => !isPlay;

    protected override void OnFrame()
    {
        if (!isPlay || animator.State() is not { Progress: >= EndProgress } state || state.Name != StateInfoName)
            return;

        isPlay = false;
        root.Deactivate();
        finishAction?.Invoke();
    }

    protected virtual void Begin()
    {
        isPlay = true;
        animator.Trigger("Play");
    }
}
