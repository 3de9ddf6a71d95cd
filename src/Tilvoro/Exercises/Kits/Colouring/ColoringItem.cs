namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>Shows one painted region inside its outline. It can wear a face, and pulse to ask for a tap.</summary>
public sealed class ColoringItem : Component
{
    private const int DefaultSize = 256;
    private const string affordanceSound = "common_alarm";
    private const int Pulses = 2;
    private const float PulseScale = 1.3f;
    private const float HalfPulseSeconds = 0.22f;

    [Content] public Image color = null!;
    [Content] public Image outline = null!;

    /// <summary>Where it can be touched, in a game that lets the child stick a face on it.</summary>
    [Content] public Image? rayArea;

    private Routine? currentCoroutine;
    private bool isFirst;

    public void Apply(int region)
    {
        if (!ColoringToss.Holds(region))
        {
            Debug.LogError("check : coloring manager outline&material is wrong.");
            return;
        }

        (color.Material, outline.Sprite) = (ColoringToss.TossMaterials![region], ColoringToss.TossSprites![region]);
        ApplySize(DefaultSize);
    }

    public void ApplySize(int size) => outline.Require<UiRect>().Size = color.Require<UiRect>().Size = (size, size);

    public void ApplyRaySize(float width, float height) => rayArea?.Require<UiRect>().Size = (width, height);

    public void AddEmotion(SceneObject face)
    {
        face.SetParent(rayArea?.Owner);
        (face.LocalPosition, face.LocalScale) = (Vec3.Zero, Vec3.One);
    }

    public Animator? FindEmotionAnimator() => rayArea?.GetBelow<Animator>();

    public void ChangeCoroutine(IEnumerable<Wait>? steps)
    {
        currentCoroutine?.Stop();
        currentCoroutine = steps is null ? null : StartRoutine(steps);
    }

    public void AffordanceStart(bool isOn) => ChangeCoroutine(isOn ? PulseWhileIdle() : null);

    /// <summary>An item's very first hint is silent.</summary>
    private IEnumerable<Wait> PulseWhileIdle()
    {
        while (true)
        {
            yield return Wait.Seconds(IdleTimer.UsualSeconds);
            if (isFirst)
                this.PlayOneShotSound(affordanceSound);
            isFirst = true;
            for (var pulse = 0; pulse < Pulses; pulse++)
                yield return Tweens.InTurn(Owner.ScaleTo(PulseScale, HalfPulseSeconds), Owner.ScaleTo(1, HalfPulseSeconds));
        }
    }
}
