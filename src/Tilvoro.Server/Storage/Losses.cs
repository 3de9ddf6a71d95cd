namespace Tilvoro.Server.Storage;

/// <summary>
/// The times at which the server lost accounts with its database, so that a device which comes back to one of them is told that
/// the account was lost rather than that its sign-in has run out.
/// </summary>
/// <param name="isBuiltIn">Whether the only device is the app beside the server, so that any sign-in it holds was given out here.</param>
internal sealed class Losses(Sql sql, DamageLog damage, string databasePath, TimeProvider clock, bool isBuiltIn)
{
    /// <summary>
    /// Whether the account is gone with a lost database: one taken back from a copy or made afresh says so. The built-in server
    /// also takes a sign-in for an account that it does not hold as the loss itself, noted once, since that sign-in came from
    /// here; that is all that is left of a database deleted together with its spare and the key.
    /// </summary>
    public bool HasLost(string account)
    {
        if (sql.Text($"SELECT id FROM accounts WHERE id = {account}") is not null)
        {
            return false;
        }

        if (sql.Number($"SELECT count(*) FROM losses") > 0)
        {
            return true;
        }

        if (!isBuiltIn)
        {
            return false;
        }

        damage.Note(databasePath, "a device holds a sign-in for an account that the database does not hold, so that account was lost");
        sql.Execute($"INSERT INTO losses VALUES ({clock.Now()})");
        return true;
    }
}
