using Tilvoro.Exercises.StickerQuiz.Shapes;

namespace Tilvoro.Packer.Checks;

/// <summary>Finds the shapes quizzes that the game would refuse, such as a question with too few wrong stickers to draw.</summary>
internal static class ShapesQuizCheck
{
    public static IEnumerable<string> Problems(Catalogue content)
    {
        var quizzes = content.Rows.OfType<MasterInfoContent>()
            .Where(item => item.ContentTypeMid == (int)ExerciseType.morvik_shape_sticker_quiz).Select(item => item.ContentIdex).ToHashSet();
        return from row in content.Rows.OfType<MasterInfoMorvikQuiz>()
               where quizzes.Contains(row.MorvikQuizMid)
               let reason = StickerQuizShapesManager.WhyUnplayable(row)
               where reason is not null
               select $"shapes quiz {row.MorvikQuizMid}: {reason}";
    }
}
