using static Tilvoro.Learning.Progress.ExerciseType;

namespace Tilvoro.Authoring.Learning;

/// <summary>Puts exercises, songs and books into lessons.</summary>
public static class LessonItems
{
    /// <summary>As many as the learning page has places.</summary>
    public const int MostPerLesson = 10;

    /// <summary>The side of an icon's picture: its tile, and room for the tile's shadow.</summary>
    public const float IconSize = 330;

    private const int IdsPerType = 1000;

    /// <summary>A wider exercise id takes three more digits, which puts its content id above every one of the narrow form.</summary>
    private const int WideIdsPerType = 1_000_000;
    private const int TypesPerLesson = 1000;

    /// <summary>The order within a lesson, which is also the order in which its items unlock: the easiest come first.</summary>
    private static readonly List<ExerciseType> Order =
    [
        song, book,
        morvik_shape_spot, morvik_counting, morvik_paint_bucket_single, morvik_trace, morvik_balloon_pop,
        morvik_colors_coloring, morvik_numbers_coloring, morvik_shapes_coloring,
        morvik_match, morvik_vending, morvik_phonics_letter_catch, morvik_sorting_box, morvik_phonics_matching,
        morvik_color_sticker, morvik_paint_bucket_mix, morvik_maze,
        morvik_color_sticker_quiz, morvik_number_sticker_quiz, morvik_shape_sticker_quiz, morvik_phonics_sticker_quiz,
    ];

    private static readonly Colour[] Pastels = [Rgb(0xFFCDCB), Rgb(0xB3E4F6), Rgb(0xFFE9B0), Rgb(0xC9EFC8), Rgb(0xDDD1FA)];

    /// <summary>The kinds of item in the order that lessons hold them, easiest first.</summary>
    public static IReadOnlyList<ExerciseType> EasiestFirst => Order;

    /// <summary>Whether items of the type have a place in a lesson; the packer refuses those that have none.</summary>
    public static bool HasPlace(ExerciseType type) => Order.Contains(type);

    /// <summary>Adds an exercise's own row, and makes it an item of the lesson.</summary>
    /// <param name="content">The catalogue being gathered.</param>
    /// <param name="lesson">Where it is played.</param>
    /// <param name="type">Decides its place in the lesson.</param>
    /// <param name="row">Its key, from 1 to 999 or, where a game's pages are numbered wider, to 999,999, is the exercise id.</param>
    /// <param name="icon">
    /// About 220 across, centred on the origin; the tile is added here. Where a type has one icon for a whole topic (see
    /// <see cref="ExerciseIcon.PathOf"/>), give the same drawing each time.
    /// </param>
    public static void Teach(this Catalogue content, Lesson lesson, ExerciseType type, IMasterInfo row, Shape icon)
    {
        var id = (int)new TableSchema(row.GetType()).Key.ValueIn(row);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(id, WideIdsPerType);
        if (!content.Rows.Contains(row))
            content.Rows.Add(row);

        content.InsertInOrder(new MasterInfoContent
        {
            ContentMid = ContentId(lesson, type, id),
            Version = 1,
            SubjectMid = lesson.Topic.SubjectGroup,
            LessonIdex = lesson.Id,
            ContentTypeMid = (int)type,
            ContentIdex = id,
            ContentOpen = 1,
        });

        Sprite picture = OnTile(icon, Pastels[Math.Max(0, Order.IndexOf(type)) % Pastels.Length]);
        content.Add(ExerciseIcon.PathOf(lesson.Topic.SubjectGroup, type, id, row), picture);
        if (type is song or book)
            content.Add(ExerciseIcon.ThumbnailPath(nameof(UrlSchemeManager.IdentificationType.Morvik), type, id), picture);
    }

    /// <summary>
    /// Progress is stored under this id, so it depends on nothing but the item itself. Narrow exercise ids keep the form that
    /// stored progress already holds.
    /// </summary>
    public static long ContentId(Lesson lesson, ExerciseType type, int exerciseId) =>
        ((long)lesson.Id * TypesPerLesson + (int)type) * (exerciseId < IdsPerType ? IdsPerType : WideIdsPerType) + exerciseId;

    /// <summary>The drawing on a rounded tile with a white rim, which cuts off whatever is too large.</summary>
    public static Picture OnTile(Shape drawing, Colour ground) =>
        new(IconSize, IconSize, Props.Plate(300, 300, 56, ground), drawing.ClippedTo(Tile(280, 280, 46, White))) { Density = 1.25f };

    private static void InsertInOrder(this Catalogue content, MasterInfoContent item)
    {
        var next = content.Rows.FindIndex(row => row is MasterInfoContent other && Rank(other).CompareTo(Rank(item)) > 0);
        content.Rows.Insert(next < 0 ? content.Rows.Count : next, item);
    }

    private static (int Lesson, int Kind, int Id) Rank(MasterInfoContent item) =>
        (item.LessonIdex, Order.IndexOf((ExerciseType)item.ContentTypeMid), item.ContentIdex);
}
