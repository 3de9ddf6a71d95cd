/*
 * Finds each trace row's bitmap in the bundle for its id and lets the game's own TraceBitmap.Read
 * judge it; rows are handled in parallel, but the problems keep the order of the rows.
 */
using Tilvoro.Exercises.Letter.Tracing;

namespace Tilvoro.Packer.Checks;

/// <summary>Finds tracing bitmaps that the game would refuse.</summary>
internal static class TraceCheck
{
    public static IEnumerable<string> Problems(Catalogue content) =>
        from row in content.Rows.OfType<MasterInfoMorvikTrace>().AsParallel().AsOrdered()
        from shelf in content.Bundles
        where shelf.Name.Equals(TraceGameManager.BundleOf(row.MorvikTraceMid), StringComparison.OrdinalIgnoreCase)
        from item in shelf.Items
        where item.Path == row.ResourcePath.ElementAtOrDefault(0)
        from bitmap in item.Asset.Forms.OfType<Texture>()
        let fault = FaultOf(bitmap)
        where fault is not null
        select $"bundle {shelf.Name}, {item.Path}: {fault}";

    /// <summary>
    /// Only InvalidDataException counts as a refusal; anything else that Read throws ends the whole
    /// check instead of becoming a line.
    /// </summary>
    private static string? FaultOf(Texture bitmap)
    {
        try
        {
            TraceBitmap.Read(bitmap);
            return null;
        }
        catch (InvalidDataException fault)
        {
            return fault.Message;
        }
    }
}
