namespace Tilvoro.Packer.Checks;

/// <summary>Finds the faults that would otherwise show only when a child reaches them.</summary>
internal static class ContentChecks
{
    /// <summary>One line for each fault, naming its place.</summary>
    public static IEnumerable<string> Problems(Catalogue content) =>
    [
        .. Namesakes(content), .. new WiringCheck().Problems(content), .. RowCheck.Problems(content),
        .. TextCheck.Problems(content), .. LessonCheck.Problems(content), .. TraceCheck.Problems(content),
        .. ShapesQuizCheck.Problems(content), .. VendingCheck.Problems(content),
    ];

    // In a bundle only the last segment names an asset; the built-in resources go by their whole path.
    private static IEnumerable<string> Namesakes(Catalogue content) =>
        from shelf in content.Shelves
        from namesakes in shelf.Items.GroupBy(item =>
            ((shelf == content.BuiltIn ? item.Path : Bundle.NameOf(item.Path)).ToLowerInvariant(), item.Asset.GetType()))
        where namesakes.Count() > 1
        select $"bundle {shelf.Name}: {string.Join(" and ", namesakes.Select(item => item.Path))} share one name and type";
}
