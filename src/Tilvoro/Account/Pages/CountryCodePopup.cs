namespace Tilvoro.Account.Pages;

/// <summary>A list of dialling codes that can be searched by country.</summary>
public sealed class CountryCodePopup : Component
{
    public const string SceneName = "CountryCodePopupScene";

    private static Action<string>? onClick;

    private readonly List<(CountryCodeInfo Country, Image Face)> entries = [];

    [Content] public InputField inputField = null!;
    [Content] public Button selectButton = null!;
    [Content] public ScrollView list = null!;

    /// <summary>What each entry is a copy of: a button with an image, and a text below it.</summary>
    [Content] public SceneObject nameObject = null!;

    [Content] public Colour selectColor;

    private CountryCodeInfo selectedCountry;

    /// <summary>The callback gets "+" and the code, or an empty text when no country was chosen.</summary>
    public static void ShowCountryCodePop(Action<string> chosen)
    {
        onClick = chosen;
        PopupScene.Open(SceneName);
    }

    /// <summary>Shows the countries whose name holds the text, in any case. The choice stays, also when it is no longer shown.</summary>
    [Bindable]
    public void ReflashList(string search)
    {
        foreach (var (country, face) in entries)
            face.SetActive(country.countryName.Contains(search, StringComparison.OrdinalIgnoreCase));
        list.JumpTo(0);
    }

    [Bindable] public void Close() => PopupScene.Close(this, SceneName);

    protected override void OnFirstFrame()
    {
        selectButton.Clicked.Listen(() =>
        {
            onClick?.Invoke(selectedCountry.GetCountryCode());
            Close();
        });
        foreach (var row in MasterTableUICountrycode.Rows)
            AddEntry(new(row.Countryname, $"{row.Countrycode}"));
        ReflashList(inputField.Text);
    }

    private void AddEntry(CountryCodeInfo country)
    {
        var entry = nameObject.Clone(list.Content.Owner).Named(country.countryName);
        entry.GetBelow<Label>()!.Text = country.GetCountryCodeText();
        entry.Require<Button>().Clicked.Listen(() => Select(country));
        entries.Add((country, entry.Require<Image>()));
    }

    private void Select(CountryCodeInfo chosen)
    {
        selectedCountry = chosen;
        foreach (var (country, face) in entries)
            face.Colour = country == chosen ? selectColor : Colour.White;
    }
}
