using Tilvoro.Authoring.Learning;

namespace Tilvoro.Tests.Content;

public sealed class KeywordTests
{
    /// <summary>A child who cannot read meets each word as a picture: a digit for "six" or "zero" teaches a number instead.</summary>
    [Fact]
    public void Every_word_of_a_letter_is_drawn_as_a_picture_never_as_lettering()
    {
        var lettered = Curriculum.Letters.SelectMany(Keyword.For).Where(word => word.Drawing.Svg.Contains("data-text", StringComparison.Ordinal));
        Assert.Empty(lettered.Select(word => word.Word));
    }
}
