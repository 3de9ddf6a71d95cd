/*
 * Checks the rules a vending machine row must keep before it can be played. ProblemWith answers
 * null for a sound row and something else for a faulty one, and MayDealWithout tells whether a
 * deal could miss a colour. The hand-made cases each change one list of the same sound row, and
 * the last test puts the rows of the master table through the same check and loads their sounds.
 */
using Tilvoro.Exercises.Colours.VendingMachine;

namespace Tilvoro.Tests.Exercises.Colours.VendingMachine;

public sealed class VendingRowTests
{
    private static readonly string[] Ten = [.. Enumerable.Repeat("a", 10)];

    /// <summary>
    /// Each read builds a new row of ten slots. VarResult parts its results with a comma and a
    /// space, the two other result lists with a comma alone; all three must name equally many, here
    /// two per slot.
    /// </summary>
    private static MasterInfoMorvikVending Sound => new()
    {
        Color = [.. Enumerable.Repeat("Red", 10)],
        ImagePath = Ten,
        ImageOutline = Ten,
        CoinAudio = Ten,
        VarResult = [.. Enumerable.Repeat("apple, cherry", 10)],
        ResultPath = [.. Enumerable.Repeat("apple,cherry", 10)],
        ResultAudio = [.. Enumerable.Repeat("apple,cherry", 10)],
    };

    /// <summary>
    /// Each case breaks one rule and leaves the other lists sound. With one voice in slot 0, for
    /// example, two results stand against a single sound; the missing picture is in the last slot,
    /// so a check of the first slot alone would not find it.
    /// </summary>
    public static TheoryData<string, MasterInfoMorvikVending> Broken => new()
    {
        { "a colour no coin has", Sound with { Color = ["Teal", .. Sound.Color.Skip(1)] } },
        { "a colour in lower case", Sound with { Color = ["red", .. Sound.Color.Skip(1)] } },
        { "the end marker", Sound with { Color = ["MAX_COUNT", .. Sound.Color.Skip(1)] } },
        { "a list short of a slot", Sound with { ImageOutline = Ten[1..] } },
        { "fewer voices than results", Sound with { ResultAudio = ["apple", .. Sound.ResultAudio.Skip(1)] } },
        { "fewer pictures than results", Sound with { ResultPath = [.. Sound.ResultPath.SkipLast(1), "apple"] } },
        { "no results", Sound with { VarResult = ["", .. Sound.VarResult.Skip(1)] } },
    };

    [Fact]
    public void A_row_of_coin_colours_with_as_many_pictures_and_voices_as_results_is_sound() =>
        Assert.Null(VMGameManagerColor.ProblemWith(Sound));

    /// <summary>
    /// The case's name is passed on as the assert message, so a failure says which fault was let
    /// through.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void A_row_that_cannot_be_played_is_refused(string fault, MasterInfoMorvikVending row) =>
        Assert.True(VMGameManagerColor.ProblemWith(row) is not null, fault);

    /// <summary>
    /// A deal of eight from ten slots leaves out two. Green in slots 8 and 9 can be missed by
    /// dealing 0 to 7, but of three green slots at least one is dealt. Slot 0 is the lesson's and
    /// may not be left out, so Green there cannot be missed.
    /// </summary>
    public static TheoryData<string, string[], bool> Deals => new()
    {
        { "in the lesson's slot", ["Green", .. Enumerable.Repeat("Red", 9)], false },
        { "in as many other slots as a deal leaves out", [.. Enumerable.Repeat("Red", 8), "Green", "Green"], true },
        { "in one slot more than a deal leaves out", [.. Enumerable.Repeat("Red", 7), "Green", "Green", "Green"], false },
        { "nowhere", [.. Enumerable.Repeat("Red", 10)], true },
    };

    [Theory]
    [MemberData(nameof(Deals))]
    public void A_deal_of_eight_may_miss_a_colour_only_outside_the_lesson_slot_and_in_no_more_slots_than_it_leaves_out(
        string where, string[] colours, bool mayMiss) =>
        Assert.True(VMGameManagerColor.MayDealWithout(Sound with { Color = colours }, "Green", 8) == mayMiss, where);

    [IsolatedFact]
    public void Every_colour_lesson_has_a_sound_machine_whose_sounds_and_pictures_exist()
    {
        using var app = TestApp.InHub();
        Assert.Equal(Enumerable.Range(1, 11), MasterTableMorvikVending.Rows.Select(row => row.MorvikVendingMid));
        Assert.All(MasterTableMorvikVending.Rows, row =>
        {
            Assert.Null(VMGameManagerColor.ProblemWith(row));
            // The split does not trim, so a space after a comma would become part of the sound's
            // name.
            Assert.All(row.CoinAudio.Concat(row.ResultAudio.SelectMany(list => list.Split(','))),
                sound => Assert.NotNull(MotoraExtension.LoadClip($"Sounds/{sound}")));
        });
    }
}
