namespace Tilvoro.Account.Legal;

/// <summary>Opens the support page, whose address the content database holds, in the browser.</summary>
public sealed class SupportLink : Component
{
    [Content] public string supportURLKey = "";

    [Bindable]
    public void ClickSupprotLinkBtn()
    {
        // The row is downloaded, and the system would also open files and programs.
        var address = MasterTableConstantValue.GetInfo(supportURLKey)?.ConstantText.Trim();
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Device.Apps.OpenLink(address);
    }
}
