namespace Tilvoro.Authoring.Sound;

/// <summary>One sound of speech, by its phoneme, and the seconds between which it is made.</summary>
internal sealed record Phone(string Name, double Start, double End)
{
    public double Seconds => End - Start;

    public bool IsVowel => "aeiou".Contains(Name[0]);

    /// <summary>It can carry a note, as a hiss or a stop cannot.</summary>
    public bool IsTuneful => IsVowel || Name is "l" or "m" or "n" or "ng" or "r" or "w" or "y";

    /// <summary>A hiss or a stop with the voice humming behind it.</summary>
    public bool IsBuzzed => Name is "b" or "d" or "g" or "v" or "dh" or "z" or "zh" or "jh";
}
