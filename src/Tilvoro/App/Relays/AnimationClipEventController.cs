namespace Tilvoro.App.Relays;

/// <summary>Replaces the events of one of its animator's clips with actions at given frames.</summary>
public sealed class AnimationClipEventController : Component
{
    [Content] public string clipName = "";
    [Content] public List<AnimationEventData> animationEventDatas = [];

    /// <summary>The name of the method that the events call.</summary>
    [Content] public string sceneObjectName = nameof(CallBackAnimationClipEvent);

    /// <summary>The clip is shared, so an event names its action by position and every copy of this object runs its own.</summary>
    [Bindable]
    public void CallBackAnimationClipEvent(int position)
    {
        if (animationEventDatas.ElementAtOrDefault(position)?.evnetObject.IfAlive() is { } action)
            action.Execute(Owner);
        else
            Debug.LogError("objectReferenceParameter is null");
    }

    protected override void OnCreate()
    {
        if (Require<Animator>().Machine?.FindClip(clipName) is { } clip)
            clip.ReplaceEvents(animationEventDatas.Select(
                (data, position) => new ClipEvent(data.frame / clip.FrameRate, sceneObjectName, position)));
    }
}

public sealed class AnimationEventData
{
    [Content] public int frame;
    [Content] public CommonAnimationClipEvent? evnetObject;
}
