namespace Tilvoro.Exercises.Letter.PhonicsMatch;

/// <summary>
/// What an ice cream and a flag share: each says its word when tapped, follows the finger while dragged, and on release is
/// judged by the piece under the finger. A wrong or empty drop sends it home.
/// </summary>
public abstract class MatchPhonicsPiece : Component, IDragTarget
{
    private const float ReturnSeconds = 0.5f;
    private const float SeatSeconds = 0.5f;
    private const string RightSound = "common_correct_answer_01";
    private const string WrongSound = "common_wrong_answer";

    /// <summary>The canvas under whose pointer the drop target is looked for.</summary>
    [Content] public Canvas canvas = null!;

    [Content] public int order;

    /// <summary>Shown when the piece lands where it belongs.</summary>
    [Content] public SceneObject particle = null!;

    private readonly List<UiHit> hits = [];

    protected bool isDragOff = true;
    protected bool isDragingNow;
    protected Button button = null!;

    public int Order => order;

    public SceneObject Particle => particle;

    /// <summary>Where it waits in its tray.</summary>
    public Vec3 DefaultPosition { get; protected set; }

    protected static MatchPhonicsGameManager Game => MatchPhonicsGameManager.instance;

    /// <summary>How far above the finger it is held, so that the finger does not hide all of it.</summary>
    protected abstract float HeldAbove { get; }

    /// <summary>What its drop reports, and what it speaks when tapped.</summary>
    protected abstract string Word { get; }

    protected abstract string SoundPath { get; }

    bool IPointerTarget.Takes(Gesture gesture) => gesture != Gesture.Drag || !isDragOff;

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        if (isDragOff)
            return;

        isDragingNow = true;
        Owner.KillTweens();
        OnPickUp();
        Owner.SiblingIndex = Owner.Parent!.Children.Count - 1;
        Game.lineDataCollection.StartDataCollection();
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (!isDragingNow || UiSpace.ScreenToLocal(Owner.Parent!, pointer.Position) is not { } point)
            return;

        Owner.Position = Owner.Parent!.ToWorld(point) + new Vec3(0, HeldAbove, 0);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (!isDragingNow)
            return;

        UiInput.HitsAt(pointer.Position, hits);
        OnDrop(hits.Where(hit => !hit.Target.IsWithin(Owner)).Select(hit => hit.Target));
    }

    protected abstract void OnPickUp();

    /// <summary>Judges the drop by what lies under the finger, front first.</summary>
    protected abstract void OnDrop(IEnumerable<SceneObject> underFinger);

    protected virtual void ReturnHome() => Owner.MoveTo(DefaultPosition, ReturnSeconds, Space.Local).Then(() => isDragingNow = false);

    protected void Miss(string answer, int lineUp)
    {
        if (answer is not "")
            this.PlayOneShotSound(WrongSound, MatchPhonicsGameManager.EffectChannel);
        ReturnHome();
        Game.PhonicMatchDataCollection(Game.RandomInfo, Word, answer, false, lineUp);
    }

    /// <summary>Moves into its place on another piece, sparkles and counts the match.</summary>
    public void SeatOn(SceneObject anchor)
    {
        isDragOff = true;
        Owner.SetParent(anchor);
        Owner.MoveTo(Vec3.Zero, SeatSeconds, Space.Local).Then(() =>
        {
            particle.Activate();
            this.PlayOneShotSound(RightSound, MatchPhonicsGameManager.EffectChannel);
            Game.OnMatchTried();
        });
    }

    protected void OnTap()
    {
        if (isDragingNow || MatchPhonicsGameManager.IsVoicePlaying)
            return;

        this.PlayOneShotSound(SoundPath, MatchPhonicsGameManager.VoiceChannel);
        CommonDataCollectionManager.AudioPlayed(Word);
    }

    /// <summary>The first character of an image name, which is all that matching compares.</summary>
    protected static string FirstOf(string? name) => name.IsNullOrEmpty() ? "" : name[..1];
}
