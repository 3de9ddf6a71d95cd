/*
 * Registers the vending machine exercise: the shared scene, then a bundle of pictures and a master
 * row for each colour lesson. AddTo first makes the voices and pictures of all coins, keyed by
 * coin or by word, and the loop over the lessons only looks them up. SlotsFor turns a lesson's
 * colour into an ordered list of coins, from which both the bundle and the row are filled.
 * CoinName, OutlineName and ResultName give the keys on both sides, so a picture and the path that
 * refers to it cannot drift apart.
 */
using System.Globalization;
using Tilvoro.Exercises.Colours.VendingMachine;

namespace Tilvoro.Authoring.Exercises.Colours.VendingMachine;

/// <summary>
/// The vending machine of every colour lesson: eight coins of many colours, and for each one a thing of its colour that the
/// machine gives. The lesson's own colour has the first two of the ten slots, and the game deals the first in every play.
/// </summary>
public static class VendingContent
{
    private const string SceneBundle = "VendingMachineColor_Scene";
    /// <summary>
    /// VendingScene has its own constant of the same value for the coin's place, so change both
    /// together.
    /// </summary>
    private const float CoinSize = 200;
    /// <summary>
    /// Matches the 230 by 230 image inside the cloud in VendingScene.
    /// </summary>
    private const float ResultSize = 230;

    private static readonly Speaker Guide = Speaker.Zubo;

    /// <summary>Each coin colour with its face, and the two things of its colour it can buy.</summary>
    private static readonly (string Member, Colour Face, (string Word, string Picture, string Said)[] Results)[] Coins =
    [
        ("Red", Rgb(0xEE1C25), [("apple", "red-apple", "An apple!"), ("strawberry", "strawberry", "A strawberry!")]),
        ("Blue", Rgb(0x1565F0), [("whale", "spouting-whale", "A whale!"), ("blueberries", "blueberries", "Blueberries!")]),
        ("Yellow", Rgb(0xFFE014), [("banana", "banana", "A banana!"), ("lemon", "lemon", "A lemon!")]),
        ("Purple", Rgb(0x8A2BD0), [("grapes", "grapes", "Grapes!"), ("eggplant", "eggplant", "An eggplant!")]),
        ("Orange", Rgb(0xFF8A00), [("orange", "tangerine", "An orange!"), ("carrot", "carrot", "A carrot!")]),
        ("Green", Rgb(0x1FB141), [("frog", "frog", "A frog!"), ("broccoli", "broccoli", "Broccoli!")]),
        ("White", Rgb(0xFFFFFF), [("cloud", "cloud", "A cloud!"), ("snowman", "snowman-without-snow", "A snowman!")]),
        ("Black", Rgb(0x141414), [("cat", "black-cat", "A cat!"), ("spider", "spider", "A spider!")]),
        ("Gray", Rgb(0x969696), [("elephant", "elephant", "An elephant!"), ("rock", "rock", "A rock!")]),
        ("Pink", Rgb(0xFF8FC4), [("pig", "pig-face", "A pig!"), ("flamingo", "flamingo", "A flamingo!")]),
        ("Brown", Rgb(0x8B5226), [("teddy bear", "teddy-bear", "A teddy bear!"), ("chestnut", "chestnut", "A chestnut!")]),
    ];

    public static void AddTo(Catalogue content)
    {
        content.Bundle(SceneBundle).Add(VendingScene.Build());
        var coinVoices = Coins.ToDictionary(coin => coin.Member, coin =>
            content.Sound(Guide.Names($"Vending/coin_{coin.Member.ToLowerInvariant()}", $"{coin.Member}!")));
        // Keyed by the word alone, across all coins, so a word may appear only once in the whole
        // table; a second one would make ToDictionary throw. Spaces become underscores in the
        // clip's name, as in result_teddy_bear.
        var resultVoices = Coins.SelectMany(coin => coin.Results).ToDictionary(result => result.Word, result =>
            content.Sound(Guide.Says($"Vending/result_{result.Word.Replace(' ', '_')}", result.Said)));
        var intro = Guide.Says("Vending/vending_intro", "Put a coin in the machine, and see what comes out!");
        var (closing, closingVoices) = content.Lines(Guide, "Vending/vending_close",
            "Hooray! You used all the coins!", "Wow! What a lot of colourful things!");
        var sounds = (Coin: content.Sound(CommonSounds.PutDown), Drop: content.Sound(CommonSounds.Whoosh), Bomb: content.Sound(CommonSounds.Pop));

        // Drawn once for each coin and shared by the lessons, since one coin turns up in the slots
        // of many of them. Results keeps the order of coin.Results, which the Zip below relies on.
        var pictures = Coins.ToDictionary(coin => coin.Member, coin => (
            Face: new Picture(CoinSize, CoinSize, VendingArt.Coin(coin.Face, CoinSize)).ToSprite(),
            Outline: new Picture(CoinSize, CoinSize, VendingArt.CoinOutline(CoinSize)).ToSprite(),
            Results: coin.Results.Select(result => new Picture(ResultSize, ResultSize, WordPicture.Of(result.Picture, ResultSize)).ToSprite()).ToArray()));

        foreach (var lesson in Curriculum.Colours)
        {
            var id = lesson.Id;
            // Member turns the lesson's word into the table's spelling, so "red" becomes "Red" and
            // "grey" becomes "Gray".
            var slots = SlotsFor(Member(lesson));
            var folder = content.Bundle(string.Format(CultureInfo.InvariantCulture, "VendingMachine{0}", id));
            string InFolder(string name) => string.Format(CultureInfo.InvariantCulture, VMGameManagerColor.FolderFormat, id, name);
            // The lesson's coin fills the first two slots, and without Distinct its pictures would
            // be added twice under the same names. The tuples compare equal because both slots
            // carry the very same Results array, and arrays compare by reference.
            foreach (var coin in slots.Distinct())
            {
                var look = pictures[coin.Member];
                folder.Add(InFolder(CoinName(coin.Member)), look.Face);
                folder.Add(InFolder(OutlineName(coin.Member)), look.Outline);
                foreach (var (result, picture) in coin.Results.Zip(look.Results))
                    folder.Add(InFolder(ResultName(result.Word)), picture);
            }

            // The lists from Color to ResultAudio run in parallel, one entry for each slot. A
            // coin's two things share one string in the same order: a red slot has "apple,
            // strawberry" and "result_apple, result_strawberry". Words and paths are joined with a
            // comma and a space, voices with a bare comma, so a reader has to allow for both, and
            // no word may contain a comma.
            var row = new MasterInfoMorvikVending
            {
                MorvikVendingMid = id,
                Version = 1,
                Color = [.. slots.Select(coin => coin.Member)],
                ImagePath = [.. slots.Select(coin => CoinName(coin.Member))],
                ImageOutline = [.. slots.Select(coin => OutlineName(coin.Member))],
                CoinAudio = [.. slots.Select(coin => coinVoices[coin.Member])],
                VarResult = [.. slots.Select(coin => string.Join(", ", coin.Results.Select(result => result.Word)))],
                ResultPath = [.. slots.Select(coin => string.Join(", ", coin.Results.Select(result => ResultName(result.Word))))],
                ResultAudio = [.. slots.Select(coin => string.Join(",", coin.Results.Select(result => resultVoices[result.Word])))],
                SoundBg = content.Sound(CommonMusic.Playground),
                SoundCoin = sounds.Coin,
                SoundDrop = sounds.Drop,
                SoundBomb = sounds.Bomb,
                IntroSentence = intro.Text,
                IntroSentenceAudio = content.Sound(intro),
                OutroSentence = closing,
                OutroSentenceAudio = closingVoices,
            };
            content.Teach(lesson, ExerciseType.morvik_vending, row, VendingArt.Icon);
        }
    }

    /// <summary>The coin colour of a lesson, as a coin names it.</summary>
    public static string Member(ColourLesson lesson) => lesson.Word is "grey" ? "Gray" : $"{char.ToUpperInvariant(lesson.Word[0])}{lesson.Word[1..]}";

    /// <summary>The lesson's colour twice, first, and the colours that follow it, ten slots in all.</summary>
    private static (string Member, Colour Face, (string Word, string Picture, string Said)[] Results)[] SlotsFor(string member)
    {
        // FindIndex gives -1 for a colour without a coin, and Coins[-1] then throws, so a new
        // colour lesson needs a row in Coins first.
        var first = Array.FindIndex(Coins, coin => coin.Member == member);
        // Step starts at 0, which repeats the lesson's coin, and the remainder wraps to the start
        // of the table. Green is at index 5, so its ten slots are Green, Green, White, Black,
        // Gray, Pink, Brown, Red, Blue and Yellow; Purple and Orange are left out.
        return [Coins[first], .. Enumerable.Range(0, VMGameManagerColor.Slots - 1).Select(step => Coins[(first + step) % Coins.Length])];
    }

    private static string CoinName(string member) => $"coin_{member.ToLowerInvariant()}";

    private static string OutlineName(string member) => $"coin_{member.ToLowerInvariant()}_outline";

    private static string ResultName(string word) => $"result_{word.Replace(' ', '_')}";
}
