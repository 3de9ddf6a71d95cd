namespace Tilvoro.App.LoopScroll;

public sealed class SampleLoopScrollItem : LoopScrollItem
{
    [Content] public Image image = null!;
    [Content] public Label indexText = null!;

    public override void ScrollCellIndex(int index)
    {
        base.ScrollCellIndex(index);
        if (SampleLoopScrollManager.instance?.infos.ElementAtOrDefault(index) is { } info)
            (indexText.Text, image.Sprite) = ($"{index}", info.sprite);
    }

    public override void OnClickItem()
    {
        base.OnClickItem();
        SampleLoopScrollManager.instance?.ClickButton(index);
    }
}
