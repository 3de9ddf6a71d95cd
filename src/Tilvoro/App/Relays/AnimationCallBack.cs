namespace Tilvoro.App.Relays;

/// <summary>At given times of a clip, calls a method of another object with the clip's name.</summary>
public sealed class AnimationCallBack : Component
{
    [Content] public string aniClipName = "";
    [Content] public List<float> playTime = [];
    [Content] public SceneObject? target;
    [Content] public string targetFunction = "";

    [Bindable] public void CallBackEvent() => target.IfAlive()?.SendOrComplain(targetFunction, aniClipName);

    protected override void OnFirstFrame()
    {
        Debug.Log($"############ playTime.Length : {playTime.Count}");
        GetBelow<Animator>()?.Machine?.FindClip(aniClipName)?.ReplaceEvents(
            playTime.Select(time => new ClipEvent(time, nameof(CallBackEvent))));
    }
}
