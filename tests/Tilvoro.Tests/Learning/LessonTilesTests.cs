using System.Text.RegularExpressions;
using Tilvoro.Authoring;
using Tilvoro.Authoring.Learning;

namespace Tilvoro.Tests.Learning;

/// <summary>
/// Every lesson page's tiles read against the lesson: a tile drawn for one item shows that lesson's own number, letter, shape
/// or colour and no other, and a tile that a whole topic shares (a book's and a song's cover too) shows none of them.
/// </summary>
public sealed partial class LessonTilesTests
{
    private static readonly string[] ColourWords = [.. Curriculum.Colours.Select(colour => colour.Word)];

    [IsolatedFact]
    public void Every_tile_shows_its_own_lesson_or_nothing_of_any_lesson()
    {
        var content = AllContent.Gather();
        var pictures = content.Shelves.SelectMany(shelf => shelf.Items)
            .Where(item => item.Asset is Sprite).GroupBy(item => item.Path)
            .ToDictionary(group => group.Key, group => group.Select(item => ((Sprite)item.Asset).Texture.Data!.Recipe!).Distinct().ToList());
        var (faults, lettered) = (new List<string>(), 0);
        Dictionary<(ExerciseType, string), string> perItemSeen = [];
        foreach (var lesson in Curriculum.Lessons)
        {
            foreach (var item in content.Rows.OfType<MasterInfoContent>().Where(item => item.LessonIdex == lesson.Id))
            {
                var type = (ExerciseType)item.ContentTypeMid;
                // A song's or a book's picture is its cover, which belongs to the whole topic, as a shared tile does.
                var row = content.RowOf(LaunchTable.For(type)!.RowType, item.ContentIdex);
                var path = ExerciseIcon.PathOf(lesson.Topic.SubjectGroup, type, item.ContentIdex, row);
                var drawings = pictures[path];
                if (drawings is not [var svg])
                {
                    faults.Add($"{lesson.Title}: {drawings.Count} different tiles for {type} at {path}");
                    continue;
                }

                // A tile of the item's own names its exercise.
                var isOwn = path != ExerciseIcon.PathOf(lesson.Topic.SubjectGroup, type, item.ContentIdex + 1, row);
                faults.AddRange(Misreadings(lesson, svg, isOwn).Select(fault => $"{lesson.Title}, {type}: {fault}"));
                if (isOwn && perItemSeen.TryGetValue((type, svg), out var other))
                    faults.Add($"{lesson.Title}, {type}: the same tile as {other}");
                perItemSeen.TryAdd((type, svg), lesson.Title);
                lettered += Marks(svg, "text").Any() ? 1 : 0;
            }
        }

        Assert.True(faults is [], string.Join("\n", faults));
        Assert.True(lettered > 0, "No tile said what it spells, so none was read.");
    }

    /// <summary>What the tile shows that does not belong on the lesson's page.</summary>
    private static IEnumerable<string> Misreadings(Lesson lesson, string svg, bool isOwn)
    {
        var texts = Marks(svg, "text").Where(text => text.Any(char.IsLetterOrDigit)).ToList();
        var words = Marks(svg, "word").ToList();
        var shapes = Curriculum.Shapes.Where(shape => svg.Contains($"\"{shape.Outline}\"", StringComparison.Ordinal)).ToList();
        var colours = words.Select(word => ColourWords.FirstOrDefault(colour => word.StartsWith($"{colour}-", StringComparison.Ordinal)))
            .OfType<string>().ToList();
        IEnumerable<string> allowedTexts = !isOwn ? [] : lesson switch
        {
            NumberLesson number => [$"{number.Number}"],
            LetterLesson letter => [$"{letter.Letter}", $"{letter.Small}", $"{letter.Letter}{letter.Small}"],
            _ => [],
        };

        foreach (var text in texts.Except(allowedTexts))
            yield return $"shows \"{text}\"";
        if (lesson.Topic == Topic.Shapes)
        {
            foreach (var shape in shapes.Where(shape => !isOwn || shape != lesson))
                yield return $"shows a {shape.Word}";
        }

        if (lesson is ColourLesson colour)
        {
            foreach (var other in colours.Where(other => !isOwn || other != colour.Word))
                yield return $"shows a {other} thing";
            if (isOwn && !svg.Contains(colour.Pure.ToHtml(), StringComparison.OrdinalIgnoreCase))
                yield return $"has no {colour.Word} in it";

            // Such as one crayon: many colours together stand for colour itself, one stands for its own lesson.
            // White is every tile's rim, so it tells nothing.
            var pures = Curriculum.Colours.Where(each => each.Word is not "white" && svg.Contains(each.Pure.ToHtml(), StringComparison.OrdinalIgnoreCase))
                .ToList();
            if (!isOwn && pures is [var only])
                yield return $"shows {only.Word} alone, which is one lesson's colour";
        }
    }

    private static IEnumerable<string> Marks(string svg, string what) =>
        Mark().Matches(svg).Where(match => match.Groups[1].Value == what).Select(match => System.Net.WebUtility.HtmlDecode(match.Groups[2].Value));

    [GeneratedRegex("data-(\\w+)=\"([^\"]*)\"")]
    private static partial Regex Mark();
}
