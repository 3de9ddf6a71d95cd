/*
 * Takes each vending item that belongs to a colour lesson, finds its machine's row and asks
 * VMGameManagerColor whether a deal of coinInstCount coins may lack the lesson's colour.
 */
using Tilvoro.Authoring.Exercises.Colours.VendingMachine;
using Tilvoro.Authoring.Learning;
using Tilvoro.Exercises.Colours.VendingMachine;

namespace Tilvoro.Packer.Checks;

/// <summary>Finds the vending machines of colour lessons that could deal the child no coin of the lesson's colour.</summary>
internal static class VendingCheck
{
    /// <summary>
    /// Items of other lessons, items without a row and rows for which ProblemWith gives a reason
    /// are passed over. That filter has to stand before Member and MayDealWithout, which use the
    /// lesson and row it found not to be null.
    /// </summary>
    public static IEnumerable<string> Problems(Catalogue content) =>
        from item in content.Rows.OfType<MasterInfoContent>()
        where item.ContentTypeMid == (int)ExerciseType.morvik_vending
        let lesson = Curriculum.Colours.FirstOrDefault(colour => colour.Id == item.LessonIdex)
        let row = content.RowOf(typeof(MasterInfoMorvikVending), item.ContentIdex) as MasterInfoMorvikVending
        where lesson is not null && row is not null && VMGameManagerColor.ProblemWith(row) is null
        let colour = VendingContent.Member(lesson)
        where VMGameManagerColor.MayDealWithout(row, colour, VMGameManagerColor.coinInstCount)
        select $"lesson {lesson.Id}, vending machine {row.MorvikVendingMid}: a deal of {VMGameManagerColor.coinInstCount} coins "
            + $"could hold no {colour} coin; put {colour} in slot {VMGameManagerColor.LessonSlot}";
}
