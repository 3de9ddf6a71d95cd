using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tilvoro.Songs;

/// <summary>The song that was opened last, for its play record. Reading a value that was never set logs an error.</summary>
public static class DataCollectionData
{
    public static int LessonID { get => Checked(field); set; } = int.MinValue;

    /// <summary>The subject group.</summary>
    public static int SubjectID { get => Checked(field); set; } = int.MinValue;

    public static int ExerciseID { get => Checked(field); set; } = int.MinValue;

    public static long ContentID { get => Checked(field); set; } = long.MinValue;

    public static int ExerciseType { get => Checked(field); set; } = int.MinValue;

    /// <summary>In seconds of the game clock.</summary>
    public static float StartExerciseTime { get => Checked(field); set; } = float.MinValue;

    public static void InitPellamData(int lessonId, int subjectId, int exerciseId, long contentId, int exerciseType, float startTime) =>
        (LessonID, SubjectID, ExerciseID, ContentID, ExerciseType, StartExerciseTime) =
        (lessonId, subjectId, exerciseId, contentId, exerciseType, startTime);

    private static T Checked<T>(T value, [CallerMemberName] string name = "") where T : IMinMaxValue<T>, IEquatable<T>
    {
        if (value.Equals(T.MinValue))
            Debug.LogError($"{name} was read before a song was opened.");
        return value;
    }
}
