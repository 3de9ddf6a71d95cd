/*
 * Gives names to the numbers in a content row's ContentTypeMid, which ToExercise casts without a
 * check. Each value must therefore match the table, and a number without a member still passes
 * through as an unnamed value.
 */
namespace Tilvoro.Learning.Progress;

/// <summary>The kind of a content row, which decides the table that holds its details.</summary>
public enum ExerciseType
{
    /// <summary>
    /// Being 0, this is what ExerciseInfo.Reset leaves behind.
    /// </summary>
    none = 0,
    song = 10,
    book = 11,
    morvik_paint_bucket_single = 25,
    morvik_paint_bucket_mix = 26,
    morvik_color_maze = 27,
    morvik_sorting_box = 28,
    morvik_color_sticker = 29,
    morvik_match = 30,
    morvik_vending = 31,
    morvik_color_sticker_quiz = 32,
    morvik_counting = 33,
    morvik_balloon_pop = 34,
    morvik_trace = 35,
    morvik_number_sticker = 36,
    morvik_number_sticker_quiz = 37,
    morvik_shape_spot = 38,
    morvik_shape_sticker_quiz = 41,
    morvik_phonics_letter_catch = 43,
    morvik_phonics_sticker_quiz = 45,
    morvik2_sort = 52,
    morvik_maze = 69,
    morvik_colors_coloring = 77,
    morvik_shapes_coloring = 78,
    morvik_numbers_coloring = 79,
    morvik_phonics_matching = 80,
}
