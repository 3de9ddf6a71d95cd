/*
 * Keeps one page of letters active, with currentIndex remembering which. Enabling the panel picks
 * the page from the selected lesson. Buttons and swipes both go through TurnPage, which ignores a
 * step past either end, and then DisplayPanel, which also shows or hides the arrows.
 */
namespace Tilvoro.Learning.LessonList;

/// <summary>The letters on several pages, turned by buttons or a swipe. It opens on the page of the last lesson visited.</summary>
public sealed class LessonsPhoincsPanel : Component
{
    [Content] public SceneObject prevButton = null!;
    [Content] public SceneObject nextButton = null!;
    [Content] public SceneObject[] panelGroups = [];

    /// <summary>A swipe travels more than this, in screen pixels.</summary>
    [Content] public float distance = 10;

    private int currentIndex;
    private float? beginX;

    /// <summary>
    /// Lesson 50 gives page 2; an id outside 42 to 61 gives the first page, 0.
    /// </summary>
    public static int PageOf(int lessonId) => lessonId switch
    {
        >= 42 and <= 48 => 1,
        >= 49 and <= 54 => 2,
        >= 55 and <= 61 => 3,
        _ => 0,
    };

    [Bindable] public void OnClickNextButton() => TurnPage(1);

    [Bindable] public void OnClickPrevButton() => TurnPage(-1);

    protected override void OnEnable() => DisplayPanel(PageOf(GlobalStateData.lessonID));

    protected override void OnFrame()
    {
        // A press under a popup stores null, so the subtraction at release is null too and no page
        // turns. A drag from 300 to 250 gives 50, whose sign, 1, means the next page.
        if (Pointer.WentDown)
            beginX = CommonGlobalStateData.IsPopupScene ? null : Pointer.Position.X;
        else if (Pointer.WentUp && beginX - Pointer.Position.X is { } leftward && MathF.Abs(leftward) > distance)
            TurnPage(MathF.Sign(leftward));
    }

    private void TurnPage(int side)
    {
        if (panelGroups.ElementAtOrDefault(currentIndex + side) is not { } page)
            return;

        DisplayPanel(currentIndex + side);
        page.SlideIn(side);
    }

    private void DisplayPanel(int index)
    {
        currentIndex = index;
        foreach (var (place, page) in panelGroups.Index())
            page.IsActive = place == index;
        (prevButton.IsActive, nextButton.IsActive) = (index > 0, index < panelGroups.Length - 1);
    }
}
