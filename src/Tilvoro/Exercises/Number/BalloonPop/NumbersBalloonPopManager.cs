/*
 * Gives each number the index one below it, so "7" is index 6 for looks and voices alike.
 * GetIndexToPopup draws from stack without putting back and refills it once empty, so both targets
 * come up before either repeats within a pair.
 */
using System.Globalization;

namespace Tilvoro.Exercises.Number.BalloonPop;

/// <summary>Balloons carry numbers; the voice asks for the two target numbers in turn, each pair in a random order.</summary>
public sealed class NumbersBalloonPopManager : BaseBalloonPopManager
{
    private const float PauseBeforeNext = 0.2f;

    private List<int>? stack;

    protected override List<int> SetUpKeywords(IReadOnlyList<string> keywords) => [.. keywords.Select(IndexOf)];

    protected override int GetIndexToPopupForTutorial(string keyword) => IndexOf(keyword);

    protected override int GetIndexToPopup()
    {
        var targets = Row.Keywords.Select(keyword => IndexOf(keyword) + 1);
        if (stack is null)
            stack = [.. targets];
        else if (stack.Count == 0)
            stack.AddRange(targets);

        var position = Chance.Range(0, stack.Count);
        var number = stack[position];
        stack.RemoveAt(position);
        return number - 1;
    }

    protected override int GetIndexToPop(Balloon balloon) => balloon.NumberIndex;

    protected override IEnumerable<Wait> OnPopped()
    {
        yield return Wait.Seconds(PauseBeforeNext);
        indexToPop = GetIndexToPopup();
        // Count keeps isPlayingCorrectSound set until this ends, so taps count as wrong while the
        // new question is spoken.
        yield return Wait.Seconds(PlaySoundForDataCollection(Row.PopNumberLetter[indexToPop]));
    }

    /// <summary>
    /// Only plain digits parse; "-3" and "0" both give -1, which CanShow rejects.
    /// </summary>
    private static int IndexOf(string keyword) =>
        int.TryParse(keyword, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number - 1 : -1;
}
