/*
 * Sets one counting question on the paper and deals its stickers into the tray. SetStage clears
 * the stickers left from the question before, fills in background, number, keyword and game
 * counter, then builds answerInfos with the right sticker first and hands them to the tray.
 * OnCreate must have found the parts by then; it leaves the paper hidden until SetStage shows it.
 */
using System.Globalization;

namespace Tilvoro.Exercises.StickerQuiz.Number;

/// <summary>The paper that asks for a number of things, and on which the child's stickers stay.</summary>
public sealed class StickerQuizNumberStage : Component
{
    private const string Background = "Questions/background";

    /// <summary>The count n is written in colour n - 1, where there is one.</summary>
    [Content] public Colour[] countColors = [];

    private Image background = null!;
    private Label questCount = null!;
    private Label questKeyword = null!;
    private Label gameCounter = null!;
    private int gameCount;

    public SceneObject stickerParent { get; private set; } = null!;

    public List<AnswerInfo> answerInfos { get; } = [];

    private static StickerQuizNumberManager Manager => StickerQuizNumberManager._instance!;

    /// <summary>True when a sticker name holds no "_": the first right sticker is then always the one offered, with numbered looks.</summary>
    public static bool HasFixedUI(IEnumerable<string> names) => names.Any(name => !name.Contains('_'));

    public void SetStage(string stage, StickerQuizNumber game)
    {
        // Walks a copy, so that destroying a sticker cannot upset the loop over its parent's
        // children.
        foreach (var placed in stickerParent.Children.ToList())
            placed.Destroy();
        background.Owner.Activate();
        background.Sprite = Resources.Load<Sprite>($"{stage}/bg");

        questCount.Text = game.answerCount.ToString(CultureInfo.InvariantCulture);
        // With too few colours the label keeps the one it had: five colours serve a count of 5
        // from index 4, and a count of 6 changes nothing.
        if (countColors.Length >= game.answerCount)
            questCount.Colour = countColors[game.answerCount - 1];
        questKeyword.Text = game.txt;
        CommonDataCollectionManager.TextDisplayed($"{game.answerCount} {game.txt}");
        // The counter goes up with each call, so SetStage must run once per game.
        gameCounter.Text = $"{++gameCount}/{Manager.allGameCount}";

        answerInfos.Clear();
        var isFixed = HasFixedUI(game.correctAnswers);
        if (game.correctAnswers is [])
            Debug.LogWarning("No sprite array");
        else
            answerInfos.Add(new(isFixed ? game.correctAnswers[0] : Chance.Pick(game.correctAnswers), true, ""));

        // Shuffles indexes, so the game's own array keeps its order; with fixed looks the first
        // wrong names are offered as listed.
        var order = Enumerable.Range(0, game.wrongAnswers.Length).ToList();
        if (!isFixed)
            order.Shuffle();
        answerInfos.AddRange(order.Take(StickerQuizNumberManager.WrongStickers).Select(index => new AnswerInfo(game.wrongAnswers[index], false, "")));
        answerInfos.ForEach(answer => Debug.Log(answer.spriteName));

        // Passes a copy, as the next call clears this list.
        StartRoutine(Manager.bottomBar.ChangeExamples([.. answerInfos], ExerciseBottomBar.UIType.All, 0));
    }

    protected override void OnCreate()
    {
        var paper = Owner.Find(Background)!;
        background = paper.Require<Image>();
        stickerParent = paper.Find("StickerParent")!;
        questCount = paper.Find("TextBox/Text_Number")!.Require<Label>();
        questKeyword = paper.Find("TextBox/Text_keyword")!.Require<Label>();
        gameCounter = Owner.Find("Game_count")!.Require<Label>();
        paper.Deactivate();
    }
}
