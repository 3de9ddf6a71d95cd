namespace Tilvoro.Exercises.Letter.LetterCatch;

/// <summary>What a falling letter touched.</summary>
public enum LETTER_STATE
{
    /// <summary>The runner caught the letter it was asked for.</summary>
    Answer = 0,

    /// <summary>The runner caught another letter.</summary>
    Wrong = 1,

    /// <summary>The letter asked for reached the ground.</summary>
    Dead_Answer = 2,

    /// <summary>Another letter fell past the ground.</summary>
    Dead_Wrong = 3,
}
