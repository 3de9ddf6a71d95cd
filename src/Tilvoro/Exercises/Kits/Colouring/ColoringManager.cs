namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>
/// Runs a colouring page: the child paints one region after another, each until enough of it is covered. The painted regions
/// then go to a second scene, which holds the outro and reports the summary.
/// </summary>
public abstract class ColoringManager : Exercise<IExerciseRow>
{
    public const string bgm = "morvik_bgm/morvik_bgm_05";
    public const string soundTrashPath = "coloring/coloring_trash_single_01";
    public const string soundAppearPath = "coloring/audio_eff_pen_appear";
    public const string soundDonePath = "coloring/sfx_done";

    public const int LowSize = 32;
    public const float AffordanceDuration = 5;
    public const float AssistanceMoveDuration = 1;
    public const float AssistanceHoldDuration = 2;
    public const Ease AssistanceEase = Ease.InOutSine;

    private const string AssistancePath = "{0}_Coloring{1}/Assistance";
    private const int clearPercent = 80;
    private const int RevisionPercent = 5;
    private const int MusicChannel = 1;
    public const int FirstCrayon = 1;
    private const float BurstSeconds = 1;
    private const float PaintDelay = 0.1f;

    private static readonly Vec3 BoardPos = (-144, 0, 0);
    private static readonly Vec3 BoardHidePos = (-144, -1000, 0);

    [Content] public bool useDataCollection = true;

    /// <summary>The parent of the thumbnails. A game whose regions are painted where they lie has none.</summary>
    [Content] public SceneObject? board;

    /// <summary>The one paint area of a game with thumbnails.</summary>
    [Content] public UiRect? rect;

    /// <summary>Covers the brush camera's whole view in pure white.</summary>
    [Content] public SceneObject clearBrush = null!;

    [Content] public ColoringTutorial tutorial = null!;
    [Content] public ColoringAffordance affordance = null!;
    [Content] public ColoringPalette palette = null!;
    [Content] public ColoringBrush brush = null!;
    [Content] public ColoringPlane[] planes = [];
    [Content] public SceneObject burst = null!;

    private bool isTutorial;

    /// <summary>The stroke just ended, reported a frame later so that its release draws sooner.</summary>
    private ColoringDataCollectionInfo? unreported;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static ColoringManager Instance => Find.First<ColoringManager>(includeInactive: true)!;

    /// <summary>The game's word in its resource paths.</summary>
    public abstract string MorvikType { get; }

    /// <summary>The side of a region's painting, in pixels.</summary>
    public virtual int RenderSize => 512;

    public int ExerciseID { get; private set; }

    public bool EnablePaint { get; protected set; }

    /// <summary>The current region.</summary>
    public int Index { get; protected set; }

    /// <summary>How much each region's thumbnail is enlarged for painting.</summary>
    public IReadOnlyList<float> IndexScales => Assistance?.scales ?? [];

    public virtual int Count => IndexScales.Count;

    /// <summary>How much of the current region was covered at the last release.</summary>
    public int Percent { get; private set; }

    protected ColoringAssistance? Assistance { get; private set; }

    protected ColoringPlane CurrentPlane => planes[Index];

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.vimbo;

    /// <summary>Fills in a resource path's game type, exercise id and region.</summary>
    public string PathOf(string format, int region = 0) => string.Format(format, MorvikType, ExerciseID, region);

    public virtual void MouseButtonDown() => affordance.IsEnable = false;

    public virtual void MouseButtonUp()
    {
        brush.DrawEnd();
        Percent = CurrentPlane.CalculatePercent();
        if (Percent > 0)
            palette.DisplayTrash(true);
        if (Percent + RevisionPercent >= clearPercent)
            FinishRegion();
        affordance.IsEnable = true;
    }

    /// <summary>Wipes the current region's painting.</summary>
    public IEnumerable<Wait> DelayClear()
    {
        clearBrush.Activate();
        yield return Wait.EndOfFrame;
        clearBrush.Deactivate();
        palette.DisplayTrash(false);
    }

    [Bindable]
    public void Clear() => StartRoutine(DelayClear());

    [Bindable]
    public void OnClickTrashButton()
    {
        palette.DisplayTrash(false);
        this.PlaySound(soundTrashPath);
        Clear();
    }

    /// <summary>A page that keeps no learning events reports no close either.</summary>
    protected override bool ReportsBackClose => useDataCollection;

    /// <summary>The stroke under way is reported before the close.</summary>
    protected override void OnLeaving() => ReportStroke();

    /// <summary>Takes the stroke's line and colour now; its event is written in the next frame, before anything else.</summary>
    public void DataCollectionAction(IEnumerable<Vec2> line)
    {
        if (!useDataCollection)
            return;

        ReportStroke();
        unreported = new ColoringDataCollectionInfo(palette.ColorSelected(), line);
    }

    protected override void OnCreate()
    {
        burst.Deactivate();
    }

    protected override void OnRowMissing(int exerciseId)
    {
    }

    protected override void Prepare()
    {
        ExerciseID = CommonGlobalStateData.exerciseInfo.exerciseID;
        LoadPrefab();
        if (Count > 0)
            InitSubClass();
    }

    /// <summary>Without regions nothing starts; the back button still leads out.</summary>
    protected override void Introduce()
    {
        if (Count > 0)
            base.Introduce();
        else
            Debug.LogError($"The colouring page {MorvikType} {ExerciseID} has no regions.");
    }

    protected sealed override void StartPlay() => GameStart();

    // Between strokes it has nothing to report.
    protected override bool MaySleep => unreported is null;

    protected override void OnFrame() => ReportStroke();

    /// <summary>The music plays on into the second scene.</summary>
    protected override void OnDestroy()
    {
        ReportStroke();
    }

    protected virtual void LoadPrefab() => Assistance = SpawnUnder<ColoringAssistance>(board, AssistancePath);

    protected virtual void InitSubClass()
    {
        Assistance?.Init();
        brush.Init();
        palette.Init(brush.ApplyColor);
    }

    protected virtual void GameStart()
    {
        Debug.Log("game start.");
        (isTutorial, Index) = (IsFirstPlay, 0);
        StartRoutine(DelayPaintStart());
        this.PlaySound(bgm, loop: true, MusicChannel);
    }

    /// <summary>Opens the current region.</summary>
    protected virtual IEnumerable<Wait> DelayPaintStart()
    {
        EnablePaint = false;
        yield return Wait.EndOfFrame;
        Assistance?.MoveReset();
        yield return Wait.Seconds(AssistanceHoldDuration);
        FocusRegion();
        this.PlaySound(soundAppearPath);
        yield return Wait.Seconds(AssistanceMoveDuration);
        yield return Wait.For(BeginPainting());
    }

    /// <summary>Runs when the current region is covered enough: opens the next, or hands the painting over.</summary>
    protected abstract IEnumerable<Wait> DelayPaintEnd();

    protected virtual void TutorialPlay() => tutorial.Play(() => Paint(true));

    protected virtual IEnumerable<Wait> DelayBurst()
    {
        burst.Activate();
        yield return Wait.Seconds(BurstSeconds);
        burst.Deactivate();
    }

    protected virtual void Paint(bool isPaint)
    {
        if (!isPaint)
        {
            ShowPaintArea(false);
            return;
        }

        CurrentPlane.Init(() =>
        {
            ShowPaintArea(true);
            palette.DisplayTrash(false);
            if (Index == 0 && palette.IsErasing)
                palette.OnClickCrayon(FirstCrayon);
        });
    }

    protected void AllowPainting(bool isAllowed) => (EnablePaint, affordance.IsEnable) = (isAllowed, isAllowed);

    protected void FocusRegion()
    {
        Assistance?.MoveFocus();
        rect?.Owner.LocalScale = Vec3.One * IndexScales[Index];
    }

    /// <summary>A beginner is first shown how, once.</summary>
    protected IEnumerable<Wait> BeginPainting()
    {
        if (isTutorial)
        {
            isTutorial = false;
            TutorialPlay();
            yield break;
        }

        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(PaintDelay);
        Paint(true);
    }

    /// <summary>The second scene is not put on the app's stack, so that its back and End buttons lead to the learning page.</summary>
    protected void HandOver(IEnumerable<Sprite?> outlines, string sceneName)
    {
        ReportStroke();
        ColoringToss.TossMaterials = [.. planes.Take(Count).Select(plane => plane.Material)];
        ColoringToss.TossSprites = [.. outlines];
        ColoringToss.LoadLevel(sceneName);
    }

    protected T? SpawnUnder<T>(SceneObject? parent, string pathFormat) where T : Component
    {
        var spawned = Resources.Load<Template>(PathOf(pathFormat))?.Spawn(parent);
        spawned?.ResetTransform();
        return spawned?.Get<T>();
    }

    /// <summary>Only a finished region's painting goes to its material and its thumbnail, which are hidden while it is painted.</summary>
    private void FinishRegion()
    {
        CurrentPlane.Apply();
        Assistance?.ApplyMaterial(CurrentPlane.Material);
        StartRoutine(DelayPaintEnd());
    }

    private void ReportStroke()
    {
        if (unreported is null)
            return;

        CommonDataCollectionManager.ActionResponse(unreported);
        unreported = null;
    }

    private void ShowPaintArea(bool isShown)
    {
        board?.LocalPosition = isShown ? BoardHidePos : BoardPos;
        rect.SetActive(isShown);
        AllowPainting(isShown);
    }

    /// <summary>One stroke, as it is reported. Points are in the brush camera's units.</summary>
    public sealed class ColoringDataCollectionInfo(string colour, IEnumerable<Vec2> points)
    {
        public string colorSelected = colour;
        public List<LinePoint> line = [.. points.Select(point => new LinePoint { x = point.X, y = point.Y })];
    }

    public sealed class LinePoint
    {
        public float x;
        public float y;
    }
}
