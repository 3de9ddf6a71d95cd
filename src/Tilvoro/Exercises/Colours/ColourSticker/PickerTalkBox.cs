/*
 * Shows a bubble, speaks its line and hides the bubble again. SetId picks the text and the clip,
 * so it comes before StartSequence, which stops a talk that is still running and then plays intro,
 * voice, a 3.5 second hold and outro in one routine. The clip player is fetched in OnCreate, which
 * has to run before a sequence is started or stopped.
 */
namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>Vimbo's speech bubble in the room where the picture is shown.</summary>
public sealed class PickerTalkBox : Component
{
    public const string IntroClip = "IntroTextBoxAnimation";
    public const string OutroClip = "OutroTextBoxAnimation";

    private const float ShownSeconds = 3.5f;
    public const float OutroSeconds = 0.3f;

    /// <summary>From the start of a talk until its bubble has gone.</summary>
    public const float TalkSeconds = ShownSeconds + OutroSeconds;

    /// <summary>Entry id - 1 is said for talk id id.</summary>
    [Content] public SoundClip?[] characterSound = [];

    [Content] public Label textMesh = null!;

    private ClipPlayer ani = null!;
    private Routine? talk;

    public int Id { get; private set; }

    /// <summary>
    /// An id other than 1 or 2 keeps the old text, while Talk still looks up a clip for it.
    /// </summary>
    public void SetId(int num)
    {
        Id = num;
        if (num == 1)
            SetText("Let’s colour a picture!");
        else if (num == 2)
            SetText("Wow! It’s a nice picture!");
    }

    public void SetText(string text) => textMesh.Text = text;

    public void StartSequence()
    {
        StopSequence();
        talk = StartRoutine(Talk());
    }

    public void StopSequence()
    {
        talk?.Stop();
        talk = null;
        InitializedAni();
    }

    public void InitializedAni() => ani.Stop();

    public void StartIntro() => ani.Play(IntroClip);

    public void StartOutro() => ani.Play(OutroClip);

    protected override void OnCreate() => ani = Require<ClipPlayer>();

    private IEnumerable<Wait> Talk()
    {
        StartIntro();
        // Id 1 takes entry 0; an id with no entry gives null.
        SoundManager.PlayOneShot(characterSound.ElementAtOrDefault(Id - 1));
        yield return Wait.Seconds(ShownSeconds);
        StartOutro();
    }
}
