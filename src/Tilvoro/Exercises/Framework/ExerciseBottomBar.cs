/*
 * Slides bars and icons from their waiting points to the places they were laid out in. The first
 * frame records those places and then sends the pieces to wait, so ShowBottomBar moves nothing
 * before it. InitializePositions makes the strip ready to be shown again.
 */
namespace Tilvoro.Exercises.Framework;

/// <summary>A strip whose bar rises, and whose icons then slide in, to the places they have in the scene.</summary>
public sealed class ExerciseBottomBar : Component
{
    private const float RiseSeconds = 0.8f;
    private const float SlideSeconds = 1.5f;
    private const string SlideSound = "Sounds/quiz_ui_object_4pcs";
    private const int SlideChannel = 2;

    [Content] public SceneObject[] UI_BarList = [];
    [Content] public SceneObject[] UI_IconList = [];
    [Content] public UiRect startPointForBar = null!;
    [Content] public UiRect startPointForIcon = null!;

    private List<Vec3> resultBarPositions = [];
    private List<Vec3> resultIconPositions = [];

    public enum UIType
    {
        All,
        Bar,
        Icon,
    }

    public void ShowBottomBar(UIType type) => StartRoutine(SlideIn(type));

    /// <summary>Puts the pieces back where they wait.</summary>
    public void InitializePositions(UIType type)
    {
        foreach (var bar in Bars(type))
            bar.LocalPosition = startPointForBar.Owner.LocalPosition;
        foreach (var icon in type == UIType.Bar ? [] : UI_IconList)
            icon.LocalPosition = startPointForIcon.Owner.LocalPosition;
    }

    protected override void OnFirstFrame()
    {
        // Both lists are filled before InitializePositions overwrites the positions they are read
        // from; otherwise the pieces would slide to where they already wait.
        resultBarPositions = [.. UI_BarList.Select(bar => bar.LocalPosition)];
        resultIconPositions = [.. UI_IconList.Select(icon => icon.LocalPosition)];
        InitializePositions(UIType.All);
    }

    private SceneObject[] Bars(UIType type) => type == UIType.Icon ? [] : UI_BarList;

    private IEnumerable<Wait> SlideIn(UIType type)
    {
        // Pieces and places pair up by index. Only y moves here, so a bar keeps the x of its
        // waiting point, as an icon below keeps its y.
        foreach (var (bar, place) in Bars(type).Zip(resultBarPositions))
            bar.MoveYTo(place.Y, RiseSeconds, Space.Local).Eased(Ease.OutBack);
        if (type == UIType.Bar)
            yield break;

        // Icons asked for alone wait these 0.8 seconds too, although no bar rises.
        yield return Wait.Seconds(RiseSeconds);
        foreach (var (icon, place) in UI_IconList.Zip(resultIconPositions))
            icon.MoveXTo(place.X, SlideSeconds, Space.Local).Eased(Ease.OutQuart);
        SoundManager.PlayOneShot(Resources.Load<SoundClip>(SlideSound), channel: SlideChannel);
    }
}
