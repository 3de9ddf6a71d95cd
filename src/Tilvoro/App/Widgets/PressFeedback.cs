namespace Tilvoro.App.Widgets;

/// <summary>Answers a press at once with a squash and a sound, on top of whatever else scales the object.</summary>
public sealed class PressFeedback : Component, IPressTarget
{
    private const float SpringBackSeconds = 0.45f;
    private static readonly Vec3 Squashed = (1.06f, 0.9f, 1);

    private static SoundSource? speaker;

    [Content] public SoundClip? sound;

    /// <summary>Whether a press is answered here now; always when unset. A game that answers a press otherwise says when.</summary>
    public Func<bool>? Answers { get; set; }

    private float? sinceRelease;
    private bool isHeld;
    private Vec3 restingScale;
    private Vec3? shownScale;

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (Get<Control>() is { IsUsable: false } || Answers?.Invoke() == false)
            return;

        (isHeld, sinceRelease) = (true, 0);
        Speaker().PlayOnce(sound);
    }

    void IPressTarget.OnRelease(PointerEvent pointer) => isHeld = false;

    protected override bool MaySleep => sinceRelease is null;

    protected override void OnLateFrame()
    {
        if (sinceRelease is null)
            return;

        sinceRelease += isHeld ? 0 : GameClock.Delta;
        Show(Vec3.LerpUnclamped(Squashed, Vec3.One, Ease.OutElastic.At(sinceRelease.Value / SpringBackSeconds)));
        if (sinceRelease >= SpringBackSeconds)
            Rest();
    }

    protected override void OnDisable() => Rest();

    // Not one of the app's channels: a press often stops them all, or ends the scene.
    private static SoundSource Speaker()
    {
        if (!speaker.Exists())
        {
            speaker = SceneObject.Spawn("PressSound").Add<SoundSource>();
            speaker.Owner.OutliveScenes();
        }

        return speaker;
    }

    private void Show(Vec3 factor)
    {
        if (Owner.LocalScale != shownScale)
            restingScale = Owner.LocalScale;
        shownScale = Owner.LocalScale = restingScale * factor;
    }

    private void Rest()
    {
        Show(Vec3.One);
        (isHeld, sinceRelease, shownScale) = (false, null, null);
    }
}
