namespace Tilvoro.Authoring.Learning;

/// <summary>The way from the hub to an exercise, and the parent's report on it.</summary>
public static class LearningContent
{
    public static void AddTo(Catalogue content)
    {
        Curriculum.AddTo(content);
        HubScene.AddTo(content);
        LessonsScene.AddTo(content);
        LearningScene.AddTo(content);
        DashboardScene.AddTo(content);
        RewardPopups.AddTo(content);
        LearningTexts.AddTo(content);
    }
}
