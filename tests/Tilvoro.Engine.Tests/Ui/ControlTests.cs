/*
 * Drives buttons, toggles, sliders, dropdowns and text fields through simulated taps, drags and
 * keys, then reads their values and what they show. Tests build an overlay, show it in the host
 * and look the controls up by name before acting on them. Box offsets count from the middle of the
 * screen, which lies at (960, 540). The text field tests share a scene of two fields, so that
 * focus has somewhere to move.
 */
using static Tilvoro.Engine.Tests.Ui.Widgets;

namespace Tilvoro.Engine.Tests.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AButtonClicksOnlyWhenUsableAndReleasedOnItself()
    {
        var counter = new Counter();
        var down = new Sprite(new Texture(4, 4));
        host.Show(Overlay(counter, new UiGroup(), Box("Go", 200, 200, new Button(counter.Add) { PressedSprite = down })));
        var (button, face) = (The<Button>("Go"), The<Image>("Go"));

        host.Hand.Press(Middle);
        Assert.Same(down, face.StandIn);
        host.Hand.Release();
        Assert.Null(face.StandIn);

        // The button reaches 100 from its centre, so this release lands beside it and must not
        // click. The two taps that follow meet a disabled button and then a disabled group, which
        // leaves the count at 1.
        host.Hand.Drag(Middle, Middle + (300, 0));
        button.IsInteractable = false;
        host.Hand.Tap(Middle);
        Assert.Equal(button.DisabledTint, face.Tint);
        (button.IsInteractable, The<UiGroup>("Canvas").IsInteractive) = (true, false);
        host.Hand.Tap(Middle);

        Assert.Equal(1, The<Counter>("Canvas").Count);
        Assert.Equal(Colour.White, face.Tint);
    }

    [Theory]
    [InlineData(false, "A False,B True")]
    [InlineData(true, "A False,B True,B False")]
    public void AGroupKeepsOneToggleOn(bool allowsNone, string expected)
    {
        var group = new ToggleGroup { AllowsNone = allowsNone };
        host.Show(Overlay(
            group,
            Box("A", 100, 100, Node("Mark").As(out var mark), new Toggle { Group = group, IsOn = true, OnMark = mark }),
            Box("B", 100, 100, new Toggle { Group = group }).At(200, 0)));
        List<string> changes = [];
        Find.All<Toggle>().ForEach(toggle => toggle.Changed.Listen(isOn => changes.Add($"{toggle.Name} {isOn}")));
        Assert.NotNull(Find.Named("Mark"));

        host.Tap("B");
        host.Tap("B");

        // The old toggle reports before the new one. The second tap on B changes nothing unless
        // the group allows none to be on.
        Assert.Equal(expected.Split(','), changes);
        Assert.Null(Find.Named("Mark"));
    }

    [Fact]
    public void ASliderJumpsToThePressAndFollowsTheDragToItsEnd()
    {
        host.Show(Overlay(Box("Track", 400, 40, Box("Knob", 40, 40).Its<UiRect>(out var knob), new Slider { Maximum = 8, Handle = knob })));
        var slider = The<Slider>("Track");

        host.Hand.Press(Middle + (-100, 0));
        // The press lies 100 along a track of 400, a quarter of the way, and a quarter of 8 is 2.
        // The later drag overshoots the track and is held at the maximum.
        Assert.Equal(2, slider.Value, 0.01);
        Assert.Equal(-100, AreaOf("Knob").Centre.X);
        host.Hand.MoveTo(Middle + (500, 300));
        Assert.Equal(8, slider.Value);

        slider.Changed.Listen(_ => Assert.Fail("It was set quietly."));
        slider.SetQuietly(4);
        Assert.Equal(0, AreaOf("Knob").Centre.X);
    }

    [Fact]
    public void ADropdownOpensInFullViewAndClosesOnAChoiceOrATapBeside()
    {
        // The list's centre would lie at -380 - 170 = -550, below the screen's lower edge at -540,
        // so it has to open elsewhere to be in full view. The box named Later overlaps that region
        // and comes after the dropdown, so the open list must also rise above later siblings.
        var list = Box("List", 300, 240, new ColumnLayout(), Box("Item", 300, 80, new Toggle(), Node("Text", new Label()))).At(0, -170)
            .Inactive();
        var dropdown = new Dropdown { Options = ["Red", "Green", "Blue"], List = list, Caption = new Label() };
        host.Show(Overlay(
            Box("Colour", 300, 100, dropdown, list, Node("Caption", dropdown.Caption)).At(0, -380),
            Box("Later", 600, 100).At(0, -490)));

        host.Tap("Colour");
        host.Tap("Blue");
        Assert.Equal((2, "Blue", false), (The<Dropdown>("Colour").Value, The<Label>("Caption").Text, host.CanTap("Red")));

        host.Tap("Colour");
        // A tap in the screen's corner misses the list, which closes it and keeps the value.
        host.Hand.Tap((10, 10));
        Assert.Equal((2, false), (The<Dropdown>("Colour").Value, The<Dropdown>("Colour").IsOpen));
    }

    [Fact]
    public void AFieldEditsAtItsCaret()
    {
        var field = ShowFields(new InputField());
        host.TypeInto("First", "ac😀<b>");
        Assert.False(The<Label>("First/Hint").IsEnabled);

        // Three steps left put the caret just after the emoji. Backspace must remove it whole,
        // although it takes two chars in a C# string, and one more step left puts the caret
        // between a and c.
        foreach (var key in new[] { Key.Left, Key.Left, Key.Left, Key.Backspace, Key.Left })
            host.PressKey(key);
        host.Type("b\r\n");
        Assert.Equal("abc<b>", field.Text);

        // One unit inside the field's left edge puts the caret before the first character, so
        // Delete takes the a.
        host.Hand.Tap(Middle + (-199, 0));
        host.PressKey(Key.Delete);
        Assert.Equal("bc<b>", field.Text);
        // Five characters at six vertices each: the tag is drawn as plain text and not read as
        // markup.
        Assert.Equal(5 * 6, field.Label.Vertices.Length);
    }

    [Fact]
    public void AFieldCutsAPasteToItsLimitAndMasksAPassword()
    {
        var field = ShowFields(new InputField { MaxLength = 4, IsPassword = true, TakesOnlyDigits = true });

        host.TypeInto("First", "1-2 3456");
        host.PressKey(Key.Home);
        host.Type("9");

        // Dash and space are dropped before the limit counts, so four digits fit. The 9 typed at
        // the front finds the field full and is refused, where it might have pushed out the 4.
        Assert.Equal(("1234", "••••"), (field.Text, field.Label.Text));
    }

    [Fact]
    public void InputMethodTextShowsAtOnceAndCountsWhenFinished()
    {
        var field = ShowFields(new InputField());
        host.Tap("First");

        host.Post(new TextComposed("하"));
        // During composition Enter belongs to the input method, so the field keeps its focus and
        // its text stays empty.
        host.PressKey(Key.Enter);
        Assert.Equal(("", "하", true), (field.Text, field.Label.Text, field.IsFocused));

        host.Type("한");
        host.Post(new TextComposed("글"));
        host.Step();
        // Leaving the field commits the unfinished syllable instead of dropping it.
        host.Hand.Tap((10, 10));
        Assert.Equal(("한글", "한글", null), (field.Text, field.Label.Text, TextEntry.Area));
    }

    [Fact]
    public void LongTextScrollsWithTheCaretAndTabAndEnterMoveTheFocus()
    {
        var field = ShowFields(new InputField());
        string? submitted = null;
        The<InputField>("Second").Submitted.Listen(text => submitted = text);

        host.TypeInto("First", "a.rather.long.address@example.org");
        Assert.EndsWith("example.org", field.Label.Text);
        host.AssertTextsFit();
        // A field of 400 by 80 around (960, 540) starts at (760, 500).
        Assert.Equal(new Rect(760, 500, 400, 80), TextEntry.Area);

        host.PressKey(Key.Tab);
        host.Type("next");
        host.PressKey(Key.Enter);
        // A field that loses focus shows its text from the start again.
        Assert.StartsWith("a.rather", field.Label.Text);
        Assert.Equal(("next", null), (submitted, TextEntry.Field));
    }

    [Fact]
    public void EscapeLeavesAFieldWithoutActingAsTheBackKey()
    {
        var field = ShowFields(new InputField());
        host.Tap("First");

        // The key goes down without coming up, so the check falls in the very frame that received
        // it.
        host.Post(new KeyChanged(Key.Escape, IsDown: true));
        host.Step();

        Assert.Equal((false, false), (field.IsFocused, Keyboard.WentDown(Key.Escape)));
    }

    /// <summary>
    /// The label and placeholder are assigned to the field while its child nodes are built, so both
    /// refer to the same objects.
    /// </summary>
    private static SceneObject Field(string name, InputField field) => Box(
        name,
        400,
        80,
        field,
        Node("Text", field.Label = new Label { Alignment = Align.Left }).Stretched(),
        Node("Hint", field.Placeholder = new Label("Name", 40)).Stretched());

    private InputField ShowFields(InputField first)
    {
        host.Show(Overlay(Field("First", first), Field("Second", new InputField()).At(0, -200)));
        return The<InputField>("First");
    }

    private sealed class Counter : Component
    {
        public int Count { get; private set; }

        [Bindable]
        public void Add() => Count++;
    }
}
