namespace Quorvel.Backend;

/// <summary>Keeps the answers to requests that changed something, for clients that never received them.</summary>
static class Answers
{
    static readonly TimeSpan KeptFor = TimeSpan.FromDays(7);

    /// <summary>The answer that this request has had before; failing that, a new one, which is kept.</summary>
    public static async Task<byte[]> Once(Call call, string operation, Func<Task<byte[]>> answer)
    {
        if (call.RequestId is null)
            return await answer();

        var request = $"{operation}/{call.RequestId}";
        var earlier = await call.Sql.First<byte[]>(
            "SELECT answer FROM answers WHERE player = @PlayerId AND request = @request",
            new { call.PlayerId, request });
        if (earlier is not null)
            return earlier;

        var body = await answer();
        await call.Sql.Execute(
            "INSERT INTO answers (player, request, answer, expires) VALUES (@PlayerId, @request, @body, @expires)",
            new { call.PlayerId, request, body, expires = (call.Now + KeptFor).Ticks });
        return body;
    }

    public static Task ForgetOld(Call call) => call.Sql.Execute(
        "DELETE FROM answers WHERE player = @PlayerId AND expires < @Ticks", new { call.PlayerId, call.Now.Ticks });
}
