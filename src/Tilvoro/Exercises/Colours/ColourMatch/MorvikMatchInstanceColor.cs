namespace Tilvoro.Exercises.Colours.ColourMatch;

/// <summary>
/// One card of the board: a colour word that the child draws a line from, or a picture that takes the line. Its first child
/// holds what is seen, and is shown only while the card is in play.
/// </summary>
public sealed class MorvikMatchInstanceColor : Component, IPressTarget, IDragTarget
{
    public const float LineThickness = 32;

    private const float PunchSeconds = 1;

    /// <summary>
    /// The reminder's bounce swells, dips a little and settles, slowly enough to look smooth at the rate of a stir, at which a
    /// resting screen draws it.
    /// </summary>
    private const float ReminderSeconds = 1.2f;
    private const int ReminderSwingsPerSecond = 3;
    private const float ReminderDip = 0.5f;
    private const float NarrationDelay = 0.5f;
    private const float SpringBackSeconds = 0.2f;
    private const string WhiteName = "white";

    private static readonly Colour Pressed = new(0.5f, 0.5f, 0.5f, 1);
    /// <summary>A white line would vanish on the white cards.</summary>
    private static readonly Colour WhiteLine = Colour.FromHtml("#CCCCCCFF");

    /// <summary>The line of a colour card, drawn in a layer over both columns.</summary>
    [Content] public SceneObject? lineCanvas;

    [Content] public Image matchImage = null!;

    /// <summary>Where the line starts or ends; its first child is the point itself.</summary>
    [Content] public Image dot = null!;

    [Content] public Label? colorTitleText;

    private SoundClip? audioClip;
    private Colour currentColor;
    private bool isDrawing;

    public MatchInstanceSide Side { get; private set; }

    public string MatchColor { get; private set; } = "";

    /// <summary>The picture's name on a picture card; empty on a colour card.</summary>
    public string LoadImageName { get; private set; } = "";

    /// <summary>Cannot start a line: a picture, or a colour already matched.</summary>
    public bool IsDragBlock { get; set; }

    public bool IsInPlay => Content.IsActive;

    public SceneObject Content => Owner.Children[0];

    private SceneObject Line => lineCanvas!;

    private SceneObject ConnectionPoint => dot.Owner.Children[0];

    private static MorvikMatchColorGameManager Game => MorvikMatchColorGameManager.Instance!;

    public void InitializeMatchInstance(string titleColor, string tableValue, MatchInstanceSide side,
        IReadOnlyDictionary<string, string> colorDic, int mid, string narrationPath)
    {
        (IsDragBlock, MatchColor, Side, LoadImageName) = (false, titleColor, side, "");
        Content.Activate();
        Content.LocalScale = Vec3.One;
        matchImage.Owner.LocalScale = Vec3.One;
        if (side == MatchInstanceSide.Right)
        {
            var pictures = tableValue.Split(',');
            var pick = Chance.Range(0, pictures.Length);
            var voices = narrationPath.Split(',');
            audioClip = pick < voices.Length ? Resources.Load<SoundClip>($"Sounds/{voices[pick]}") : null;
            LoadImageName = pictures[pick];
            matchImage.Sprite = Resources.Load<Sprite>(PicturePath(mid, titleColor, LoadImageName));
            IsDragBlock = true;
            return;
        }

        Debug.Log($"{tableValue} is {Owner.SiblingIndex} sibling");
        audioClip = Resources.Load<SoundClip>(narrationPath);
        colorTitleText?.Text = Spelt(tableValue);
        var swatch = colorDic.TryGetValue(tableValue, out var code) ? Colour.FromHtml(code) : Colour.White;
        if (!colorDic.ContainsKey(tableValue))
            Debug.LogWarning($"{tableValue} has no colour of its own.");
        matchImage.Colour = swatch;
        dot.Colour = swatch;
    }

    /// <summary>The rows name grey as the colour table does; the screens spell it as the lessons do.</summary>
    private static string Spelt(string colour) => colour is "gray" ? "grey" : colour;

    public static string PicturePath(int mid, string colour, string picture) => $"matching{mid}/images/g_img_colormatch_{colour}_{picture}";

    /// <summary>Judges a line dropped on this card. Only a picture takes a line; a colour card refuses it.</summary>
    public bool Confirming(string color)
    {
        if (Side != MatchInstanceSide.Right || color != MatchColor)
        {
            Debug.Log($"Fail. this color is [{MatchColor}] and Image is [{LoadImageName}] , try by [{color}]");
            Game.EndState(MatchState.MatchFail);
            return false;
        }

        Debug.Log("Success !! ");
        CallLater(NarrationDelay, PlayOneShotDelay);
        Punch(new Vec3(1.5f, 1.5f, 0));
        return true;
    }

    /// <summary>A small bounce to draw the eye. It is idle movement: the reminders of a child who has gone leave the screen at rest.</summary>
    public Tween DoSomethingState() =>
        Settled().Punch(new Vec3(0.5f, 0.5f, 0), ReminderSeconds, ReminderSwingsPerSecond, ReminderDip);

    public void PlayOneShotDelay() => SoundManager.PlayOneShot(audioClip);

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        currentColor = dot.Colour;
        dot.Colour = Pressed;
    }

    void IPressTarget.OnRelease(PointerEvent pointer) => dot.Colour = currentColor;

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        isDrawing = !IsDragBlock && IsInPlay && Game.CanDraw;
        if (!isDrawing)
            return;

        Game.doNothingNow = false;
        SoundManager.PlayOneShot(audioClip);
        Line.Require<UiRect>().KillTweens();
        Line.Activate();
        Line.Require<Image>().Colour = MatchColor == WhiteName ? WhiteLine : matchImage.Colour;
        PointLine(pointer.Position);
        StartRoutine(BeginDragEffect());
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (isDrawing)
            PointLine(pointer.Position);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (!isDrawing)
            return;

        isDrawing = false;
        Game.doNothingNow = true;
        var target = UiInput.FrontAt(pointer.Position)?.Target.GetAbove<MorvikMatchInstanceColor>();
        if (target is null || target == this || !target.IsInPlay)
        {
            // Let go on its own card, the line is only taken back; anywhere else it is a miss.
            SpringBack();
            if (target != this)
                Game.missMarks.Show(pointer.Position);
            Game.MatchColorDatacollection(Game.RandomInfo, null, false);
            return;
        }

        Line.Deactivate();
        if (target.Confirming(MatchColor))
        {
            Line.Activate();
            PointLine(UiSpace.WorldToScreen(target.ConnectionPoint, target.ConnectionPoint.Position));
            StartRoutine(MatchSuccessDirection(target));
            IsDragBlock = true;
            Game.MatchColorDatacollection(Game.RandomInfo, [MatchColor, target.LoadImageName], true);
        }
        else
        {
            Game.MatchColorDatacollection(Game.RandomInfo, null, false);
        }
    }

    public IEnumerable<Wait> MatchSuccessDirection(MorvikMatchInstanceColor resultIns)
    {
        Game.EachMatchingEndState(true);
        yield return Wait.Seconds(1);
        Content.Deactivate();
        resultIns.Content.Deactivate();
        Line.Deactivate();
        Game.EachMatchingEndState(false);
    }

    public IEnumerable<Wait> BeginDragEffect()
    {
        Settled();
        yield return Wait.NextFrame;
        Punch(new Vec3(0.5f, 0.5f, 0));
    }

    protected override void OnCreate()
    {
        lineCanvas.Deactivate();
        Content.Deactivate();
    }

    private void Punch(Vec3 amount) => Settled().Punch(amount, PunchSeconds).Eased(Ease.InOutBounce);

    /// <summary>The picture, its bounce stopped and its size as at rest.</summary>
    private SceneObject Settled()
    {
        var picture = matchImage.Owner;
        picture.KillTweens();
        picture.LocalScale = Vec3.One;
        return picture;
    }

    /// <summary>A line dropped on no picture shrinks back into its dot.</summary>
    private void SpringBack()
    {
        var rect = Line.Require<UiRect>();
        rect.TweenNumber(rect.Size.X, LineThickness, SpringBackSeconds, length => rect.Size = rect.Size with { X = length })
            .Eased(Ease.OutQuad).Then(Line.Deactivate);
    }

    /// <summary>Stretches the line from this card's point to a point on the screen.</summary>
    private void PointLine(Vec2 screenPoint)
    {
        var layer = Line.Parent!;
        var start = UiSpace.ScreenToLocal(layer, UiSpace.WorldToScreen(ConnectionPoint, ConnectionPoint.Position)) ?? Vec2.Zero;
        var end = UiSpace.ScreenToLocal(layer, screenPoint) ?? start;
        var (dx, dy) = (end.X - start.X, end.Y - start.Y);
        Line.LocalPosition = new Vec3(start.X, start.Y, 0);
        Line.LocalRotation = Rotation.FromAngles(0, 0, MathF.Atan2(dy, dx) * (180 / MathF.PI));
        Line.Rect!.Size = new Vec2(MathF.Sqrt(dx * dx + dy * dy) + LineThickness, LineThickness);
    }
}
