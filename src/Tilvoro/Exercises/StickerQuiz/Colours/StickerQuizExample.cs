using System.Globalization;
using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Colours;

/// <summary>
/// A sticker in a tray slot: a part of a picture in some colour, dragged onto the blank it fills. Right or wrong, it glides back
/// to its slot, where a right one hides while its part blinks in.
/// </summary>
public sealed class StickerQuizExample : StickerTrayExample
{
    /// <summary>A drop decides by the first object under the finger whose name holds this.</summary>
    public const string BlankName = "question";

    /// <summary>The picture of the blank it was last dropped on, or "".</summary>
    public string currentQuestion { get; private set; } = "";

    public int currentAnswerIndex { get; private set; } = -1;

    public SceneObject Outline => outlineImage!.Owner;

    private static StickerQuizColorManager Manager => StickerQuizColorManager._instance!;

    /// <summary>Whether a sticker of that name fills a blank of that name: they agree once each has lost its last token.</summary>
    public static bool Fits(string sticker, string blank) => Stem(sticker) == Stem(blank);

    protected override void Drop(PointerEvent pointer)
    {
        currentQuestion = "";
        if (HitsAt(pointer).FirstOrDefault(hit => hit.Name.Contains(BlankName, StringComparison.Ordinal)) is not { } target)
        {
            ShowShadow(true);
        }
        else
        {
            currentQuestion = target.Get<Image>()?.Sprite?.Name ?? "";
            currentAnswerIndex = int.Parse(target.Name[..target.Name.IndexOf('_')], CultureInfo.InvariantCulture);
            if (IsAnswer && Fits(answer.spriteName, currentQuestion))
            {
                Debug.Log("Right");
                image.IsEnabled = false;
                Manager.QuizStage.RightAnswer(currentAnswerIndex, () =>
                {
                    image.IsEnabled = true;
                    ShowShadow(true);
                });
                Manager.PlayVerdict(isRight: true);
            }
            else
            {
                Debug.Log("Wrong");
                ShowShadow(true);
                Manager.QuizStage.WrongAnswer();
                Manager.PlayVerdict(isRight: false);
            }
        }

        Manager.LineDataCollection(start: false);
        GlideBack();
    }

    /// <summary>A twin in a wrong colour rings the same outline as the right sticker.</summary>
    protected override string OutlineOf(string spriteName) => base.OutlineOf(spriteName.Replace("_wrong", "", StringComparison.Ordinal));

    /// <summary>The outline's image stays on; the hint shows and hides its object.</summary>
    protected override void ShowOutline(bool isShown)
    {
        outlineImage!.IsEnabled = true;
        Outline.SetActive(isShown);
    }

    private static string Stem(string name) => name.LastIndexOf('_') is var cut and >= 0 ? name[..cut] : name;
}
