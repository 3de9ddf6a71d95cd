/*
 * Checks that the answers offered in a quiz are written to JSON with the first as the right one
 * and the rest as wrong ones, and can be read back.
 */
using Tilvoro.Exercises.StickerQuiz;

namespace Tilvoro.Tests.Exercises.StickerQuiz;

public sealed class QuizRecordsTests
{
    [Theory]
    [InlineData(new[] { "apple", "ball", "cat" }, """{"correctAnswer":"apple","wrongAnswers":["ball","cat"]}""")]
    [InlineData(new[] { "apple" }, """{"correctAnswer":"apple","wrongAnswers":[]}""")]
    public void The_answers_offered_are_reported_right_one_first(string[] answers, string json)
    {
        Assert.Equal(json, RecordJson.Write(new DataRandomInfo(answers)));
        Assert.Equivalent(new DataRandomInfo(answers), RecordJson.Read<DataRandomInfo>(json));
    }

    /// <summary>
    /// The first answer is the right one, so an empty list has nothing to report and the
    /// constructor throws.
    /// </summary>
    [Fact]
    public void No_answers_are_no_record() => Assert.Throws<ArgumentOutOfRangeException>(() => new DataRandomInfo([]));
}
