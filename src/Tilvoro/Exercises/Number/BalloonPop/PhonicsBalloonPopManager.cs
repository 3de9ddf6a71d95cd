namespace Tilvoro.Exercises.Number.BalloonPop;

/// <summary>
/// Balloons carry capital and small letters; the voice always asks for the lesson's letter, and a balloon of it in either case
/// is right. Balloon indexes run from A to Z and then from a to z; a tap counts as the letter's place in the alphabet.
/// </summary>
public sealed class PhonicsBalloonPopManager : BaseBalloonPopManager
{
    private const int Letters = 26;
    private const float PauseBeforeNext = 0.2f;

    protected override bool ShowsTutorialBalloonsInTurn => true;

    protected override List<int> SetUpKeywords(IReadOnlyList<string> keywords) => [.. keywords.Select(keyword =>
    {
        var index = IndexOf(keyword);
        Debug.Log($"{keyword} -> index : {index}");
        return index;
    })];

    protected override int GetIndexToPopupForTutorial(string keyword) => GetIndexToPopup();

    protected override int GetIndexToPopup() => Row.Keywords[0] is [var letter and >= 'a' and <= 'z'] ? letter - 'a' : -1;

    protected override int GetIndexToPop(Balloon balloon) => balloon.NumberIndex % Letters;

    protected override IEnumerable<Wait> OnPopped()
    {
        yield return Wait.Seconds(PauseBeforeNext);
        indexToPop = GetIndexToPopup();
    }

    private static int IndexOf(string keyword) => keyword switch
    {
        [var letter and >= 'A' and <= 'Z'] => letter - 'A',
        [var letter and >= 'a' and <= 'z'] => letter - 'a' + Letters,
        _ => -1,
    };
}
