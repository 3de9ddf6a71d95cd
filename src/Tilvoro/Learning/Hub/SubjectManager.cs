/*
 * Turns a ring of stages and opens the one in front. Taps found in OnLateFrame and swipes from
 * DragEvent both end in Rotate; when its tween is done, CenterSubjectEvent casts a ray at the
 * front place and stores the panel it hits as the chosen subject. A tap on the centre then plays
 * the touch clips, whose event calls OnClickLesson. isMoving and isLock decide what input is
 * taken, and a popup holds the lock until shortly after it closes.
 */
namespace Tilvoro.Learning.Hub;

/// <summary>
/// The hub: a carousel of subjects. Taps at its sides and swipes turn it, and a tap on its centre opens that subject.
/// </summary>
public sealed class SubjectManager : Component
{
    public const string TriggerLayer = "MenuTrigger";
    public const string PanelLayer = "MenuPanel";
    public const string CentreTag = "GotoLesson";
    public const string LeftTag = "LeftMenu";
    public const string RightTag = "RightMenu";
    public const string TopTag = "TopMenu";

    private const float QuarterTurn = 90;
    private const float RestAfterPopup = 0.5f;
    private const float RestAfterRefusal = 0.1f;

    [Content] public SceneObject panelPivot = null!;

    /// <summary>The seconds that a turn takes.</summary>
    [Content] public float duration = 0.5f;
    [Content] public MenuPanelItem[] menuPanelItems = [];

    /// <summary>Marks the place that faces the camera.</summary>
    [Content] public SceneObject gotoLessonObject = null!;
    [Content] public string bgmPath = "";

    private DragEvent dragEvent = null!;
    private SoundSource audioSource = null!;
    private Turntable carousel = null!;
    /// <summary>
    /// The panel found in front when a turn last ended; null until a first turn has found one.
    /// </summary>
    private MenuPanelItem? selectItem;
    private Routine? unlocking;
    private bool isMoving;
    private bool isLock;
    private bool isPopup;

    /// <summary>
    /// Locks the swipes together with the taps. The setter writes through dragEvent, so it cannot
    /// be used before OnCreate has set that.
    /// </summary>
    public bool IsLock { get => isLock; set => isLock = dragEvent.IsLock = value; }

    /// <summary>Whether a tap would be taken now.</summary>
    public bool IsAtRest => !isMoving && !isLock;

    /// <summary>Called by an event near the end of the title's touch clip.</summary>
    [Bindable] public void OnClickLesson() => LearningPath.GoTo(SceneLevel.LessonsScene);

    [Bindable]
    public void OnClickQuitButton()
    {
        Debug.Log("OnClickQuitButton");
        if (!Device.IsIos)
            MessageBoxPopup.ShowQuestion("POPUP_ASK_EXIT", World.Current.RequestQuit);
    }

    protected override void OnCreate()
    {
        (audioSource, dragEvent, carousel) = (Require<SoundSource>(), Require<DragEvent>(), new Turntable(panelPivot));
        // A swipe to the right brings the left stage forward, the same turn as a tap on LeftTag.
        dragEvent.OnLeftEvent = () => Rotate(-QuarterTurn, duration);
        dragEvent.OnRightEvent = () => Rotate(QuarterTurn, duration);
        ProfileSettingManager.Show(isMainScene: true);
    }

    protected override void OnFirstFrame()
    {
        if (bgmPath.IsValidText())
        {
            GlobalStateData.bgmClip = Resources.Load<SoundClip>($"Sounds/{bgmPath}");
            GlobalStateData.PlayBGM();
        }

        // A turntable starts at zero, so turning by the remembered angle in no time brings back
        // the stage that was last in front, and also runs CenterSubjectEvent to select it.
        if (!OpenLessonIfGotOpenMessageFromAnotherApp())
            Rotate(GlobalStateData.MainPanelCurrentAngle, seconds: 0);
    }

    protected override void OnLateFrame()
    {
        // Compares this frame with the last, since the rest must begin once, in the first frame
        // without a popup.
        var wasPopup = isPopup;
        isPopup = CommonGlobalStateData.IsPopupScene;
        if (isPopup)
            IsLock = true;
        else if (wasPopup)
            UnlockAfter(RestAfterPopup);

        // Must follow the popup check: the release that closes a popup then finds the hub locked
        // and does not also pick a stage.
        if (IsAtRest && Pointer.WentUp)
            SelectSubject();

        // At rest the hub only breathes: its idle loops look the same at half the frames, and in software that is a core or two.
        if (IsAtRest)
            Pace.AllowRest();
    }

    // On a timer of its own, since anyone may replace the app's one delayed action.
    private void UnlockAfter(float seconds)
    {
        IsLock = true;
        // An older timer would end the new lock early: a rest of 0.1 seconds followed by one of
        // 0.5 would unlock after the first 0.1.
        unlocking?.Stop();
        unlocking = this.After(Wait.Seconds(seconds), () => IsLock = false);
    }

    private void SelectSubject()
    {
        if (RayCasts.Nearest(Camera.Main!.RayThrough(Pointer.Position), LayerSet.Only(TriggerLayer)) is not { } hit)
            return;

        Debug.Log($"HitTagName : {hit.Object.Tag}");
        switch (hit.Object.Tag)
        {
            case CentreTag:
                PlayTouchAnimation();
                break;
            case LeftTag:
                Rotate(-QuarterTurn, duration);
                break;
            case RightTag:
                Rotate(QuarterTurn, duration);
                break;
            case TopTag:
                Rotate(2 * QuarterTurn, duration);
                break;
        }
    }

    /// <summary>
    /// Only a lock refuses a turn, so a swipe is taken during another turn. The turntable adds to
    /// the angle it was heading for: a second swipe at 30 of 90 degrees goes on from 30 to 180.
    /// </summary>
    private void Rotate(float angle, float seconds)
    {
        if (isLock)
            return;

        isMoving = true;
        // Comes before any new tween is started, since it would end those too. It also stops a
        // title that is still growing, so that the size reset below lasts.
        Tweens.KillAll();
        carousel.Turn(angle, seconds).Then(CenterSubjectEvent);
        foreach (var panel in menuPanelItems)
        {
            panel.Show();
            // The opposite angle over the same time cancels the carousel's turn, which keeps the
            // panel facing forward.
            panel.Rotate(-angle, seconds);
            panel.ResetTitleSize();
            panel.HideObjectItem();
        }
    }

    private void CenterSubjectEvent()
    {
        isMoving = false;
        var eye = Camera.Main!.Owner.Position;
        var sight = new Ray(eye, (gotoLessonObject.Position - eye).Normalized);
        // If no panel stands in front, the earlier selection and the remembered angle stay, but
        // the hub is at rest again.
        if (RayCasts.Nearest(sight, LayerSet.Only(PanelLayer))?.Object.Get<MenuPanelItem>() is not { } panel)
            return;

        GlobalStateData.MainPanelCurrentAngle = carousel.CurrentAngle;
        // The stage farthest from the camera is the one at the back; the next Rotate shows it
        // again before it can come into view.
        menuPanelItems.MaxBy(each => Vec3.Distance(each.Owner.Position, eye))!.HideBehind();
        (GlobalStateData.subjectID, GlobalStateData.subjectGroupID) = (panel.SubjectMid, panel.SubjectGroupId);
        Debug.Log($"SubjectID : {panel.SubjectMid}");
        Debug.Log($"SubjectGroupID : {panel.SubjectGroupId}");
        selectItem = panel;
        panel.TitleAnimation();
        panel.ShowObjectItem();
        (audioSource.Clip, audioSource.Loops) = (panel.SoundClip, false);
        audioSource.Stop();
        audioSource.Play();
    }

    private void PlayTouchAnimation()
    {
        if (MasterTableMorvikTopic.GetInfo(GlobalStateData.subjectID) is not { } topic)
            return;

        if (topic.MorviktopicLabel != 1)
        {
            IsLock = true;
            MessageBoxPopup.ShowMessageBox("SYS_BLOCKING_USER".ToLocalizedText(), () => UnlockAfter(RestAfterRefusal));
        }
        else if (selectItem is not null)
        {
            // Sets the field alone, which is enough to refuse taps and turns while the touch clips
            // play.
            isLock = true;
            selectItem.CharacterLoader.CharacterAnimator?.Trigger(MenuPanelItem.TouchTrigger);
            selectItem.TouchAnimation();
        }
    }

    /// <summary>
    /// True means that the lesson is being opened, and OnFirstFrame then leaves out the first turn.
    /// </summary>
    private bool OpenLessonIfGotOpenMessageFromAnotherApp()
    {
        if (RequestedContent.Find() is not { } row)
            return false;

        Debug.Log($"ContentType : {row.ContentTypeMid}, ContentID : {row.ContentIdex}");
        if (Array.Find(menuPanelItems, each => each.SubjectGroupId == row.SubjectMid) is not { } panel)
        {
            RequestedContent.Refuse("the hub does not have its subject");
            return false;
        }

        IsLock = true;
        (GlobalStateData.subjectID, GlobalStateData.subjectGroupID) = (panel.SubjectMid, panel.SubjectGroupId);
        Debug.Log($"SubjectID : {panel.SubjectMid}, SubjectGroupID : {panel.SubjectGroupId}");
        OnClickLesson();
        return true;
    }
}
