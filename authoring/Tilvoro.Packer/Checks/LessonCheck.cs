/*
 * Reports lessons with more items than the page can show, lessons with no items, and open items
 * whose game cannot be launched. For an open item the check follows the path of a launch, from
 * type to launch rule to table row; MissingAssets then looks for the bundles, level and icon that
 * these lead to.
 */
using Tilvoro.Authoring.Learning;

namespace Tilvoro.Packer.Checks;

/// <summary>Finds items that a child could not start, each of which would keep everything after it locked.</summary>
internal static class LessonCheck
{
    public static IEnumerable<string> Problems(Catalogue content)
    {
        // Items whose ContentOpen is not 1 still count towards the limit and towards a lesson
        // having something to play; they skip only the launch check.
        var items = content.Rows.OfType<MasterInfoContent>().ToList();
        return
        [
            .. from lesson in items.CountBy(item => item.LessonIdex)
               where lesson.Value > LessonItems.MostPerLesson
               select $"lesson {lesson.Key}: the page cannot show {lesson.Value} items",
            .. from lesson in content.Rows.OfType<MasterInfoMorvikLesson>()
               where !items.Exists(item => item.LessonIdex == lesson.MorvikLessonMid)
               select $"lesson {lesson.MorvikLessonMid}: it holds nothing to play",
            .. from item in items
               where item.ContentOpen == 1
               from problem in Problems(content, item)
               select $"lesson {item.LessonIdex}, {(ExerciseType)item.ContentTypeMid} {item.ContentIdex}: {problem}",
        ];
    }

    /// <summary>
    /// Each step needs the result of the one before, so an item stops at its first failure; only
    /// the assets, checked last, can give several lines.
    /// </summary>
    private static IEnumerable<string> Problems(Catalogue content, MasterInfoContent item)
    {
        var (type, id) = ((ExerciseType)item.ContentTypeMid, item.ContentIdex);
        if (!LessonItems.HasPlace(type))
            return ["it has no place in the order of a lesson's items; add its type to LessonItems.Order"];
        if (LaunchTable.For(type) is not { } rule)
            return ["no game is started for this type"];

        if (content.RowOf(rule.RowType, id) is not { } row)
            return [$"there is no {rule.RowType.Name} with this id"];

        return MissingAssets(content, rule, row, id, ExerciseIcon.PathOf(item.SubjectMid, type, id, row));
    }

    private static IEnumerable<string> MissingAssets(Catalogue content, LaunchRule rule, IMasterInfo row, int id, string iconPath)
    {
        // Unknown names stay in the list with a null shelf, so that they can be reported here and
        // hold nothing in the level search below.
        var bundles = rule.BundlesOf(row, id).Select(name => (Name: name, Shelf: ShelfNamed(name))).ToList();
        foreach (var missing in bundles.Where(bundle => bundle.Shelf is null))
            yield return $"there is no bundle \"{missing.Name}\"";

        var loaded = bundles.Select(bundle => bundle.Shelf).Append(content.BuiltIn);
        if (rule.LevelOf(row) is not { } level || !loaded.Any(shelf => Holds<SceneAsset>(shelf, $"{level}")))
            yield return $"its bundles hold no level \"{rule.SceneOf(row)}\"";
        if (!Holds<Sprite>(ShelfNamed(Resources.GetBundleName(iconPath)), iconPath))
            yield return $"there is no icon \"{iconPath}\"";

        Shelf? ShelfNamed(string name) =>
            content.Bundles.FirstOrDefault(shelf => shelf.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Only the last segments are compared, ignoring case, and the type has to fit too: a Sprite
    /// named like the level is not its scene.
    /// </summary>
    private static bool Holds<T>(Shelf? shelf, string path) => shelf?.Items.Any(item =>
        item.Asset is T && Bundle.NameOf(item.Path).Equals(Bundle.NameOf(path), StringComparison.OrdinalIgnoreCase)) ?? false;
}
