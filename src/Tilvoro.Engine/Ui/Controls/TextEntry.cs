namespace Tilvoro.Engine.Ui.Controls;

/// <summary>Knows which input field has the keyboard. Keys that go to a field are hidden from <see cref="Keyboard"/>.</summary>
public sealed class TextEntry : EngineService
{
    private InputField? focused;

    public static InputField? Field => World.Current.Service<TextEntry>().focused;

    /// <summary>
    /// Where text is being entered, in logical pixels; none while it is not. A window switches text input on and places the
    /// input method by it.
    /// </summary>
    public static Rect? Area => Field is { } input ? UiSpace.ScreenArea(input.Require<UiRect>()) : null;

    public static void End() => MoveTo(null);

    internal static void EndUnlessWithin(SceneObject? pressed)
    {
        if (Field?.Owner != pressed)
            End();
    }

    internal static void MoveTo(InputField? field)
    {
        var previous = Field;
        World.Current.Service<TextEntry>().focused = field;
        if (previous != field)
            previous?.LoseFocus();
    }

    protected internal override void Start(World world) => world.On(FramePhase.UiPointer, DeliverTyping);

    private void DeliverTyping()
    {
        if (focused is null)
            return;

        var input = World.Current.Service<InputState>();
        input.KeysPressed.Clear();
        input.KeysDown.Clear();

        var typing = input.Typing;
        for (var i = 0; i < typing.Count && UiInput.IsEnabled; i++)
        {
            if (typing[i] is KeyChanged { Key: Key.Tab })
                FocusNext();
            else
                focused?.Take(typing[i]);
        }
    }

    private void FocusNext()
    {
        if (focused?.GetAbove<Canvas>()?.GetAllBelow<InputField>().FindAll(field => field.IsUsable) is [_, ..] fields)
            fields[(fields.IndexOf(focused) + 1) % fields.Count].Focus();
    }
}
