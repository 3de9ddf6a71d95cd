namespace Tilvoro.App.Widgets;

/// <summary>Lists the fields and the button of a form, for the page that steps through them.</summary>
public sealed class InputFieldTab : Component
{
    [Content] public List<InputField> inputFields = [];
    [Content] public Button? button;
    [Content] public int currentIndex;
    [Content] public bool canClick = true;
}
