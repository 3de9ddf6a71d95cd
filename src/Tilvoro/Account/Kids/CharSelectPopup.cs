namespace Tilvoro.Account.Kids;

/// <summary>Lets a child choose a character from a carousel.</summary>
public sealed class CharSelectPopup : Component
{
    [Content] public Label nameText = null!;
    [Content] public CharScrollView charScrollView = null!;

    private Action<int>? OnSelectFinish;

    public enum CLICK_EVENT
    {
        NONE,
        SELECT,
        MAX_COUNT,
    }

    /// <summary>Both indexes are the carousel's: see <see cref="CharScrollView.INDEX"/>.</summary>
    public void Open(int index, Action<int> onSelect)
    {
        OnSelectFinish = onSelect;
        Owner.IsActive = true;
        charScrollView.OnScrollProfileImage = picture => nameText.Text = Avatars.CharNames[picture];
        charScrollView.StartAt(index);
    }

    [Bindable] public void Close() => Owner.IsActive = false;

    [Bindable]
    public void OnClickEvent(CLICK_EVENT click)
    {
        if (click != CLICK_EVENT.SELECT)
            return;

        OnSelectFinish?.Invoke(charScrollView.INDEX);
        Close();
    }
}
