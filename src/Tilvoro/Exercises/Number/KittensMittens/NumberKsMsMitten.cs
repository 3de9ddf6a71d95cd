namespace Tilvoro.Exercises.Number.KittensMittens;

/// <summary>
/// A place in the row of mittens. It answers the press and the drop of its own mitten: onto a kitten that has none, the mitten
/// is given; anywhere else it flies back.
/// </summary>
public sealed class NumberKsMsMitten : Component
{
    /// <summary>The name of the slots' parent, by which a mitten knows it is back in its slot.</summary>
    public const string PartyName = "MittensParty";

    private const int VoiceChannel = SoundChannel.Default;
    private const float GivenScaleSeconds = 0.5f;
    private const float FlightSeconds = 1;
    private const float RayLength = 1000;
    private const float SquashSeconds = 0.3f;

    private static readonly Vec3 Squash = (0.12f, -0.1f, 0.12f);

    private NumberKsMsGameManager numberKsMsGameManager = null!;
    private SceneObject shadow = null!;
    private bool dragCanbe;

    /// <summary>The mitten while it is in the slot or carried from it; none once it is given.</summary>
    public DragHandler? Mitten => Owner.GetBelow<DragHandler>();

    public SceneObject Shadow => shadow;

    protected override void OnCreate()
    {
        numberKsMsGameManager = Find.First<NumberKsMsGameManager>(includeInactive: true)!;
        shadow = Owner.Children[0];
        NumberKsMsGameManager.GameStartOrEnd += MittenGameStart;
        DragHandler.OnPress += MittenOnPressed;
        DragHandler.OnRelease += MittenOnRealeased;
    }

    protected override void OnDestroy()
    {
        NumberKsMsGameManager.GameStartOrEnd -= MittenGameStart;
        DragHandler.OnPress -= MittenOnPressed;
        DragHandler.OnRelease -= MittenOnRealeased;
    }

    private void MittenGameStart(GameState state)
    {
        if (state != GameState.Start)
            return;

        dragCanbe = true;
        Mitten?.Draggable = true;
    }

    private bool IsMine(DragHandler handler) => handler.Owner.Parent == Owner;

    /// <summary>Before play a press only squashes the mitten; in play it lifts it off its shadow and ends every tween at once.</summary>
    private void MittenOnPressed(DragHandler handler)
    {
        if (!IsMine(handler))
            return;

        if (!dragCanbe)
        {
            handler.Owner.Punch(Squash, SquashSeconds);
            return;
        }

        numberKsMsGameManager.CountDataCollection.StartDataCollection();
        Tweens.CompleteAll();
        shadow.Deactivate();
    }

    // The mitten's own collider is off while the drop is tested, so the ray finds what lies under it. Only the slot that owns
    // the mitten does so, and only in play: a press during the demonstration leaves the mitten as it was.
    private void MittenOnRealeased(DragHandler handler, SceneObject? _)
    {
        if (!dragCanbe || !IsMine(handler))
            return;

        var mitten = handler.Owner;
        var collider = mitten.Require<Collider>();
        collider.IsEnabled = false;
        var hit = RayCasts.Nearest(Camera.Main!.RayThrough(Pointer.Position), length: RayLength)?.Object;
        var kitten = hit?.Get<NumberKsMsKitten>();
        if (hit is null)
        {
            numberKsMsGameManager.PlayOneShotSound(numberKsMsGameManager.Row.WrongAnswerAudio, VoiceChannel);
            collider.IsEnabled = true;
        }
        else if (kitten is not null)
        {
            Give(mitten, kitten);
        }
        else
        {
            collider.IsEnabled = true;
            Debug.Log($"Release hit is : [{hit.Name}]");
        }

        numberKsMsGameManager.CountDataCollection.StopDataCollection(kitten is not null);
        mitten.MoveTo(Vec3.Zero, FlightSeconds, Space.Local).Eased(Ease.OutQuart).Then(() => Land(mitten, collider));
    }

    private void Give(SceneObject mitten, NumberKsMsKitten kitten)
    {
        numberKsMsGameManager.GetMittenReport();
        kitten.KittensTakeMittens();
        mitten.SetParent(kitten.Anchor(Chance.Range(1, NumberKsMsKitten.Anchors + 1)) ?? kitten.Owner, keepWorldPose: true);
        mitten.ScaleTo(1, GivenScaleSeconds);
        mitten.LocalRotation = Rotation.None;
    }

    private void Land(SceneObject mitten, Collider collider)
    {
        if (mitten.Parent?.Parent?.Name != PartyName)
            return;

        shadow.Activate();
        collider.IsEnabled = true;
    }
}
