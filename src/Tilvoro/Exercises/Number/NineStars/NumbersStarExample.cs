/*
 * Carries a star from its growth in the bar, through press and drag, to a drop that either places
 * it for good or sends it gliding back. The stars share the manager's canTouch, which lets one
 * drag run at a time, while isReturn bars a star that is gliding or placed. SetOriginPosition must
 * have run before a drop can miss, because the glide heads for the position it stored. A good drop
 * reports to the manager, which counts, praises and checks for the end.
 */
using System.Globalization;

namespace Tilvoro.Exercises.Number.NineStars;

/// <summary>A small star of the bar, which the child drags into the sky. A star that lands elsewhere glides back.</summary>
public sealed class NumbersStarExample : Component, IPressTarget, IDragTarget
{
    public const float PlacedScale = 1.2f;

    /// <summary>A held star swells a little, so that the press is answered before the drag begins.</summary>
    private const float HeldScale = 1.15f;

    private const float GrowRate = 5;
    private const float GlideRate = 5;
    private const float Home = 0.1f;

    /// <summary>Near enough to full size to be shown at it.</summary>
    private const float Grown = 0.005f;

    private const float BlinkSeconds = 0.5f;
    private const int Blinks = 2;

    [Content] public Sprite? shineStar;

    private Vec3 originPosition;
    /// <summary>
    /// Set only between an accepted drag start and its end, so moves and drops of a refused drag
    /// are ignored.
    /// </summary>
    private SceneObject? dragedItem;
    private bool isReturn = true;
    private int index;
    private Routine? blinking;
    private bool isGrowing;

    private static NumbersStarGameManager Game => NumbersStarGameManager._instance!;

    /// <summary>It rests in the bar and may be dragged.</summary>
    public bool IsReturn => isReturn;

    public bool IsPlaced { get; private set; }

    private SceneObject Outline => Owner.Children[0];

    public void SetOriginPosition() => originPosition = Owner.Position;

    public void StartBlink()
    {
        StopBlink();
        blinking = StartRoutine(BlinkStar());
    }

    public void StopBlink()
    {
        blinking?.Stop();
        blinking = null;
        // A blink may be stopped while the outline is lit, so it is put out here.
        Outline.Deactivate();
    }

    /// <summary>A share of the remaining way each frame, never more than all of it, however long the frame.</summary>
    public static float Share(float rate) => MathF.Min(1, rate * GameClock.Delta);

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (!isReturn || !Game.canTouch)
            return;

        // Growth left running would pull the scale back towards 1 and undo the swelling.
        isGrowing = false;
        Owner.LocalScale = Vec3.One * HeldScale;
    }

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        if (!IsPlaced)
            Owner.LocalScale = Vec3.One;
    }

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        if (!isReturn || !Game.canTouch)
            return;

        Game.CountDataCollection.StartDataCollection();
        Game.StopBlinkAll();
        Game.ResetIdle();
        Game.canTouch = false;
        // Becoming the last sibling does not reshuffle the row, since ShowUnderBar has switched
        // the layout off by then.
        Owner.SiblingIndex = Owner.Parent!.Children.Count - 1;
        dragedItem = Owner;
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (!isReturn || dragedItem is null)
            return;

        Game.ResetIdle();
        Game.canTouch = false;
        if (Game.canvas.ScreenToWorld(pointer.Position, Owner) is { } point)
            Owner.Position = point;
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (!isReturn || dragedItem is null)
            return;

        isReturn = false;
        var isOnSky = IsOnSky(pointer.Position);
        if (isOnSky)
        {
            IsPlaced = true;
            // Counts the star first: the voice and the finish check below both read the new count.
            Game.UseExampleIndex(index);
            StartRoutine(Game.PlayCurrentNumberSound());
            ShineStar();
            // Half the star's width on screen serves as its radius. With a moon 200 wide and a
            // star 60 wide, the centres must lie at least 100 + 30 = 130 apart.
            var rest = Game.OffTheMoon(pointer.Position, UiSpace.ScreenArea(Owner.Rect!).Size.X / 2);
            if (rest != pointer.Position && Game.canvas.ScreenToWorld(rest, Owner) is { } point)
                Owner.Position = point;
            StartRoutine(Game.IsFinishedGame());
        }
        else
        {
            Game.PlayWrongSound();
            StartRoutine(ReturnPosition());
            // Other stars may be dragged while this one still glides. After a good drop the praise
            // routine gives the touch back instead.
            Game.canTouch = true;
        }

        Game.CountDataCollection.StopDataCollection(isOnSky);
        dragedItem = null;
    }

    protected override void OnEnable()
    {
        // The number after the first underscore, so a name ending in "_3" gives 3. It must equal
        // the star's place in the manager's examples, because the idle hint uses the same number
        // to pick which star blinks. A name without a number there throws.
        index = int.Parse(Name[(Name.IndexOf('_') + 1)..], CultureInfo.InvariantCulture);
        if (!IsPlaced)
            (Owner.LocalScale, isGrowing) = (Vec3.Zero, true);
    }

    /// <summary>Grows in, and ends at full size rather than creeping towards it for ever.</summary>
    /// <summary>A new star grows by the frame.</summary>
    protected override bool MaySleep => !isGrowing;

    protected override void OnFrame()
    {
        if (!isGrowing)
            return;

        Owner.LocalScale = Vec3.Lerp(Owner.LocalScale, Vec3.One, Share(GrowRate));
        // With frames of 0.02 s the share is 0.1, so the gap shrinks 1, 0.9, 0.81 and would never
        // quite close without this limit.
        if (1 - Owner.LocalScale.X <= Grown)
            (Owner.LocalScale, isGrowing) = (Vec3.One, false);
    }

    private static bool IsOnSky(Vec2 screenPoint) => UiInput.HitsAt(screenPoint).Any(hit => hit.Target.Name == NumbersStarGameManager.SkyName);

    private void ShineStar()
    {
        isGrowing = false;
        if (shineStar is not null)
            Require<Image>().Sprite = shineStar;
        Owner.LocalScale = Vec3.One * PlacedScale;
    }

    private IEnumerable<Wait> ReturnPosition()
    {
        while (Vec3.Distance(Owner.Position, originPosition) > Home)
        {
            Owner.Position = Vec3.Lerp(Owner.Position, originPosition, Share(GlideRate));
            yield return Wait.NextFrame;
        }

        Owner.Position = originPosition;
        // Only now can it be dragged again, so a drag never fights the glide over the position.
        isReturn = true;
    }

    private IEnumerable<Wait> BlinkStar() => Blinking.Times(Blinks, Outline.SetActive, BlinkSeconds);
}
