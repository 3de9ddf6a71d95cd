using System.Globalization;

namespace Tilvoro.Exercises.StickerQuiz.Colours;

/// <summary>A sticker in a tray slot: a part of a picture in some colour, dragged onto the blank it fills.</summary>
public sealed class StickerQuizExample : Component, IPressTarget, IDragTarget
{
    private const float DraggedScale = 1.5f;
    private const float HeldScale = 1.1f;
    private const float GlideRate = 5;
    private const float ShrinkRate = 10;
    private const float Home = 0.1f;

    private Image image = null!;

    /// <summary>The sticker being dragged, or none.</summary>
    public static SceneObject? dragedItem { get; private set; }

    public AnswerInfo answer { get; private set; }

    /// <summary>True while it glides back to its slot.</summary>
    public bool isReturn { get; private set; }

    /// <summary>The picture of the blank it was last dropped on, or "".</summary>
    public string currentQuestion { get; private set; } = "";

    public int currentAnswerIndex { get; private set; } = -1;

    public SceneObject Outline => Owner.Parent!.Find("outline")!;

    private static StickerQuizColorManager Manager => StickerQuizColorManager._instance!;

    private Animator? Shadow => Owner.Parent?.Find("shadow")?.Get<Animator>();

    /// <summary>Whether a sticker of that name fills a blank of that name: they agree once each has lost its last token.</summary>
    public static bool Fits(string sticker, string blank) => Stem(sticker) == Stem(blank);

    public void SetAnswer(AnswerInfo info)
    {
        answer = info;
        image.Sprite = Resources.Load<Sprite>($"{Manager.stageName}/{info.spriteName}");
        var outline = Outline.Require<Image>();
        outline.Sprite = Resources.Load<Sprite>($"{Manager.stageName}/{info.spriteName.Replace("_wrong", "", StringComparison.Ordinal)}_outline");
        outline.IsEnabled = true;
        Outline.Deactivate();
    }

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (dragedItem is null && image.IsEnabled)
            Owner.LocalScale = Vec3.One * HeldScale;
    }

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        if (dragedItem != Owner && !isReturn)
            Owner.LocalScale = Vec3.One;
    }

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        if (!image.IsEnabled)
            return;

        Manager.ResetWaitTimer();
        isReturn = false;
        dragedItem = Owner;
        Owner.Parent!.SiblingIndex = Owner.Parent.Parent!.Children.Count - 1;
        Shadow?.Set("show", false);
        Manager.LineDataCollection(start: true);
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (dragedItem != Owner)
            return;

        Manager.ResetWaitTimer();
        if (Manager.canvas.ScreenToWorld(pointer.Position, Owner) is { } point)
            Owner.Position = point;
        if (Owner.LocalScale.X != DraggedScale || Owner.LocalScale.Y != DraggedScale)
            Owner.LocalScale = new Vec3(DraggedScale, DraggedScale, 1);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (dragedItem != Owner)
            return;

        Manager.ResetWaitTimer();
        currentQuestion = "";
        var target = UiInput.HitsAt(pointer.Position).Select(hit => hit.Target).FirstOrDefault(hit => hit.Name.Contains("question", StringComparison.Ordinal));
        if (target is not null)
        {
            currentQuestion = target.Get<Image>()?.Sprite?.Name ?? "";
            currentAnswerIndex = int.Parse(target.Name[..target.Name.IndexOf('_')], CultureInfo.InvariantCulture);
            if (answer.isAnswer && Fits(answer.spriteName, currentQuestion))
            {
                Debug.Log("Right");
                image.IsEnabled = false;
                Manager.QuizStage.RightAnswer(currentAnswerIndex, () =>
                {
                    image.IsEnabled = true;
                    Shadow?.Set("show", true);
                });
                Manager.PlayVerdict(isRight: true);
            }
            else
            {
                Debug.Log("Wrong");
                Shadow?.Set("show", true);
                Manager.QuizStage.WrongAnswer();
                Manager.PlayVerdict(isRight: false);
            }
        }
        else
        {
            Shadow?.Set("show", true);
        }

        Manager.LineDataCollection(start: false);
        dragedItem = null;
        isReturn = true;
        StartRoutine(ReturnToSlot());
    }

    protected override void OnCreate()
    {
        image = Require<Image>();
        Shadow?.Set("show", true);
    }

    protected override void OnDestroy()
    {
        if (dragedItem == Owner)
            dragedItem = null;
    }

    private static string Stem(string name) => name.LastIndexOf('_') is var cut and >= 0 ? name[..cut] : name;

    /// <summary>Glides home by a share of the way each frame, and is home once less than a tenth of a pixel away.</summary>
    private IEnumerable<Wait> ReturnToSlot()
    {
        while (isReturn && Owner.LocalPosition.Length > Home)
        {
            Owner.LocalPosition = Vec3.Lerp(Owner.LocalPosition, Vec3.Zero, Share(GlideRate));
            Owner.LocalScale = Vec3.Lerp(Owner.LocalScale, Vec3.One, Share(ShrinkRate));
            yield return Wait.NextFrame;
        }

        if (isReturn)
            (Owner.LocalPosition, Owner.LocalScale, isReturn) = (Vec3.Zero, Vec3.One, false);
    }

    private static float Share(float rate) => MathF.Min(1, rate * GameClock.Delta);
}
