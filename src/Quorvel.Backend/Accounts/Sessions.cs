using System.Collections.Concurrent;

namespace Quorvel.Backend;

/// <summary>The expiring tokens that every call but a login carries.</summary>
sealed class Sessions
{
    const int MaxRemembered = 100_000;
    static readonly TimeSpan Lifetime = TimeSpan.FromHours(12);

    /// <summary>
    /// How long a server trusts its copy of a session. Another server may end it, or an operator delete it, at any
    /// time, and that must reach every server within seconds.
    /// </summary>
    static readonly TimeSpan Recheck = TimeSpan.FromSeconds(2);

    readonly ConcurrentDictionary<string, Remembered> remembered = [];

    /// <summary>Starts a session for the call's player, and clears away what of theirs has expired.</summary>
    public static async Task<LoginResult> Begin(Call call)
    {
        var token = Secrets.New();
        await PlayerTransaction.ForgetOldAnswers(call);
        await call.Sql.Execute(
            """
            DELETE FROM sessions WHERE player = @PlayerId AND expires <= @Ticks;
            INSERT INTO sessions (hash, player, device, expires) VALUES (@hash, @PlayerId, @Device, @expires)
            """,
            new
            {
                hash = Secrets.Hash(token),
                call.PlayerId,
                call.Device,
                call.Now.Ticks,
                expires = (call.Now + Lifetime).Ticks,
            });

        var (avatarUrl, account) = await call.Sql.First<(string?, string?)>(
            "SELECT avatar_url, accounts.name FROM players LEFT JOIN accounts ON player = id WHERE id = @PlayerId",
            new { call.PlayerId });
        return new LoginResult
        {
            PlayFabId = call.PlayerId,
            SessionToken = token,
            AvatarUrl = avatarUrl,
            HasLinkedAccount = account is not null,
        };
    }

    /// <summary>Ends the sessions that began on a device, whoever they were for.</summary>
    public static Task EndOnDevice(Call call, string device) =>
        call.Sql.Execute("DELETE FROM sessions WHERE device = @device", new { device });

    /// <summary>Ends every session of the call's player.</summary>
    public static Task EndAll(Call call) =>
        call.Sql.Execute("DELETE FROM sessions WHERE player = @PlayerId", new { call.PlayerId });

    /// <summary>Drops this server's copies once it has ended sessions itself, so that it need not wait.</summary>
    public void Forget() => remembered.Clear();

    /// <summary>The call, with the player whose token it carries.</summary>
    public async Task<Call> Identify(Call call, string? token)
    {
        var hash = Secrets.Hash(token ?? "");
        var now = call.Now.Ticks;
        if (!remembered.TryGetValue(hash, out var session) || session.Read + Recheck.Ticks <= now || session.Read > now)
        {
            var (player, device, expires) = await call.Sql.First<(string?, string?, long)>(
                "SELECT player, device, expires FROM sessions WHERE hash = @hash", new { hash });
            session = new Remembered(player, device, expires, now);
            if (remembered.Count >= MaxRemembered)
                remembered.Clear();
            if (player is not null)
                remembered[hash] = session;
            else
                remembered.TryRemove(hash, out _);
        }

        return session.Player is null || session.Expires <= now
            ? throw new BackendException(ErrorCode.NotAuthenticated, "The session has ended. Please log in again.")
            : call with { PlayerId = session.Player, Device = session.Device };
    }

    /// <param name="Read">When this server last read it from the database, in ticks.</param>
    sealed record Remembered(string? Player, string? Device, long Expires, long Read);
}
