namespace Tilvoro.App.LoopScroll;

/// <summary>The simplest carousel: a list of pictures.</summary>
public sealed class SampleLoopScrollManager : LoopScrollManager
{
    public static SampleLoopScrollManager? instance;

    [Content] public List<SampleLoopScrollInfo> infos = [];

    public void ClickButton(int index) => Debug.Log($"ClickButton : {index}");

    protected override void AwakeNext() => instance = this;

    protected override void OnFirstFrame() => InitList();

    protected override void OnDestroy() => instance = null;

    protected override void InitList()
    {
        Scroll.Count = infos.Count;
        InitScroll();
    }
}

public sealed class SampleLoopScrollInfo
{
    [Content] public Sprite? sprite;
    [Content] public int value;
}
