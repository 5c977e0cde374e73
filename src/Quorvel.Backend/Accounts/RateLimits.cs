namespace Quorvel.Backend;

/// <summary>
/// Counts logins, uploads and guesses by the minute. The counts are kept in the database, so that every server sees
/// the same ones and a restart forgets none.
/// </summary>
sealed class RateLimits(Database database, BackendSettings settings)
{
    /// <summary>A household or a school shares one address.</summary>
    const int PlayersPerAddress = 6;

    /// <summary>Counts older than this are of no more use.</summary>
    const long MinutesKept = 2;

    long lastSweep;

    public Task CountLogin(Call call) =>
        database.Write(sql => Count(sql, call, ("logins", call.Address, settings.LoginsPerMinute)));

    /// <summary>Within the upload's own transaction: one that is refused does not count.</summary>
    public Task CountUpload(Call call) =>
        Count(call.Sql, call, ("uploads", call.PlayerId, settings.UploadsPerMinute));

    /// <summary>A key that is not the operator's has been shown. Only wrong keys are counted, so none is given back.
    /// </summary>
    public Task CountWrongOperatorKey(Call call) =>
        database.Write(sql => Count(sql, call, ("operator keys", call.Address, settings.GuessesPerMinute)));

    public Task<T> GuessPassword<T>(Call call, string account, Func<Task<T>> attempt) =>
        Guess(call, "passwords", account, [ErrorCode.WrongNameOrPassword, ErrorCode.NameNotAvailable], attempt);

    public Task<T> GuessCoupon<T>(Call call, Func<Task<T>> attempt) =>
        Guess(call, "coupons", call.PlayerId, [ErrorCode.CouponRefused], attempt);

    /// <summary>
    /// Refuses a guess once the wrong ones have reached the limit, and counts a guess as wrong only once it was.
    /// The guesses under way are counted too, lest many sent at once slip through together; they may reach twice the
    /// limit, so that those who know the answer are never turned away by each other's guesses in flight.
    /// </summary>
    /// <param name="wrong">The refusals that mean a wrong guess.</param>
    async Task<T> Guess<T>(Call call, string what, string who, ErrorCode[] wrong, Func<Task<T>> attempt)
    {
        (string What, string Who, int Limit)[] wrongOnes =
        [
            (what + " by address", call.Address, settings.GuessesPerMinute * PlayersPerAddress),
            (what, who, settings.GuessesPerMinute),
        ];
        var underWay = wrongOnes.Select(count => (count.What + " under way", count.Who, 2 * count.Limit)).ToArray();
        await database.Write(async sql =>
        {
            foreach (var (countWhat, countWho, limit) in wrongOnes)
            {
                if (await Taken(sql, call, countWhat, countWho) >= limit)
                    throw TooMany();
            }
            await Count(sql, call, underWay);
        });
        try
        {
            return await attempt();
        }
        catch (BackendException refusal) when (wrong.Contains(refusal.Error.Code))
        {
            var noLimit = wrongOnes.Select(count => (count.What, count.Who, int.MaxValue)).ToArray();
            await database.Write(sql => Count(sql, call, noLimit));
            throw;
        }
        finally
        {
            await GiveBack(call, underWay);
        }
    }

    static async Task<long> Taken(Sql sql, Call call, string what, string who) =>
        await sql.First<long?>(
            "SELECT taken FROM rate_counts WHERE what = @what AND who = @who AND minute = @minute",
            new { what, who, minute = Minute(call) }) ?? 0;

    static BackendException TooMany() =>
        new(ErrorCode.TooManyRequests, "Too many attempts. Please wait a minute.");

    async Task Count(Sql sql, Call call, params (string What, string Who, int Limit)[] counts)
    {
        var minute = Minute(call);
        if (Interlocked.Exchange(ref lastSweep, minute) != minute)
            await sql.Execute("DELETE FROM rate_counts WHERE minute < @oldest", new { oldest = minute - MinutesKept });

        var over = false;
        foreach (var (what, who, limit) in counts)
        {
            var taken = await sql.First<long>(
                """
                INSERT INTO rate_counts (what, who, minute, taken) VALUES (@what, @who, @minute, 1)
                ON CONFLICT (what, who) DO UPDATE SET
                    taken = CASE WHEN rate_counts.minute = excluded.minute THEN rate_counts.taken + 1 ELSE 1 END,
                    minute = excluded.minute
                RETURNING taken
                """,
                new { what, who, minute });
            over |= taken > limit;
        }

        // Thrown within the transaction, so that a refused attempt leaves the counts as they were.
        if (over)
            throw TooMany();
    }

    Task GiveBack(Call call, (string What, string Who, int Limit)[] counts) => database.Write(async sql =>
    {
        foreach (var (what, who, _) in counts)
        {
            await sql.Execute(
                """
                UPDATE rate_counts SET taken = taken - 1
                WHERE what = @what AND who = @who AND minute = @minute AND taken > 0
                """,
                new { what, who, minute = Minute(call) });
        }
    });

    static long Minute(Call call) => call.Now.Ticks / TimeSpan.TicksPerMinute;
}
