namespace Tilvoro.Server.Storage;

/// <summary>The tables. Times are Unix milliseconds, and tokens and codes are kept only as digests.</summary>
internal static class Schema
{
    public static void Create(Sql sql)
    {
        var version = sql.Number($"PRAGMA user_version");
        if (version < 1)
        {
            CreateFirst(sql);
        }

        if (version < 2)
        {
            // When the server lost accounts with a damaged database: a device that comes back to one is told why.
            sql.Execute($"""
                BEGIN;
                CREATE TABLE losses (at INT NOT NULL);
                PRAGMA user_version = 2;
                COMMIT;
                """);
        }

        if (version < 3)
        {
            // A row when the server closed with its spare behind and too large to copy then: the next start takes it.
            sql.Execute($"""
                BEGIN;
                CREATE TABLE spare_behind (since INT NOT NULL);
                PRAGMA user_version = 3;
                COMMIT;
                """);
        }
    }

    private static void CreateFirst(Sql sql) =>
        sql.Execute($"""
            BEGIN;
            CREATE TABLE accounts (
                id TEXT PRIMARY KEY, login TEXT NOT NULL UNIQUE, password TEXT NOT NULL, verified INT NOT NULL,
                created INT NOT NULL, language INT NOT NULL DEFAULT 10, cellular INT NOT NULL DEFAULT 0,
                option TEXT NOT NULL DEFAULT '');
            CREATE TABLE codes (
                account TEXT NOT NULL REFERENCES accounts, purpose INT NOT NULL, digest TEXT NOT NULL, link TEXT UNIQUE,
                expires INT NOT NULL, PRIMARY KEY (account, purpose));
            CREATE TABLE attempts (action TEXT PRIMARY KEY, count INT NOT NULL, expires INT NOT NULL);

            CREATE TABLE logins (
                digest TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts, device TEXT NOT NULL, expires INT NOT NULL);
            CREATE TABLE access_tokens (
                digest TEXT PRIMARY KEY, login TEXT NOT NULL REFERENCES logins ON DELETE CASCADE, expires INT NOT NULL);
            CREATE TABLE sessions (
                digest TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts,
                login TEXT REFERENCES logins ON DELETE CASCADE);

            CREATE TABLE profiles (
                key INTEGER PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts, id TEXT NOT NULL, name TEXT NOT NULL,
                birth_year INT NOT NULL, gender INT NOT NULL, avatar INT NOT NULL, created INT NOT NULL, updated INT NOT NULL,
                clip_stars INT NOT NULL DEFAULT 0, clip_stars_at INT NOT NULL DEFAULT 0, UNIQUE (account, id));
            CREATE TABLE lessons (
                profile INT NOT NULL REFERENCES profiles ON DELETE CASCADE, series INT NOT NULL, lesson INT NOT NULL,
                stars INT NOT NULL, seed INT NOT NULL, PRIMARY KEY (profile, series, lesson));
            CREATE TABLE clears (
                profile INT NOT NULL REFERENCES profiles ON DELETE CASCADE, series INT NOT NULL, lesson INT NOT NULL,
                exercise INT NOT NULL, PRIMARY KEY (profile, series, lesson, exercise));
            CREATE TABLE keepsakes (
                profile INT NOT NULL REFERENCES profiles ON DELETE CASCADE, kind INT NOT NULL, item INT NOT NULL,
                held INT NOT NULL, at INT NOT NULL, PRIMARY KEY (profile, kind, item));
            CREATE TABLE plays (
                profile INT NOT NULL REFERENCES profiles ON DELETE CASCADE, ended INT NOT NULL, content INT NOT NULL,
                content_type INT NOT NULL, duration INT NOT NULL, completed INT NOT NULL, PRIMARY KEY (profile, ended, content));

            CREATE TABLE events (id INTEGER PRIMARY KEY, received INT NOT NULL, type INT NOT NULL, record TEXT NOT NULL);
            CREATE TABLE terms (
                device TEXT NOT NULL, app TEXT NOT NULL, privacy INT NOT NULL, service INT NOT NULL, data INT NOT NULL,
                accepted INT NOT NULL, PRIMARY KEY (device, app));
            PRAGMA user_version = 1;
            COMMIT;
            """);
}
