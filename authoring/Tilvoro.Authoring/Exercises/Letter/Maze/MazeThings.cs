/*
 * Holds two tables keyed by the same eleven colour names: one gives a colour's things, the other
 * the two colours to set against it. A colour's entry in the second leads back into the first, so
 * a new or renamed colour must be changed in both.
 */
namespace Tilvoro.Authoring.Exercises.Letter.Maze;

/// <summary>A thing that the child looks for: its picture's name and its word.</summary>
internal sealed record MazeThing(string Picture, string Word);

/// <summary>Four things of each colour, and the two colours that stand farthest from each, whose things lie off the route.</summary>
internal static class MazeThings
{
    /// <summary>
    /// Four things match the four crossings that each route in MazeMaps visits after the start, as
    /// in 0, 5, 1, 2, 3. The picture's name and the word are separate because they often differ:
    /// the tangerine is spoken of as an orange.
    /// </summary>
    public static IReadOnlyDictionary<string, MazeThing[]> ByColour { get; } = new Dictionary<string, MazeThing[]>
    {
        ["red"] = [new("red-apple", "apple"), new("strawberry", "strawberry"), new("tomato", "tomato"), new("fire-engine", "fire engine")],
        ["blue"] = [new("blueberries", "blueberries"), new("jeans", "jeans"), new("blue-book", "book"), new("spouting-whale", "whale")],
        ["yellow"] = [new("banana", "banana"), new("lemon", "lemon"), new("baby-chick", "chick"), new("star", "star")],
        ["purple"] = [new("grapes", "grapes"), new("eggplant", "eggplant"), new("umbrella", "umbrella"), new("purple-heart", "heart")],
        ["orange"] = [new("tangerine", "orange"), new("carrot", "carrot"), new("basketball", "basketball"), new("fox", "fox")],
        ["green"] = [new("frog", "frog"), new("broccoli", "broccoli"), new("turtle", "turtle"), new("cucumber", "cucumber")],
        ["pink"] = [new("pig-face", "pig"), new("flamingo", "flamingo"), new("cherry-blossom", "flower"), new("ribbon", "bow")],
        ["brown"] = [new("teddy-bear", "teddy bear"), new("chestnut", "chestnut"), new("cookie", "cookie"), new("potato", "potato")],
        ["black"] = [new("black-cat", "cat"), new("top-hat", "hat"), new("pool-8-ball", "ball"), new("penguin", "penguin")],
        ["grey"] = [new("elephant", "elephant"), new("koala", "koala"), new("mouse-face", "mouse"), new("wolf", "wolf")],
        ["white"] = [new("ghost", "ghost"), new("cloud", "cloud"), new("snowman-without-snow", "snowman"), new("ewe", "sheep")],
    };

    /// <summary>
    /// Two colours of four things make eight, just the number of crossings left when a route has
    /// taken four of the twelve. The relation is not mutual: orange names blue, but blue names red
    /// and yellow.
    /// </summary>
    public static IReadOnlyDictionary<string, string[]> Others { get; } = new Dictionary<string, string[]>
    {
        ["red"] = ["blue", "yellow"],
        ["blue"] = ["red", "yellow"],
        ["yellow"] = ["blue", "purple"],
        ["purple"] = ["yellow", "green"],
        ["orange"] = ["blue", "green"],
        ["green"] = ["red", "purple"],
        ["pink"] = ["green", "blue"],
        ["brown"] = ["blue", "yellow"],
        ["black"] = ["yellow", "green"],
        ["grey"] = ["red", "yellow"],
        ["white"] = ["red", "blue"],
    };
}
