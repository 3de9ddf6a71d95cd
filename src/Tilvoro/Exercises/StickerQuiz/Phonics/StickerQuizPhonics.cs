using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Phonics;

/// <summary>One word of the phonics quiz, for one word card.</summary>
public sealed class StickerQuizPhonics
{
    public string keyword = "";
    public string keywordImage = "";

    /// <summary>Where the word's missing letter stands, from 0.</summary>
    public int letterIndex;

    /// <summary>The word's place in the row's lists.</summary>
    public int originIndex;
}
