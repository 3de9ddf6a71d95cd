namespace Tilvoro.Account.Kids;

/// <summary>Asks for a birth year with a wheel.</summary>
public sealed class BirthYearPopup : Component
{
    [Content] public ScrollingCalendar scrollingCalendar = null!;

    public enum CLICK_EVENT
    {
        NONE,
        SAVE,
        MAX_COUNT,
    }

    /// <summary>Starts on <paramref name="year"/> if the wheel has it.</summary>
    public void Open(Action<string> birthEditFinish, string year = "")
    {
        Owner.IsActive = true;
        scrollingCalendar.onClickYes = birthEditFinish + (_ => Close());
        scrollingCalendar.TurnTo(year);
    }

    [Bindable] public void Close() => Owner.IsActive = false;

    [Bindable]
    public void OnClickEvent(CLICK_EVENT click)
    {
        if (click == CLICK_EVENT.SAVE)
            scrollingCalendar.OnSaveYear();
    }
}
