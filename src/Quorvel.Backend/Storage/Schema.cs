/*
 * Brings a database up to the tables that this code expects, by running numbered SQL steps.
 * Upgrade works in a single Database.Write: it takes the engine's lock if there is one, counts the
 * steps recorded in schema_steps, and runs and records those past that count. The count doubles as
 * the index of the next step, so the order of the array is part of what stored databases rely on.
 * Database awaits all this before it hands itself out, and disposes of itself if it throws.
 */
namespace Quorvel.Backend;

/// <summary>The tables. A database remembers how many steps it has had, and takes the rest when it is opened.</summary>
static class Schema
{
    // Add steps at the end, and never change one that has been released. Moments are UTC ticks; flags are 0 or 1.
    static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            id TEXT PRIMARY KEY, name TEXT NOT NULL, name_key TEXT NOT NULL UNIQUE, avatar_url TEXT,
            last_seen BIGINT NOT NULL, progress TEXT);
        CREATE TABLE devices (
            hash TEXT PRIMARY KEY, player TEXT REFERENCES players (id), has_uploaded BIGINT NOT NULL DEFAULT 0);
        CREATE TABLE sessions (
            hash TEXT PRIMARY KEY, player TEXT NOT NULL REFERENCES players (id), device TEXT, expires BIGINT NOT NULL);
        CREATE INDEX sessions_by_player ON sessions (player);
        CREATE TABLE accounts (
            name_key TEXT PRIMARY KEY, name TEXT NOT NULL, password_hash TEXT NOT NULL,
            player TEXT UNIQUE REFERENCES players (id));
        CREATE TABLE auth_codes (
            hash TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts (name_key), expires BIGINT NOT NULL,
            used_by TEXT);
        CREATE TABLE answers (
            player TEXT NOT NULL, request TEXT NOT NULL, answer BYTEA NOT NULL, expires BIGINT NOT NULL,
            PRIMARY KEY (player, request));
        CREATE TABLE receipts (order_id TEXT PRIMARY KEY, player TEXT NOT NULL, product TEXT NOT NULL);
        CREATE TABLE signing_keys (purpose TEXT PRIMARY KEY, secret TEXT NOT NULL);
        CREATE TABLE coupon_uses (coupon TEXT NOT NULL, player TEXT NOT NULL, PRIMARY KEY (coupon, player));
        """,
        """
        CREATE TABLE files (
            folder TEXT NOT NULL, name TEXT NOT NULL, owner TEXT, content_type TEXT, bytes BYTEA NOT NULL,
            PRIMARY KEY (folder, name));
        CREATE TABLE player_replays (
            id TEXT PRIMARY KEY, "level" TEXT, "shots" BIGINT, "club" TEXT, "player" TEXT, "save_time" BIGINT,
            "version" BIGINT);
        CREATE INDEX player_replays_by_page ON player_replays ("level", "version", "player", "save_time", "shots");
        CREATE TABLE profiles (
            id TEXT PRIMARY KEY, "name" TEXT, "avatar" TEXT, "ball" TEXT, "trail" TEXT, "hole_effect" TEXT, "hat" TEXT,
            "profile_picture" TEXT, "show_profile_picture" BIGINT);
        CREATE TABLE rated_plays (
            id TEXT PRIMARY KEY, "levelName" TEXT, "savedName" TEXT, "size" BIGINT, "moves" BIGINT,
            "playTime" DOUBLE PRECISION, "randomIndex" BIGINT);
        CREATE INDEX rated_plays_by_size ON rated_plays ("levelName", "size");
        CREATE TABLE uploaded_plays (
            id TEXT PRIMARY KEY, "levelName" TEXT, "savedName" TEXT, "size" BIGINT, "moves" BIGINT,
            "playTime" DOUBLE PRECISION, "randomIndex" DOUBLE PRECISION);
        CREATE TABLE packages (
            id TEXT PRIMARY KEY, "levelName" TEXT, "savedName" TEXT, "playDifficulty" BIGINT, "size" BIGINT);
        CREATE INDEX packages_by_difficulty ON packages ("levelName", "playDifficulty");
        CREATE TABLE seeded_levels (level TEXT PRIMARY KEY, fingerprint TEXT NOT NULL, packages BIGINT NOT NULL);
        CREATE TABLE coupons (
            id TEXT PRIMARY KEY, "couponName" TEXT, "coins" BIGINT, "gems" BIGINT, "useCount" BIGINT,
            "infinite" BIGINT, "setLevel" BIGINT, "itemNames" TEXT);
        CREATE INDEX coupons_by_name ON coupons ("couponName");
        CREATE TABLE configuration (id TEXT PRIMARY KEY, "appVersion" TEXT, "isConsoleEnabled" BIGINT);
        """,
        """
        CREATE TABLE rate_counts (
            what TEXT NOT NULL, who TEXT NOT NULL, minute BIGINT NOT NULL, taken BIGINT NOT NULL,
            PRIMARY KEY (what, who));
        CREATE INDEX rate_counts_by_minute ON rate_counts (minute);
        ALTER TABLE files ADD COLUMN stored BIGINT NOT NULL DEFAULT 0;
        CREATE INDEX files_by_owner ON files (owner, folder, stored);
        CREATE TABLE health (server TEXT PRIMARY KEY, checked BIGINT NOT NULL);
        """,
    ];

    /// <summary>
    /// The steps and their records commit together or not at all, so a failure midway leaves the
    /// old tables with the old count. PostgreSQL may run the work again after a clash; each attempt
    /// then counts afresh.
    /// </summary>
    public static Task Upgrade(Database database) => database.Write(async sql =>
    {
        // Comes first, so that a second server starting at the same time waits here, then counts
        // what the first has committed. SQLite gives null, as its write transaction already keeps
        // other writers out.
        if (database.SchemaLock is { } schemaLock)
            await sql.Execute(schemaLock);
        // Has to precede the count, which would fail on a new database without the table.
        await sql.Execute("CREATE TABLE IF NOT EXISTS schema_steps (step BIGINT PRIMARY KEY)");

        var taken = await sql.First<int>("SELECT COUNT(*) FROM schema_steps");
        // A count equal to the length is an up-to-date database, for which the loop does nothing.
        // A larger one stops here, before any step has run.
        if (taken > Steps.Length)
            throw new InvalidOperationException("The database was made by a newer version than this one.");
        // With three steps, a new database has taken 0 and runs indexes 0, 1 and 2. One that has
        // taken 2 runs only index 2, which alters the files table that index 1 made.
        for (var step = taken; step < Steps.Length; step++)
        {
            await sql.Execute(Steps[step]);
            // Records the index from 0 without gaps, which is what lets the number of rows name
            // the next step.
            await sql.Execute("INSERT INTO schema_steps (step) VALUES (@step)", new { step });
        }
    });
}
