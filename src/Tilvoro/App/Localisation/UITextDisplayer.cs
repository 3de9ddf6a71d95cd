namespace Tilvoro.App.Localisation;

/// <summary>Fills its object's label with an interface text.</summary>
public sealed class UITextDisplayer : Component
{
    [Content] public string uiTextKey = "";

    public string UITextKey => uiTextKey;

    public void SetTextKey(string key) => uiTextKey = key;

    public void SetText()
    {
        if (Get<Label>() is not { } label)
            return;

        if (uiTextKey is "")
            Debug.LogError($"You didn't set uiTextKey in {Name} sceneObject!");
        label.Text = uiTextKey.ToLocalizedText();
    }

    protected override void OnFirstFrame() => SetText();
}
