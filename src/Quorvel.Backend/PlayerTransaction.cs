namespace Quorvel.Backend;

/// <summary>
/// The frame of every call that changes something. It holds the player's row, so that their other calls wait on
/// whichever server they arrive, and it keeps the answer for a client that never receives it.
/// </summary>
static class PlayerTransaction
{
    static readonly TimeSpan AnswersKeptFor = TimeSpan.FromDays(7);

    /// <summary>The answer that this request has had before; failing that, a new one.</summary>
    /// <param name="request">Names the request among the player's; null where no answer is to be kept.</param>
    public static Task<byte[]> Run(Database database, Call caller, string? request, Func<Call, Task<byte[]>> answer) =>
        database.Write(async sql =>
        {
            // Two statements, so that the second sees whatever the first had to wait for.
            var (progress, earlier) = await sql.First<(string?, byte[]?)>(
                """
                UPDATE players SET last_seen = @Ticks WHERE id = @PlayerId;
                SELECT progress, (SELECT answer FROM answers WHERE player = @PlayerId AND request = @request)
                FROM players WHERE id = @PlayerId
                """,
                new { caller.Now.Ticks, caller.PlayerId, request = request ?? "" });
            if (earlier is not null)
                return earlier;

            var body = await answer(caller with { Sql = sql, StoredProgress = progress });
            if (request is not null)
            {
                await sql.Execute(
                    """
                    INSERT INTO answers (player, request, answer, expires)
                    VALUES (@PlayerId, @request, @body, @Ticks)
                    """,
                    new { caller.PlayerId, request, body, (caller.Now + AnswersKeptFor).Ticks });
            }
            return body;
        });

    public static Task ForgetOldAnswers(Call call) => call.Sql.Execute(
        "DELETE FROM answers WHERE player = @PlayerId AND expires < @Ticks", new { call.PlayerId, call.Now.Ticks });
}
