namespace Tilvoro.Exercises.Letter.LetterCatch;

/// <summary>One falling letter. It reports its first contact with the runner or the ground, and fades when it is hidden.</summary>
public sealed class Letter_Controller : Component, IContactListener
{
    public const string RunnerName = "Zubo";
    public const string GroundForAnswer = "Dead_Answer";
    public const string GroundForWrong = "Dead_Wrong";

    private const float FadeStepSeconds = 0.1f;
    private const float FadeStep = 0.2f;

    private Action<Letter_Controller, LETTER_STATE>? contact;
    private string isLetter = "";
    private int posIdx = -1;
    private bool isAnswer;
    private bool isTrigger = true;
    private Material? met;
    private Colour defaultColor = Colour.White;
    private FallingBody body = null!;
    private Routine? fading;

    public string IsLetter => isLetter;

    public int PosIdx { get => posIdx; set => posIdx = value; }

    public bool IsAnswer { get => isAnswer; set => isAnswer = value; }

    public bool IsTrigger { get => isTrigger; set => isTrigger = value; }

    /// <summary>How much of it shows: all of it while it falls, less as it fades.</summary>
    public float Alpha => (met?.GetColour(Material.MainColourName) ?? defaultColor).A;

    public void SetLetter(Action<Letter_Controller, LETTER_STATE> onContact, string text) => (contact, isLetter) = (onContact, text);

    public void ShowLetter()
    {
        fading?.Stop();
        met?.SetColour(Material.MainColourName, defaultColor);
        Owner.Activate();
        body.HasGravity = true;
        isTrigger = true;
    }

    /// <summary>Puts it where it falls from next, at rest: a letter placed again must not keep the speed of its last fall.</summary>
    public void PlaceAt(Vec3 localPosition)
    {
        Owner.LocalPosition = localPosition;
        body.Velocity = Vec3.Zero;
    }

    public void Hide()
    {
        if (!Owner.IsActiveInScene)
            return;

        body.HasGravity = false;
        isTrigger = false;
        fading?.Stop();
        fading = StartRoutine(Fade());
    }

    public void OnContactBegin(Collider other)
    {
        if (contact is null || !isTrigger)
            return;

        LETTER_STATE? state = other.Owner.Name switch
        {
            GroundForAnswer when isAnswer => LETTER_STATE.Dead_Answer,
            GroundForWrong when !isAnswer => LETTER_STATE.Dead_Wrong,
            RunnerName => isAnswer ? LETTER_STATE.Answer : LETTER_STATE.Wrong,
            _ => null,
        };
        if (state is { } touched)
            contact(this, touched);
    }

    protected override void OnCreate()
    {
        body = Require<FallingBody>();
        body.HasGravity = false;
        if (Owner.GetBelow<MeshVisual>() is { Material: { } shared } visual)
        {
            // Each letter fades on its own, also when a row holds the same letter twice.
            met = visual.Material = shared.Copy();
            defaultColor = met.GetColour(Material.MainColourName);
        }
    }

    /// <summary>Each step takes more: 0.8, 0.4, then nothing.</summary>
    private IEnumerable<Wait> Fade()
    {
        var (colour, step) = (defaultColor, FadeStep);
        while (colour.A > 0)
        {
            yield return Wait.Seconds(FadeStepSeconds);
            colour = colour.WithAlpha(MathF.Max(0, colour.A - step));
            met?.SetColour(Material.MainColourName, colour);
            step += FadeStep;
        }

        yield return Wait.Seconds(FadeStepSeconds);
        Owner.Deactivate();
    }
}
