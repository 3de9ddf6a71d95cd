using Tilvoro.Authoring.Sound;

namespace Tilvoro.Tests.Learning;

public sealed class LearningPathTests
{
    [IsolatedFact]
    public void Every_topic_leads_from_its_stage_to_its_lessons_and_back()
    {
        using var app = TestApp.InHub();
        foreach (var topic in MasterTableMorvikTopic.Rows)
        {
            app.TurnHubTo(topic.MorvikTopicMid);
            app.Run(2.4f);
            app.Shot($"MainScene-{topic.MorviktopicName}");
            Assert.Contains($"topic_{topic.MorvikTopicMid}", app.Heard);

            app.OpenTopic(topic.MorvikTopicMid);
            app.Run(1);
            app.Shot($"LessonsScene-{topic.MorviktopicName}");
            app.AssertTextsFit();
            Assert.Equal(topic.MorviktopicName, Find.First<LessonsManager>()!.titleText.Text);

            var lesson = LearningPath.Lessons[^2];
            Assert.Equal(lesson.MorviklessonName, app.OpenLesson(lesson.MorvikLessonMid).TitleText.Text);
            app.Run(1);
            app.Shot($"LearningScene-{topic.MorviktopicName}");
            app.AssertTextsFit();

            app.GoBackTo(SceneLevel.LessonsScene);
            app.GoBackTo(SceneLevel.MainScene);
            Assert.True(app.Hub.IsAtRest);
            Assert.Equal(topic.MorvikTopicMid, GlobalStateData.subjectID);
        }

        Assert.Single(app.Heard, CommonMusic.Meadow.AssetName);
        app.OpenExercise(ExerciseType.morvik_shape_spot, 3);
    }
}
