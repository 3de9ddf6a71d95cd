namespace Tilvoro.Learning.Page;

/// <summary>Of its children, one for each topic, shows that of the selected one.</summary>
public sealed class TopicDecoration : Component
{
    protected override void OnCreate()
    {
        foreach (var (index, child) in Owner.Children.Index())
            child.IsActive = index + 1 == GlobalStateData.subjectID;
    }
}
