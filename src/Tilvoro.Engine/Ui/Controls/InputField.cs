using System.Text;

namespace Tilvoro.Engine.Ui.Controls;

/// <summary>One line of editable text. It takes the keyboard when pressed, until Enter, Escape or a press elsewhere.</summary>
public sealed partial class InputField() : ValueControl<string>("")
{
    private int caret;
    private string composition = "";

    /// <summary>Shows the text; when that is too long for it, the stretch around the caret.</summary>
    [Content] public Label Label { get; set; } = null!;

    /// <summary>Enabled while there is no text.</summary>
    [Content] public Graphic? Placeholder { get; set; }

    /// <summary>The most UTF-16 units it holds; 0 for no limit.</summary>
    [Content] public int MaxLength { get; set; }

    [Content]
    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowValue();
        }
    }

    /// <summary>Drops everything but 0 to 9 from what is typed or pasted.</summary>
    [Content] public bool TakesOnlyDigits { get; set; }

    /// <summary>Raised by the Enter key.</summary>
    [Content] public Signal<string> Submitted { get; private set; } = new();

    public string Text
    {
        get => Value;
        set => Value = value;
    }

    public bool IsFocused => IsRunning && TextEntry.Field == this;

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (!IsUsable)
            return;

        TextEntry.MoveTo(this);
        MoveCaret(Text.Length);
    }

    internal void LoseFocus()
    {
        // What the input method was still putting together is kept, as the person has seen it in the field.
        Insert(composition);
        ShowValue();
    }

    internal void Take(InputEvent input)
    {
        switch (input)
        {
            case TextEntered entered:
                Insert(entered.Text);
                break;
            case TextComposed composed:
                composition = composed.Text;
                MoveCaret(caret);
                break;
            case KeyChanged pressed when composition.Length == 0:
                Take(pressed.Key);
                break;
        }
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var index = IndexAt(pointer.PositionIn(Label.Owner).X);
        TextEntry.MoveTo(this);
        MoveCaret(composition.Length == 0 ? index : caret);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        composition = "";
        if (TextEntry.Field == this)
            TextEntry.End();
    }

    protected override string Constrain(string value) => Cut(value ?? "", MaxLength > 0 ? MaxLength : int.MaxValue);

    private static string Cut(string text, int length) => text.Length <= length ? text : text[..StartOfCharacter(text, length)];

    private static int StartOfCharacter(string text, int index) =>
        index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index - 1 : index;

    private void Take(Key key)
    {
        var before = StartOfCharacter(Text, Math.Max(caret - 1, 0));
        var after = Math.Min(caret + (char.IsSurrogatePair(Text + " ", caret) ? 2 : 1), Text.Length);
        switch (key)
        {
            case Key.Backspace:
                Replace(before, caret, "");
                break;
            case Key.Delete:
                Replace(caret, after, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? before : after);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Enter:
                TextEntry.End();
                Submitted.Raise(Text);
                break;
            case Key.Escape:
                TextEntry.End();
                break;
        }
    }

    private void Insert(string typed)
    {
        composition = "";
        var accepted = string.Concat(typed.EnumerateRunes().Where(Accepts));
        Replace(caret, caret, MaxLength > 0 ? Cut(accepted, Math.Max(MaxLength - Text.Length, 0)) : accepted);
    }

    private bool Accepts(Rune rune) => TakesOnlyDigits ? rune.Value is >= '0' and <= '9' : !Rune.IsControl(rune);

    private void Replace(int start, int end, string inserted)
    {
        caret = start + inserted.Length;
        Text = Text[..start] + inserted + Text[end..];
        MoveCaret(caret);
    }

    private void MoveCaret(int index)
    {
        (caret, blinkStart) = (index, GameClock.Time);
        ShowValue();
    }
}
