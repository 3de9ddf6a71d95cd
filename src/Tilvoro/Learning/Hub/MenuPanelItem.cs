namespace Tilvoro.Learning.Hub;

/// <summary>One stage of the hub: a subject's guide, title and objects. It keeps facing forward while the carousel turns.</summary>
public sealed class MenuPanelItem : Component
{
    public const string TouchTrigger = "Touch";
    public const string SelectTrigger = "Select";

    private const float SelectedTitleScale = 1.5f;
    private const float TitleSeconds = 0.5f;

    [Content] public SceneObject pivot = null!;
    [Content] public SceneObject title = null!;
    [Content] public Animator titleAnimator = null!;
    [Content] public Animator objectItemAnimator = null!;
    [Content] public CharacterLoader characterLoader = null!;
    [Content] public int subjectmid;
    [Content] public int subjectGroupId;

    private readonly List<Visual> hidden = [];
    private Vec3 defaultScale = Vec3.One;

    public CharacterLoader CharacterLoader => characterLoader;

    public int SubjectMid => subjectmid;

    public int SubjectGroupId => subjectGroupId;

    public SoundClip? SoundClip { get; private set; }

    private Turntable Turntable => field ??= new(pivot);

    public void Rotate(float angle, float seconds) => Turntable.Turn(angle, seconds);

    public void TitleAnimation() => title.ScaleTo(title.LocalScale * SelectedTitleScale, TitleSeconds).Eased(Ease.InOutBack);

    public void ResetTitleSize() => title.LocalScale = defaultScale;

    public void TouchAnimation() => titleAnimator.Trigger(TouchTrigger);

    public void ShowObjectItem()
    {
        objectItemAnimator.Activate();
        objectItemAnimator.Trigger(SelectTrigger);
    }

    public void HideObjectItem() => objectItemAnimator.Deactivate();

    /// <summary>
    /// Stops drawing the stage while it stands at the back, where the stage in front hides all of it: it was a quarter of the
    /// hub's vertices in every frame. Its guide goes on breathing unseen, to be shown as it was.
    /// </summary>
    public void HideBehind()
    {
        foreach (var visual in pivot.GetAllBelow<Visual>())
        {
            if (visual.IsEnabled)
            {
                visual.IsEnabled = false;
                hidden.Add(visual);
            }
        }
    }

    public void Show()
    {
        foreach (var visual in hidden)
            visual.IfAlive()?.IsEnabled = true;
        hidden.Clear();
    }

    protected override void OnCreate()
    {
        characterLoader.OnLoad += HidePonytail;
        defaultScale = title.LocalScale;
        if (MasterTableMorvikTopic.GetInfo(subjectmid) is { } topic)
            SoundClip = Resources.Load<SoundClip>(topic.MorviktopicSfxPath);
        HideObjectItem();
    }

    protected override void OnDestroy() => characterLoader.OnLoad -= HidePonytail;

    private void HidePonytail() => characterLoader.CharacterAnimator?.Owner.FindTrasnform("c_fn_ponytail_hr").Deactivate();
}
