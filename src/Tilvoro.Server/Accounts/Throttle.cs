namespace Tilvoro.Server.Accounts;

/// <summary>Limits how often something may be tried. The counts outlive a restart of the server.</summary>
internal sealed class Throttle(Sql sql, TimeProvider clock)
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    /// <summary>Counts one more try, and refuses it when the window's tries are used up.</summary>
    public void Spend(string action, int allowed)
    {
        sql.Execute($"DELETE FROM attempts WHERE expires <= {clock.Now()}");
        var count = sql.Number($"""
            INSERT INTO attempts VALUES ({action}, 1, {clock.After(Window)})
            ON CONFLICT DO UPDATE SET count = count + 1 RETURNING count
            """);
        Require.That(count <= allowed, ErrCode.PLATFORM_TOO_MANY_REQUESTS);
    }

    public void Forget(string action) => sql.Execute($"DELETE FROM attempts WHERE action = {action}");
}
