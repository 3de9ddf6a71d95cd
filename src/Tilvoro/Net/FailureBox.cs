namespace Tilvoro.Net;

/// <summary>The message boxes that tell of a failed call. No code means that no usable answer came.</summary>
public static class FailureBox
{
    /// <summary>A box whose OK only closes it, and then runs <paramref name="closed"/>.</summary>
    public static void Show(ErrCode? code, Action? closed = null) =>
        MessageBoxPopup.ShowMessageBox(KeyOf(code).ToLocalizedText(), closed);

    /// <summary>A box whose OK restarts the app.</summary>
    public static void ShowAndRestart(ErrCode? code) => MessageBoxPopup.ShowAndRestart(KeyOf(code));

    public static string KeyOf(ErrCode? code) => code?.ToString() ?? WebRequestManager.DnsFailure;
}
