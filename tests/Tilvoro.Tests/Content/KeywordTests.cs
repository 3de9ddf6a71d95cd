using System.Text.RegularExpressions;
using Tilvoro.Authoring.Exercises.StickerQuiz.Number;
using Tilvoro.Authoring.Learning;

namespace Tilvoro.Tests.Content;

public sealed partial class KeywordTests
{
    /// <summary>A child who cannot read meets each word as a picture: a digit for "six" or "zero" teaches a number instead.</summary>
    [Fact]
    public void Every_word_of_a_letter_is_drawn_as_a_picture_never_as_lettering()
    {
        var lettered = Curriculum.Letters.SelectMany(Keyword.For).Where(word => word.Drawing.Svg.Contains("data-text", StringComparison.Ordinal));
        Assert.Empty(lettered.Select(word => word.Word));
    }

    /// <summary>A picture that the number quiz calls "ladybirds" cannot be what a phonics game calls "insect".</summary>
    [Fact]
    public void A_keyword_picture_that_the_number_quiz_also_shows_is_called_there_by_the_same_word()
    {
        var quizWords = NumberQuizContent.Things.ToDictionary(thing => thing.Picture, thing => thing.One);
        var clashes = from keyword in Curriculum.Letters.SelectMany(Keyword.For)
                      from picture in WordMark().Matches(keyword.Drawing.Svg).Select(match => match.Groups[1].Value)
                      where quizWords.TryGetValue(picture, out var other) && other != keyword.Word
                      select $"{keyword.Word} is the number quiz's {quizWords[picture]}";
        Assert.Empty(clashes);
    }

    [GeneratedRegex("data-word=\"([^\"]*)\"")]
    private static partial Regex WordMark();
}
