/*
 * Ties each playable exercise type to the row type, scene and bundles that start it. The table is
 * built once from two Rule helpers: one for a fixed scene and bundle list, the other for types
 * whose row decides them. Callers get a rule through For and then ask it for the row, the level
 * and the bundle names, in that order, since the last two are read from the row.
 */
using static Tilvoro.App.SceneLevel;
using static Tilvoro.Learning.Progress.ExerciseType;

namespace Tilvoro.Learning.Launch;

/// <summary>The types of exercise that can be started. The packer checks every lesson's items against the same table.</summary>
public static class LaunchTable
{
    /// <summary>
    /// Bundles stand in the order of download, and "{0}" is filled in later by BundlesOf:
    /// morvik_trace with id 7 needs Trace_scene, Trace_common and Trace_7. Where the scene comes
    /// from the row, its text may name no level, and LevelOf then gives null. A key written twice
    /// would not fail: the later entry would silently replace the earlier one.
    /// </summary>
    private static readonly Dictionary<ExerciseType, LaunchRule> Rules = new()
    {
        [song] = Rule<MasterInfoSongs>(_ => nameof(Exercise_Song), row => [row.FileName]),
        [book] = Rule<MasterInfoBooks>(_ => nameof(Exercise_Book), row => [row.FileName, "BookPageCommon"]),
        [morvik_paint_bucket_single] = Rule<MasterInfoMorvikPaintBucketSgle>(Morvik_Exercise_OneColor,
            "MorvikOneColorPalette", "MorvikOneColor_scenes", "MorvikOneColor{0}"),
        [morvik_paint_bucket_mix] = Rule<MasterInfoMorvikPaintBucketMix>(Morvik_Exercise_MixedColor,
            "paintbucket_mix_scenes", "MorvikOneColor_scenes", "common_paintbucket_mix", "MorvikOneColorPalette", "Paintbucket_mix{0}"),
        [morvik_sorting_box] = Rule<MasterInfoMorvikSortingBox>(Morvik_Exercise_SortingColorBox, "SortingBox_Scenes", "SortingBox{0}"),
        [morvik_color_sticker] = Rule<MasterInfoMorvikColorSticker>(Morvik_Exercise_Picker, "color_sticker_scenes", "Color_sticker{0}"),
        [morvik_match] = Rule<MasterInfoMorvikMatch>(Morvik_Exercise_Match_Color, "matching_scenes", "matching{0}"),
        [morvik_vending] = Rule<MasterInfoMorvikVending>(Morvik_Exercise_VendingMachine,
            "VendingMachineColor_Scene", "VendingMachine{0}"),
        [morvik_color_sticker_quiz] = Rule<MasterInfoMorvikColorStickerQ>(Exercise_StickerQuiz_color,
            "StickerColor_scenes", "StickerColor_{0}"),
        [morvik_counting] = Rule<MasterInfoMorvikCounting>(row => row.CountScene, _ => ["Counting_Scenes"]),
        [morvik_balloon_pop] = Rule<MasterInfoMorvikBalloonPop>(row => row.SceneName, _ => ["balloon_pop_Scenes"]),
        [morvik_trace] = Rule<MasterInfoMorvikTrace>(Morvik_Exercise_Trace, "Trace_scene", "Trace_common", "Trace_{0}"),
        [morvik_number_sticker_quiz] = Rule<MasterInfoMorvikNumberQuiz>(Exercise_StickerQuiz_number,
            "StickerNumber_scenes", "StickerNumber_{0}"),
        [morvik_shape_spot] = Rule<MasterInfoMorvikShapeSpot>(row => row.Scene, _ => ["SpotTheShapes_Scenes"]),
        [morvik_shape_sticker_quiz] = Rule<MasterInfoMorvikQuiz>(Exercise_StickerQuiz_shapes,
            "StickerShapes_scenes", "StickerShapes_res"),
        [morvik_phonics_letter_catch] = Rule<MasterInfoMorvikLettercatch>(Morvik_Exercise_LetterCatch,
            "LetterCatch_Scenes", "LetterCatch{0}"),
        [morvik_phonics_sticker_quiz] = Rule<MasterInfoMorvikQuiz>(Exercise_StickerQuiz_phonics,
            "StickerPhonics_scenes", "StickerPhonics_res"),
        [morvik_maze] = Rule<MasterInfoMorvikMaze>(Morvik_Maze, "morvik_maze_scenes", "morvik_maze{0}"),
        [morvik_colors_coloring] = Rule<MasterInfoMorvikColorsColoring>(Exercise_ColorsColoring,
            "Colors_Coloring{0}", "Colors_ColoringScene"),
        [morvik_shapes_coloring] = Rule<MasterInfoMorvikShapesColoring>(Exercise_ShapesColoring,
            "Shapes_Coloring{0}", "Shapes_ColoringScene"),
        [morvik_numbers_coloring] = Rule<MasterInfoMorvikNumbersColoring>(Exercise_NumbersColoring,
            "Numbers_Coloring{0}", "Numbers_ColoringScene"),
        [morvik_phonics_matching] = Rule<MasterInfoMorvikPhonicsMatching>(Morvik_Exercise_PhonicsMatch,
            "MorvikPhonicsMatchScene", "MorvikPhonicsMatch{0}"),
    };

    /// <summary>None for a type that has no game.</summary>
    public static LaunchRule? For(ExerciseType type) => Rules.GetValueOrDefault(type);

    /// <summary>
    /// The level is turned into its name because a rule holds scenes as text, which LevelOf parses
    /// back. The row is ignored, and all calls share one bundle array; BundlesOf builds a new array
    /// from it and leaves it unchanged.
    /// </summary>
    private static LaunchRule Rule<TRow>(SceneLevel level, params string[] bundles) where TRow : class, IMasterInfo, new() =>
        Rule<TRow>(_ => $"{level}", _ => bundles);

    /// <summary>
    /// Wraps typed functions so that rules for different row types fit in one dictionary. The casts
    /// hold because FindRow reads the table of the same TRow; a row from another rule would throw
    /// an InvalidCastException. The class constraint also lets GetInfo, which returns TRow, serve
    /// as a function that returns IMasterInfo.
    /// </summary>
    private static LaunchRule Rule<TRow>(Func<TRow, string> scene, Func<TRow, string[]> bundles)
        where TRow : class, IMasterInfo, new() =>
        new(typeof(TRow), MasterTable<int, TRow>.GetInfo, row => scene((TRow)row), row => bundles((TRow)row));
}
