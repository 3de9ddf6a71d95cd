namespace Tilvoro.Learning.Page;

/// <summary>The title for a child who cannot read: shows what the current lesson teaches, and says it.</summary>
public sealed class LessonBadge : Component
{
    [Content] public Image picture = null!;
    [Content] public Dictionary<int, Sprite> emblems = [];
    [Content] public Dictionary<int, SoundClip> voices = [];

    /// <summary>A lesson about a colour puts its title on a chip of that colour, in a colour that reads on it.</summary>
    [Content] public Image chip = null!;
    [Content] public Label title = null!;
    [Content] public Dictionary<int, Sprite> chips = [];
    [Content] public Dictionary<int, Colour> titleColours = [];

    private int shownLesson;

    // Another lesson is chosen only by a press, which wakes a sleeping screen.
    protected override bool MaySleep => shownLesson == GlobalStateData.lessonID;

    [Bindable] public void Speak() => SoundManager.Play(voices.GetValueOrDefault(shownLesson));

    protected override void OnFrame()
    {
        if (shownLesson == GlobalStateData.lessonID)
            return;

        shownLesson = GlobalStateData.lessonID;
        picture.Sprite = emblems.GetValueOrDefault(shownLesson);
        if (chips.GetValueOrDefault(shownLesson) is { } colouredChip)
            chip.Sprite = colouredChip;
        if (titleColours.TryGetValue(shownLesson, out var colour))
            title.Colour = colour;

        // A launch message only passes through the page.
        if (CommonGlobalStateData.exerciseInfo.exerciseType == ExerciseType.none)
            Speak();
    }
}
