using Microsoft.Data.Sqlite;

namespace Tilvoro.Server.Store;

/// <summary>The store's content database, read when first needed and again when new content is packed.</summary>
internal sealed class CatalogueFile(string path)
{
    private Catalogue loaded = new();
    private DateTime loadedAt;

    /// <summary>Empty while the store has no content database.</summary>
    public Catalogue Current
    {
        get
        {
            var file = new FileInfo(path);
            if (file.Exists && file.LastWriteTimeUtc != loadedAt)
            {
                using var sql = new Sql(path, SqliteOpenMode.ReadOnly);
                (loaded, loadedAt) = (Catalogue.Read(sql), file.LastWriteTimeUtc);
            }

            return loaded;
        }
    }
}
