using System.Collections.Concurrent;

namespace Quorvel.Backend;

/// <summary>The expiring tokens that every call but a login carries.</summary>
sealed class Sessions
{
    const int MaxRemembered = 100_000;
    static readonly TimeSpan Lifetime = TimeSpan.FromHours(12);

    /// <summary>A session never changes once it has begun, so each server looks it up only once.</summary>
    readonly ConcurrentDictionary<string, (string? Player, string? Device, long Expires)> remembered = [];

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

    /// <summary>The call, with the player whose token it carries.</summary>
    public async Task<Call> Identify(Call call, string? token)
    {
        var hash = Secrets.Hash(token ?? "");
        if (!remembered.TryGetValue(hash, out var session))
        {
            session = await call.Sql.First<(string?, string?, long)>(
                "SELECT player, device, expires FROM sessions WHERE hash = @hash", new { hash });
            if (remembered.Count >= MaxRemembered)
                remembered.Clear();
            if (session.Player is not null)
                remembered[hash] = session;
        }

        return session.Player is null || session.Expires <= call.Now.Ticks
            ? throw new BackendException(ErrorCode.NotAuthenticated, "The session has ended. Please log in again.")
            : call with { PlayerId = session.Player, Device = session.Device };
    }
}
