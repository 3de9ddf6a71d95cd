/*
 * Fits the field's text into its label and draws the caret. ShowValue lays out the whole text in
 * wholeText, lets ScrollTo pick the stretch from firstShown that fits, and gives the label only
 * that. Indices into the label are therefore firstShown less than indices into the text, which
 * PlaceCaret and IndexAt allow for.
 */
namespace Tilvoro.Engine.Ui.Controls;

public sealed partial class InputField
{
    private const char PasswordDot = '•';
    private const float BlinkPeriod = 1;
    private const float CaretWidth = 3;

    private readonly TextLayout wholeText = new();
    private Image? caretBar;
    private double blinkStart;
    private int firstShown;
    private float shownWidth;

    private float Room => Label.Area.Width;

    /// <summary>
    /// A focused field stays awake to blink its caret, and a changed width needs a frame to lay the
    /// text out again.
    /// </summary>
    protected internal override bool MaySleep => !IsFocused && Room == shownWidth;

    protected internal override void OnLateFrame()
    {
        if (IsFocused && !IsInteractable)
            TextEntry.End();
        if (Room != shownWidth)
            ShowValue();
        caretBar?.IsEnabled = IsFocused && (GameClock.Time - blinkStart) % BlinkPeriod < BlinkPeriod / 2;
    }

    protected override void ShowValue()
    {
        // Code may have set a shorter text, so the caret is brought back inside it and out of any
        // surrogate pair.
        caret = StartOfCharacter(Text, Math.Min(caret, Text.Length));
        if (!IsRunning)
            return;

        var whole = Text.Insert(caret, composition);
        // One dot for each UTF-16 unit keeps caret indices valid in the masked text.
        var shown = IsPassword ? new string(PasswordDot, whole.Length) : whole;
        var shownCaret = IsFocused ? caret + composition.Length : 0;
        (Label.Wraps, Label.ReadsTags, shownWidth) = (false, false, Room);
        wholeText.Arrange(Label.Request with { Text = shown, ShrinksTo = null });
        Label.Text = shown[ScrollTo(shownCaret, shown)];
        Placeholder?.IsEnabled = shown.Length == 0;
        if (IsFocused)
            PlaceCaret(shownCaret - firstShown);
    }

    /// <summary>Moves the visible stretch as little as it takes to include the index, and to leave no room unused.</summary>
    private Range ScrollTo(int index, string shown)
    {
        // With room for five equal characters out of eight, a caret at 8 gives 3..8; moving it to
        // 2 then gives 2..7.
        firstShown = Math.Min(firstShown, index);
        while (firstShown > 0 && Fits(firstShown - 1, shown.Length))
            firstShown--;
        while (firstShown < index && (!Fits(firstShown, index) || char.IsLowSurrogate(shown[firstShown])))
            firstShown++;

        var end = index;
        while (end < shown.Length && Fits(firstShown, end + 1))
            end++;
        return firstShown..end;
    }

    private bool Fits(int start, int end) => wholeText.GapX(end) - wholeText.GapX(start) <= shownWidth;

    private void PlaceCaret(int index)
    {
        caretBar ??= SceneObject.Spawn("Caret", Label.Owner).Sized(0, 0).Add(new Image { CatchesPointer = false });
        var line = Label.Layout.Lines[0];
        caretBar.Colour = Label.Colour;
        caretBar.Owner.Layer = Label.Owner.Layer;
        caretBar.Require<UiRect>().Size = (CaretWidth, Label.Layout.FontSize * 1.1f);
        caretBar.Owner.LocalPosition = new Vec2(Label.Layout.GapX(index), line.Top - line.Height / 2);
    }

    /// <summary>
    /// Counts the characters whose middle lies left of x, so a press on the right half of one puts
    /// the caret after it.
    /// </summary>
    private int IndexAt(float x) => firstShown + Label.Layout.Characters.Count(character => character.X + character.Advance / 2 < x);
}
