using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Tests.Learning;

/// <summary>
/// A data folder as a guest leaves it who has played every lesson of every topic in order, each item finished by its player:
/// the learning path is open to its end, and what the games downloaded is in the folder. Each topic plays in a process of its
/// own, since the app keeps process-wide state that a second app in the same process would start from.
/// </summary>
public static class ClearedProfile
{
    public static void Prepare(string dataRoot)
    {
        _ = Screens.ItemsOf(SceneLevel.MainScene);
        foreach (var topic in MasterTableMorvikTopic.Rows)
        {
            var (passed, output, _) = IsolatedProcess.Run(typeof(ClearedProfile), nameof(PlayTopic), dataRoot, topic.MorvikTopicMid)
                .GetAwaiter().GetResult();
            Assert.True(passed, $"Playing {topic.MorviktopicName} failed: {output}");
        }
    }

    private static void PlayTopic(string dataRoot, int topic)
    {
        using var app = TestApp.On(dataRoot).ReachHub();
        foreach (var lesson in MasterTableMorvikLesson.Rows.Where(lesson => lesson.MorvikTopicMid == topic))
            CurriculumTests.PlayThrough(app, lesson);
    }
}
