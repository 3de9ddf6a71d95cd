namespace Tilvoro.Engine.Ui.Controls;

public sealed class Button : Control, ITapTarget
{
    public Button()
    {
    }

    /// <summary>A button bound to a component's <see cref="BindableAttribute"/> method.</summary>
    public Button(Action method) => Clicked.Bind(method);

    [Content] public Signal Clicked { get; private set; } = new();

    /// <summary>Does what a tap does, which is nothing unless the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Raise();
    }

    void ITapTarget.OnTap(PointerEvent pointer) => Click();
}
