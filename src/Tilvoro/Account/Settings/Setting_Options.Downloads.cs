/*
 * Keeps two static records of downloads: the items for the clear panel, in memory, and the bundle
 * names, in the preferences. Opening the clear window runs the registered action if there is one.
 * Otherwise the episode app gets a panel of single items, and other identities get a question that
 * leads to clearing the cache and restarting.
 */
using static Tilvoro.Account.Settings.Options_ClearContents;

namespace Tilvoro.Account.Settings;

// Clearing downloads: all at once, or for the episode app's identity item by item.
public sealed partial class Setting_Options
{
    private const string EpisodeApp = "Woltrin";
    private const float SecondsBeforeClearPanel = 0.3f;

    private static Action? OnClearContents;
    private static List<ItemInfo> clearContents = [];

    [Content] public Options_ClearContents clearPanel = null!;

    /// <summary>The bundles that can be cleared one by one, stored with a "/" before each.</summary>
    public static IReadOnlyList<string> DownloadedBundleNames
    {
        // Splitting "/a/b" gives an empty piece, "a" and "b", and the range drops the first. A
        // name must not contain "/" itself, or it would come back as two.
        get => ConfigPreferences.getString(CONFIGIDX.DOWNLOADED_BUNDLES).Split('/')[1..];
        set => ConfigPreferences.setString(CONFIGIDX.DOWNLOADED_BUNDLES, string.Concat(value.Select(name => $"/{name}")));
    }

    public static bool IsContainBundleName(string name) => DownloadedBundleNames.Contains(name);

    public static void AddDownloadedBundle(string name)
    {
        if (name.IsValidText() && !IsContainBundleName(name))
            DownloadedBundleNames = [.. DownloadedBundleNames, name];
    }

    public static void RemoveDownloadBundle(params IReadOnlyList<string> names) =>
        DownloadedBundleNames = [.. DownloadedBundleNames.Where(name => !names.Contains(name))];

    public static void SetClearContents(IEnumerable<ItemInfo> items) => clearContents = [.. items];

    public static void RemoveContentByBundleName(string name)
    {
        // Only the first item of that name leaves the list, while the stored names lose every
        // match.
        clearContents.Remove(clearContents.Find(item => item.bundleName == name));
        RemoveDownloadBundle(name);
    }

    public static bool HasContentDownloaded() => clearContents.Any(item => AssetbundleManager.IsCached(item.bundleName));

    /// <summary>Takes the place of the page's own way of clearing.</summary>
    public static void RegisterClearAction(Action? action) => OnClearContents = action;

    [Bindable] public void OpenClearContentWindow() => (OnClearContents ?? ClearDownloadContents)();

    [Bindable]
    public void OpenClearPanel()
    {
        LoadingPopup.Show();
        // The overlay gets 0.3 seconds on screen before the clearing starts, and is taken down at
        // the end of that later frame.
        this.WaitForSeconds(SecondsBeforeClearPanel, () =>
        {
            OpenClearContentWindow();
            this.WaitForEndOfFrame(LoadingPopup.Hide);
        });
    }

    private static void ClearEverything()
    {
        AssetbundleManager.ClearCache();
        MessageBoxPopup.ShowText("POPUP_CLEAR_ALL_CONTENTS", () =>
        {
            CommonGlobalStateData.kidsAppMessage.Reset();
            // GlobalAccountInfo.Initialize gives a stored account a new session id while this is
            // true, so it has to be set before the restart.
            CommonIntroManager.IsInitialExecution = true;
            AppManager._instance.ReStartApplication();
        });
    }

    private void ClearDownloadContents()
    {
        if (CommonGlobalStateData.appIdentificationMid != EpisodeApp)
            MessageBoxPopup.ShowQuestion("POPUP_GENERAL_ASK_CLEAR_CONTENTS", ClearEverything);
        else if (!clearPanel.ShowClearPanel(clearContents))
            MessageBoxPopup.ShowText("POPUP_NOTHING_CLEAR_CONTENTS");
    }
}
