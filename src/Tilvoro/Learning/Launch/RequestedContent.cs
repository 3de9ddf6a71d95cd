namespace Tilvoro.Learning.Launch;

/// <summary>
/// The content that a launch message asks for. The hub, the lessons list and the learning page each take one step towards
/// it.
/// </summary>
public static class RequestedContent
{
    /// <summary>None without a request. A request for content that does not exist is dropped.</summary>
    public static MasterInfoContent? Find()
    {
        var wanted = CommonGlobalStateData.kidsAppMessage.content;
        if (wanted.IsNullOrEmpty())
            return null;

        var row = MasterTableContent.Rows.FirstOrDefault(each =>
            each.ContentTypeMid == wanted.contentType && each.ContentIdex == wanted.contentId);
        if (row is null)
            Refuse("no lesson holds it");
        return row;
    }

    /// <summary>Drops a request that cannot be followed, which would otherwise send every visit to the hub off again.</summary>
    public static void Refuse(string reason)
    {
        var wanted = CommonGlobalStateData.kidsAppMessage.content;
        Debug.LogError($"Cannot open content {wanted.contentId} of type {wanted.contentType}: {reason}.");
        Clear();
    }

    public static void Clear() => CommonGlobalStateData.kidsAppMessage.content.Reset();
}
