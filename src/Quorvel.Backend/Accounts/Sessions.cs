namespace Quorvel.Backend;

/// <summary>The expiring tokens that every call but a login carries.</summary>
static class Sessions
{
    static readonly TimeSpan Lifetime = TimeSpan.FromHours(12);

    /// <summary>Starts a session for the call's player, and clears away what of theirs has expired.</summary>
    public static async Task<LoginResult> Begin(Call call)
    {
        var token = Secrets.New();
        await Answers.ForgetOld(call);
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
    public static async Task<Call> Identify(Call call, string? token)
    {
        var (player, device) = await call.Sql.First<(string?, string?)>(
            "SELECT player, device FROM sessions WHERE hash = @hash AND expires > @Ticks",
            new { hash = Secrets.Hash(token ?? ""), call.Now.Ticks });
        return player is null
            ? throw new BackendException(ErrorCode.NotAuthenticated, "The session has ended. Please log in again.")
            : call with { PlayerId = player, Device = device };
    }
}
