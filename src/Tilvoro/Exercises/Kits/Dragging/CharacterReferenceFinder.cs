/*
 * Collects the parts of a character for other code to reach. Those on the object and below it are
 * found at creation; the three for dragging come through Initialize, called by CharacterTouchable
 * when it equips a draggable character, or else on the first frame.
 */
namespace Tilvoro.Exercises.Kits.Dragging;

/// <summary>Knows a character's parts, and registers it with the scene's <see cref="NumbersGameManager"/> if there is one.</summary>
public sealed class CharacterReferenceFinder : Component
{
    public const string ShadowName = "ShadowPlane";

    private NumbersGameManager? gameManager;

    public Visual? Shadow { get; private set; }

    public Animator? Animator { get; private set; }

    public Collider? Collider { get; private set; }

    public CharacterLoader? CharacterLoader { get; private set; }

    public DragHandler? DragHandler { get; private set; }

    public ShadowSwitch? ShadowSwitch { get; private set; }

    public ScalingWhenDrag? ScalingwhenDrag { get; private set; }

    /// <summary>
    /// Searched for on first use and then kept; while none is found, each access searches again.
    /// </summary>
    public NumbersGameManager? GameManager => gameManager ??= Find.First<NumbersGameManager>();

    public void Initialize(DragHandler? dragHandler, ShadowSwitch? shadowSwitch, ScalingWhenDrag? scaling)
    {
        // Once all three parts are known, a later call does nothing, so the first frame does not
        // register an equipped character a second time.
        if (DragHandler is not null && ShadowSwitch is not null && ScalingwhenDrag is not null)
            return;

        (DragHandler, ShadowSwitch, ScalingwhenDrag) = (dragHandler, shadowSwitch, scaling);
        GameManager?.AddToRefs(this);
    }

    protected override void OnCreate()
    {
        Shadow = Owner.Find(ShadowName)?.Get<Visual>();
        (Animator, Collider, CharacterLoader) = (GetBelow<Animator>(), GetBelow<Collider>(), GetBelow<CharacterLoader>());
    }

    protected override void OnFirstFrame() => Initialize(GetBelow<DragHandler>(), GetBelow<ShadowSwitch>(), GetBelow<ScalingWhenDrag>());
}
