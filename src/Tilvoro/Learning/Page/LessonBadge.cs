namespace Tilvoro.Learning.Page;

/// <summary>The title for a child who cannot read: shows what the current lesson teaches, and says it.</summary>
public sealed class LessonBadge : Component
{
    [Content] public Image picture = null!;
    [Content] public Dictionary<int, Sprite> emblems = [];
    [Content] public Dictionary<int, SoundClip> voices = [];

    private int shownLesson;

    [Bindable] public void Speak() => SoundManager.Play(voices.GetValueOrDefault(shownLesson));

    protected override void OnFrame()
    {
        if (shownLesson == GlobalStateData.lessonID)
            return;

        shownLesson = GlobalStateData.lessonID;
        picture.Sprite = emblems.GetValueOrDefault(shownLesson);

        // A launch message only passes through the page.
        if (CommonGlobalStateData.exerciseInfo.exerciseType == ExerciseType.none)
            Speak();
    }
}
