/*
 * Sets the page up on its first frame: it shows the rows that the global flags allow, fits the
 * window to them, and then puts languages and toggles in their current state. After that the
 * handlers take over. A change of mobile data passes through AllowCellular, which may ask the
 * server, and ends in KeepCellular, which brings memory, preferences and toggle together.
 */
namespace Tilvoro.Account.Settings;

/// <summary>The options page. Code sets its toggles quietly, so their handlers hear only of what a person did.</summary>
public sealed partial class Setting_Options : Component
{
    private const float minimumWindowSize = 82;
    private const string CellularKey = nameof(CONFIGIDX.USE_CELLULAR);

    /// <summary>Holds one child for each row.</summary>
    [Content] public UiRect optionParent = null!;

    /// <summary>The languages offered; without any, the present one alone.</summary>
    [Content] public InterfaceLanguage[] usingLanguageTypes = [];

    [Content] public Options_Language languageOption = null!;
    [Content] public Toggle celluarToggle = null!;

    /// <summary>The button's name ends in "_" and the language's member name.</summary>
    [Bindable]
    public void ClickLanguageButton(SceneObject button)
    {
        LocalizedTextManager.Language = Options_Language.LanguageOf(button);
        ShowLanguage();
        if (EmbeddedChecker.IsEmbeded)
            UtilFileReader.SDCardSaveTextFile($"{LocalizedTextManager.Language}", "", UtilFileReader.SaveType.Language);
    }

    [Bindable]
    public void ChangeCellularState(bool isOn)
    {
        // Only switching on asks first. On no, nothing has been changed yet, so ShowCellular just
        // puts the toggle back.
        if (isOn)
            MessageBoxPopup.ShowQuestion("CELLULAR_DATA_CONTENT", () => AllowCellular(true), onNo: ShowCellular);
        else
            AllowCellular(false);
    }

    [Bindable] public void GoBackScene() => AppManager._instance.BeforeSceneChange();

    protected override void OnFirstFrame()
    {
        // The rows must be settled before FitWindow, which counts the active ones, and the
        // languages locked before the offered ones are unlocked.
        ShowRowsOfEdition();
        FitWindow();
        languageOption.LockAllLanguage();
        languageOption.UnlockLanguages(usingLanguageTypes is [] ? [LocalizedTextManager.Language] : usingLanguageTypes);
        ShowLanguage();
        ShowDefinition();
        LoadCellular();
        SetWifiState();
        penToggle.SetQuietly(ConfigPreferences.getInt(CONFIGIDX.USE_TILVOPEN).ToBool());
    }

    private void ShowRowsOfEdition()
    {
        ShowRow("option_cellular", CommonGlobalStateData.option_useCellular);
        ShowRow("option_bluetoothpen", CommonGlobalStateData.UseBluetoothPen);
        ShowRow("option_cleardownload", CommonGlobalStateData.option_useClearContent);
        ShowRow("option_definition", CommonGlobalStateData.option_useDefinition);
        ShowRow("option_wifi", false);
        ShowRow("option_turnoff_kidsmode", false);
        ShowRow("option_profilesync", false);

        void ShowRow(string name, bool isShown) => optionParent.Owner.Find(name).SetActive(isShown);
    }

    private void FitWindow()
    {
        // With three active rows of 60 the height is 82 + 180 = 262; hidden rows add nothing.
        var height = minimumWindowSize + optionParent.Owner.Children.Where(row => row.IsActive).Sum(row => row.Rect!.Size.Y);
        var window = optionParent.Owner.Parent!.Require<UiRect>();
        window.Size = (window.Size.X, height);
        optionParent.Size = (optionParent.Size.X, height);
    }

    private void ShowLanguage()
    {
        languageOption.Mark(LocalizedTextManager.Language);
        // Inactive texts are included, so that those hidden at the moment are renewed in the new
        // language too.
        Find.All<UITextDisplayer>(includeInactive: true).ForEach(text => text.SetText());
    }

    private void LoadCellular()
    {
        // Without a stored choice, off becomes both the stored and the current one.
        if (!Preferences.Has(CellularKey))
            KeepCellular(false);
        ShowCellular();
    }

    /// <summary>A device edition's account holds the option too; there it changes only if the server takes it.</summary>
    private void AllowCellular(bool isAllowed)
    {
        CommonGlobalStateData.usingCellular = isAllowed;
        // Without a login pair the choice is kept at once. With one, a failed save keeps the
        // opposite: if allowing is turned down, false is stored and the toggle goes back to off.
        if (CommonGlobalStateData.sessionSet.IsNullOrEmpty)
            KeepCellular(isAllowed);
        else
            WebServerManager.Instance.SaveOptionData("", isSaved => KeepCellular(isSaved ? isAllowed : !isAllowed));
    }

    private void KeepCellular(bool isAllowed)
    {
        CommonGlobalStateData.usingCellular = isAllowed;
        Preferences.SetInt(CellularKey, isAllowed ? 1 : 0);
        ShowCellular();
    }

    /// <summary>
    /// The server's answer may come after the page has gone, so the toggle is touched only while it
    /// is alive.
    /// </summary>
    private void ShowCellular() => celluarToggle.IfAlive()?.SetQuietly(CommonGlobalStateData.usingCellular);
}
