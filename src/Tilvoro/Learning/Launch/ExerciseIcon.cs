using static Tilvoro.Learning.Progress.ExerciseType;

namespace Tilvoro.Learning.Launch;

/// <summary>Where the pictures on the learning page are listed.</summary>
public static class ExerciseIcon
{
    public const string ComingSoonPath = "ExerciseIcon/g_icon_morvik_comingsoon";

    /// <param name="row">The exercise's own row; only a song's and a book's are read.</param>
    public static string PathOf(int subjectGroupId, ExerciseType type, int exerciseId, IMasterInfo? row) => (type, row) switch
    {
        (none, _) => ComingSoonPath,
        (song, MasterInfoSongs songRow) => $"Lesson/{songRow.FileName}",
        (book, MasterInfoBooks bookRow) => $"Lesson/{bookRow.FileName}",
        _ when IsPerExercise(type) => $"ExerciseIcon/g_icon_morvik_{subjectGroupId}_{(int)type}_{exerciseId}",
        _ => $"ExerciseIcon/g_icon_morvik_{subjectGroupId}_{(int)type}",
    };

    /// <summary>The picture that stands for so many items that are not open yet.</summary>
    public static string ComingSoonCountPath(int count) => $"ExerciseIcon/learning_btn_cs_{count}";

    /// <summary>The dashboard's picture of a song or a book.</summary>
    public static string ThumbnailPath(string appKey, ExerciseType type, int id) =>
        $"Dashboard_Thumbnails/dashboard_{appKey.ToLowerInvariant()}_{type}_{id}";

    private static bool IsPerExercise(ExerciseType type) =>
        type is morvik_paint_bucket_single or morvik_paint_bucket_mix or morvik_sorting_box
        or morvik_match or morvik_counting or morvik_trace or morvik_shape_spot or morvik_phonics_letter_catch;
}
