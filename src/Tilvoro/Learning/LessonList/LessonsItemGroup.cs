/*
 * Hands a lesson and its lock state to the button at the given index, which callers must keep
 * below ItemCount.
 */
namespace Tilvoro.Learning.LessonList;

/// <summary>The lesson buttons of one topic, in order.</summary>
public sealed class LessonsItemGroup : Component
{
    [Content] public LessonsItem[] lessonsItems = [];

    public int ItemCount => lessonsItems.Length;

    public void UpdateItem(int index, MasterInfoMorvikLesson? lesson, bool isLock)
    {
        lessonsItems[index].UpdateItem(lesson);
        lessonsItems[index].IsLock = isLock;
    }
}
