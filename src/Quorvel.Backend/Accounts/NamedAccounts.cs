namespace Quorvel.Backend;

/// <summary>
/// A name and a password that lead back to a player from any device. Signing in yields a one-time code, which the game
/// then spends on linking the account or on logging in through it.
/// </summary>
sealed class NamedAccounts(Database database, RateLimits limits, BackendSettings settings)
{
    const int MinNameLength = 3;
    static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(5);

    public async Task<SignInResult> SignIn(Call call, Credentials credentials)
    {
        var name = Require.Text(credentials.Name.Trim(), MinNameLength, PlayerName.MaxLength, "A name");
        var password = Require.Text(
            credentials.Password, Credentials.MinPasswordLength, Credentials.MaxPasswordLength, "A password");
        var account = Players.Key(name);
        return await limits.GuessPassword(call, account, () => TrySignIn(call, credentials, name, password, account));
    }

    async Task<SignInResult> TrySignIn(Call call, Credentials credentials, string name, string password, string account)
    {
        // Hashing is slow on purpose, so it is done before the transaction; and for unknown names too, lest time tell.
        var (storedName, storedHash) = await call.Sql.First<(string?, string?)>(
            "SELECT name, password_hash FROM accounts WHERE name_key = @account", new { account });
        var newHash = storedHash is null ? Secrets.HashPassword(password, settings.PasswordIterations) : null;
        if (storedHash is null ? !credentials.Create : !Secrets.IsPassword(password, storedHash))
            throw credentials.Create ? NameTaken() : WrongPassword();

        var code = Secrets.New();
        await database.Write(async sql =>
        {
            if (newHash is not null)
                await Create(sql, account, name, newHash);
            await sql.Execute(
                """
                DELETE FROM auth_codes WHERE expires <= @Ticks;
                INSERT INTO auth_codes (hash, account, expires) VALUES (@hash, @account, @expires)
                """,
                new { call.Now.Ticks, hash = Secrets.Hash(code), account, expires = (call.Now + CodeLifetime).Ticks });
        });
        return new SignInResult { ServerAuthCode = code, GivenName = storedName ?? name };
    }

    public async Task<LoginResult> LogIn(Call anonymous, AccountLogin login)
    {
        await limits.CountLogin(anonymous);
        return await database.Write(async sql =>
        {
            var call = anonymous with { Sql = sql };
            var player = await LockedPlayer(call, await Spend(call, login.ServerAuthCode))
                ?? throw new BackendException(ErrorCode.AccountHasNoPlayer, "This account holds no game yet.");

            // Bringing an account back is what its owner does when a device is lost: whoever has that keeps nothing.
            var owner = call with { PlayerId = player };
            await Devices.UnlinkAll(owner);
            await Sessions.EndAll(owner);
            return await Sessions.Begin(owner);
        });
    }

    public static async Task Link(Call call, AccountLink link)
    {
        var account = await Spend(call, link.ServerAuthCode);
        var player = await LockedPlayer(call, account);
        if (player is not null && player != call.PlayerId && !link.ForceLink)
            throw new BackendException(ErrorCode.LinkedAccountAlreadyClaimed, "This account holds another game.");

        // The sessions that began through the account go with it.
        if (player is not null && player != call.PlayerId)
        {
            await call.Sql.Execute(
                "DELETE FROM sessions WHERE player = @player AND device IS NULL", new { player });
        }
        await call.Sql.Execute(
            """
            UPDATE accounts SET player = NULL WHERE player = @PlayerId;
            UPDATE accounts SET player = @PlayerId WHERE name_key = @account
            """,
            new { call.PlayerId, account });
    }

    static async Task Create(Sql sql, string account, string name, string passwordHash)
    {
        var created = await sql.Execute(
            """
            INSERT INTO accounts (name_key, name, password_hash) VALUES (@account, @name, @passwordHash)
            ON CONFLICT DO NOTHING
            """,
            new { account, name, passwordHash });
        if (created == 0)
            throw NameTaken();
    }

    /// <summary>The code's account. Only the very request that spent a code may present it again.</summary>
    static async Task<string> Spend(Call call, string code) =>
        await call.Sql.First<string>(
            """
            UPDATE auth_codes SET used_by = @request
            WHERE hash = @hash AND expires > @Ticks AND (used_by IS NULL OR used_by = @request) RETURNING account
            """,
            new { hash = Secrets.Hash(code), call.Now.Ticks, request = Secrets.Hash(call.RequestId ?? Secrets.New()) })
        ?? throw new BackendException(ErrorCode.InvalidAuthCode, "The sign-in has expired. Please sign in again.");

    static Task<string?> LockedPlayer(Call call, string account) => call.Sql.First<string>(
        "UPDATE accounts SET name = name WHERE name_key = @account RETURNING player", new { account });

    static BackendException NameTaken() => new(ErrorCode.NameNotAvailable, "An account of this name exists already.");

    static BackendException WrongPassword() => new(ErrorCode.WrongNameOrPassword, "The name or password is wrong.");
}
