using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Phonics;

/// <summary>A box or text of a word card or of the letter box: it takes one right sticker, and answers taps.</summary>
public sealed class StickerQuizPhonicsDropEvent : StickerTrayDropTarget
{
    /// <summary>Runs once when a right sticker lands, then is cleared.</summary>
    public Action? OnDropAnswer;

    public Action? OnClickImage;

    /// <summary>Chooses what a tap on a word card says: the word, or the letter.</summary>
    [Content] public StageType stageType;

    /// <summary>The word card gives this target a drop.</summary>
    [Content] public bool isQuest;

    public override bool TakesDrop => OnDropAnswer is not null;

    public override void OnAnswer()
    {
        if (OnDropAnswer is not { } action)
        {
            Debug.LogWarning("No action in drop image");
            return;
        }

        OnDropAnswer = null;
        action();
    }

    protected override void OnClick()
    {
        if (OnClickImage is null)
        {
            Debug.LogWarning("No click action in image");
            return;
        }

        Debug.Log("click");
        OnClickImage();
    }
}
