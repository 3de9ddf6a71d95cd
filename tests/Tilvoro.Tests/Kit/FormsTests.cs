/*
 * Shows a page with the kit's form controls, works them by name through the test host, and reads
 * their state back from the scene. Page builds the controls, and WithKeysAsTexts must run on it
 * before it is shown, so that the labels hold plain text. The last check measures those texts as
 * they stand after the input.
 */
using Tilvoro.App.Localisation;
using static Tilvoro.Authoring.Kit.Forms;
using static Tilvoro.Authoring.Kit.Pieces;

namespace Tilvoro.Tests.Kit;

public sealed class FormsTests
{
    [Fact]
    public void EveryFormControlCanBeWorkedByHand()
    {
        using var host = new TestHost();
        host.Show(WithKeysAsTexts(Page()));

        host.TypeInto("Name", "Zoé 김하늘 小明");
        host.TypeInto("Password", "secret");
        host.Tap("Sound");
        // Taps the caption below the check box rather than the box itself, which must switch it
        // too.
        host.Tap("Remember/Text");
        host.Tap("Phone");
        host.Tap("Volume");
        host.Tap("Agree");
        host.Tap("Language");
        host.Tap("中文");

        // Address is left untouched and gives the empty third entry.
        Assert.Equal(["Zoé 김하늘 小明", "secret", ""], Find.All<InputField>().Select(field => field.Text));
        // Mail starts on, but shares its group with Phone, so tapping Phone turns it off; Music
        // was not tapped.
        Assert.Equal(["Phone", "Remember", "Sound", "Agree"],
            Find.All<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Name));
        // A plain tap on the slider lands at its middle, 0.5; 中文 is the last of five choices,
        // index 4 counted from zero.
        Assert.Equal((0.5f, 4), (Find.First<Slider>()!.Value, Find.First<Dropdown>()!.Value));
        host.AssertTextsFit();
    }

    private static SceneObject Page()
    {
        var kind = new ToggleGroup();
        var terms = Enumerable.Repeat("Tilvoro keeps a child's progress on this device, and nowhere else.", 8);
        return Overlay(Panel(
            1760,
            860,
            ScrollColumn(
                "Fields",
                820,
                760,
                spacing: 10,
                Node("Kind", kind, new RowLayout(), RadioButton("Mail", "E-mail", kind, 380, isOn: true),
                    RadioButton("Phone", "Phone", kind, 380))
                    .Sized(0, 0),
                TextField("Name", "Name"),
                TextField("Password", "Password", isPassword: true),
                TextField("Address", "E-mail address"),
                CheckBox("Remember", "Remember me"),
                Node("Sounds", new RowLayout(), Switch("Sound"), Switch("Music")).Sized(0, 0),
                SliderBar("Volume")).At(-430, 0),
            Choice("Language", ["English", "한국어", "Français", "Español", "中文"], 600).At(520, 330),
            ScrollColumn("Terms", 820, 620, 20, [.. terms.Select(text => Words(text, 42, Align.TopLeft)), CheckBox("Agree", "I agree")])
                .At(430, -70)));
    }

    private static SceneObject WithKeysAsTexts(SceneObject page)
    {
        // Inactive objects are included so that hidden labels get their keys too. Each displayer
        // is disabled in the same step, leaving the label with the key as its text.
        foreach (var displayer in page.GetAllBelow<UITextDisplayer>(includeInactive: true))
            (displayer.Require<Label>().Text, displayer.IsEnabled) = (displayer.uiTextKey, false);
        return page;
    }
}
