namespace Tilvoro.Exercises.Letter.Tracing;

// What the child sees and hears of the input: arrow and pen, the touch, the idle glow and the demonstration.
public sealed partial class TraceArrow
{
    private const float FadeSeconds = 0.5f;
    private const float GlowSeconds = 2;
    private const float DemonstrationSecondsPerPoint = 0.3f;
    private const float EffectLingerSeconds = 2;
    private const int EffectSiblingIndex = 3;
    private const float Downwards = -90;

    /// <summary>The arrow, which points to the right, and the pen.</summary>
    [Content] public Image[] arrow = [];

    /// <summary>The idle glow's alpha, over a pulse that runs from 0 to 1.</summary>
    [Content] public Curve curve = null!;

    [Content] public Template effObject = null!;
    [Content] public Image baseEffect = null!;

    /// <summary>The glow is a reminder, not the child's doing: the waits after it grow as after any other.</summary>
    private readonly IdleTimer timer = new();
    private Routine? fade;
    private SceneObject? effectObj;
    private bool isDemonstrating;

    public enum Tool
    {
        Arrow,
        Pen,
        None,
    }

    /// <summary>The arrow runs along the first stroke to show how it goes, and the child waits.</summary>
    public bool IsDemonstrating => isDemonstrating;

    /// <summary>The idle timer runs.</summary>
    public bool TimeAdd { get; set; }

    /// <summary>Heard while the finger holds on.</summary>
    public SoundClip? Clip
    {
        set => Source.Clip = value;
    }

    private SoundSource Source => Require<SoundSource>();

    /// <summary>Fades one tool in and the other out.</summary>
    public void SetArrow(Tool index)
    {
        fade?.Stop();
        fade = StartRoutine(Fade(index));
    }

    /// <summary>Runs the arrow along a stroke to show how it is done, then calls back.</summary>
    public void TutorialSet(IReadOnlyList<TracePointObject> list, Action act) => StartRoutine(Demonstrate(list, act));

    /// <summary>Turns the arrow the way a stroke goes on from one of its points. On a dot it points down.</summary>
    public void PointAlong(IReadOnlyList<TracePointObject> stroke, int step)
    {
        if (step + 1 < stroke.Count)
            arrow[(int)Tool.Arrow].Owner.Turned(z: (stroke[step + 1].Place - stroke[step].Place).Angle);
        else if (step == 0)
            arrow[(int)Tool.Arrow].Owner.Turned(z: Downwards);
    }

    [Bindable]
    public void DeleteEffect() => baseEffect.Deactivate();

    protected override void OnEnable() => StartRoutine(Exercise.WaitForChild(this, timer, GlowWhereShown, isChildActive: () => !TimeAdd));

    private void SetClick(bool isHeld)
    {
        isClick = isHeld;
        if (isHeld)
            ShowTouch();
        else
            EndTouch();
    }

    private void ShowTouch()
    {
        if (!Source.IsPlaying)
            Source.Play();
        effectObj ??= effObject.Spawn(Owner.Parent);
        (effectObj.SiblingIndex, effectObj.LocalPosition) = (EffectSiblingIndex, Place);
    }

    private void EndTouch()
    {
        Source.Stop();
        effectObj?.Get<ParticleEmitter>()?.Stop();
        effectObj?.Destroy(EffectLingerSeconds);
        effectObj = null;
    }

    private IEnumerable<Wait> Fade(Tool shown)
    {
        TimeAdd = false;
        var startAlpha = Array.ConvertAll(arrow, image => image.Alpha);
        for (var time = 0f; time < FadeSeconds;)
        {
            time += GameClock.Delta;
            foreach (var (tool, image) in arrow.Index())
                image.Alpha = Mix.Lerp(startAlpha[tool], tool == (int)shown ? 1 : 0, time / FadeSeconds);
            yield return Wait.NextFrame;
        }

        TimeAdd = true;
    }

    private IEnumerable<Wait> GlowWhereShown() => baseEffect.Owner.IsActive ? Glow() : [];

    private IEnumerable<Wait> Glow()
    {
        yield return baseEffect.TweenNumber(0, 1, GlowSeconds, share => baseEffect.Alpha = curve.At(share)).Eased(Ease.Linear);
    }

    private IEnumerable<Wait> Demonstrate(IReadOnlyList<TracePointObject> stroke, Action act)
    {
        (TimeAdd, isDemonstrating) = (false, true);
        yield return this.TweenNumber(0, stroke.Count, stroke.Count * DemonstrationSecondsPerPoint, Show).Eased(Ease.Linear);
        SetArrow(Tool.None);
        yield return Wait.Seconds(FadeSeconds);
        isDemonstrating = false;
        act();
        timer.Reset();
        TimeAdd = true;

        void Show(float pointsPassed)
        {
            var step = Math.Min((int)pointsPassed, stroke.Count - 1);
            SetPosition(Vec2.Lerp(stroke[step].Place, stroke[Math.Min(step + 1, stroke.Count - 1)].Place, pointsPassed - step));
            PointAlong(stroke, step);
        }
    }
}
