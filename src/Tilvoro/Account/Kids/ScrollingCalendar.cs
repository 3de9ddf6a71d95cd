namespace Tilvoro.Account.Kids;

/// <summary>A wheel of the years from 1999 to this one, the latest on top.</summary>
public sealed class ScrollingCalendar : Component
{
    public const string SceneName = "ScrollPopupScene";
    public const float YearSpacing = 80;

    private const int FirstYear = 1999;
    private const int UsualAge = 4;

    private static Action<string>? onPopupAnswer;

    [Content] public SceneObject yearsButtonPrefab = null!;
    [Content] public SnapScroller yearsVerticalScroller = null!;

    public Action<string>? onClickYes;

    private SceneObject YearsScrollingPanel => yearsVerticalScroller.Content.Owner;

    /// <summary>Shows a wheel in a scene of its own.</summary>
    public static void ShowPopup(Action<string> onYear)
    {
        onPopupAnswer = onYear;
        PopupScene.Open(SceneName);
    }

    /// <summary>For a year that it does not have, turns to the birth year of a child of the usual age.</summary>
    public void TurnTo(string year)
    {
        if ((EntryOf(year) ?? EntryOf($"{WallClock.Now.Year - UsualAge}")) is { } entry)
            yearsVerticalScroller.JumpTo(entry);
    }

    public void OnSaveYear() => onClickYes?.Invoke(yearsVerticalScroller.SelectedText);

    /// <summary>Ends what <see cref="ShowPopup"/> began.</summary>
    [Bindable]
    public void SaveYear()
    {
        PopupScene.Close(this, SceneName);
        onPopupAnswer?.Invoke(yearsVerticalScroller.SelectedText);
    }

    [Bindable] public void YearsScrollUp() => yearsVerticalScroller.Step(-1);

    [Bindable] public void YearsScrollDown() => yearsVerticalScroller.Step(1);

    protected override void OnCreate()
    {
        for (var year = FirstYear; year <= WallClock.Now.Year; year++)
        {
            var entry = yearsButtonPrefab.Clone(YearsScrollingPanel).Named($"Year_{year}").At(0, (year - FirstYear) * YearSpacing);
            entry.GetBelow<Label>()!.Text = $"{year}";
            entry.Activate();
        }

        TurnTo("");
    }

    private SceneObject? EntryOf(string year) => YearsScrollingPanel.Find($"Year_{year}");
}
