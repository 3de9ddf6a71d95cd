namespace Tilvoro.Authoring;

/// <summary>Tilvoro's content: one line for each screen, game and shared set.</summary>
public static class AllContent
{
    public static Catalogue Gather()
    {
        var content = new Catalogue();
        foreach (var root in Catalogue.PreloadedRoots)
            content.Bundle(root);

        content.Add(FontFamily.DefaultName, Fonts.Family);
        content.Sounds(CommonSounds.All);
        Curriculum.AddTo(content);
        Account.AccountContent.AddTo(content);
        return content;
    }
}
