using System.Globalization;
using System.Text.Json;

namespace Quorvel.Backend;

/// <summary>The whole backend: JSON in, JSON out. The game embeds it, and the server puts it behind HTTPS.</summary>
public sealed partial class BackendService
{
    const int MaxRequestIdLength = 64;

    /// <summary>What an operator may send, besides a file.</summary>
    const int MaxPlainBodyBytes = 256_000;

    /// <summary>A login, a document, a query: what the game sends is a few hundred bytes.</summary>
    const int MaxSmallBodyBytes = 16_000;

    readonly Dictionary<string, Route> routes = [];
    readonly Sessions sessions = new();
    readonly Database database;
    readonly BackendSettings settings;
    readonly TimeProvider clock;
    readonly Action<string, Exception> reportFault;
    readonly RateLimits limits;

    /// <param name="reportFault">Hears the operation and the exception whenever the backend itself fails.</param>
    public BackendService(
        Database database, BackendSettings settings, TimeProvider clock, Action<string, Exception> reportFault)
    {
        this.database = database;
        this.settings = settings;
        this.clock = clock;
        this.reportFault = reportFault;
        limits = new RateLimits(database, settings);
        AddRoutes();
    }

    /// <summary>A seeded generator makes runs repeatable. It is safe only on SQLite, whose writes take turns.</summary>
    public Random Chance { get; init; } = Random.Shared;

    /// <summary>Milliseconds since 1970, as text.</summary>
    public string CurrentTime => clock.GetUtcNow().ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);

    /// <summary>What each operation needs, and no more. Files travel as Base64, a third larger than they are.</summary>
    public int MaxBodyBytes(string operation, string? operatorKey)
    {
        var isOperator = IsOperator(operatorKey);
        if (operation == Api.UploadFile.Name)
            return MaxSmallBodyBytes + Files.MaxUploadBytes(isOperator) / 3 * 4;
        return isOperator || operation == Api.ExecuteFunction.Name ? MaxPlainBodyBytes : MaxSmallBodyBytes;
    }

    public static WireResponse TooLarge() => Failure(new(ErrorCode.RequestTooLarge, "The request is too large."));

    /// <summary>
    /// Null where the request may go on to send its body; otherwise the refusal. So nobody who lacks a session or the
    /// operator's key can have the server hold a large body.
    /// </summary>
    public async Task<WireResponse?> Admit(WireRequest head, string address)
    {
        try
        {
            var call = await Begin(head, address);
            if (!routes.TryGetValue(head.Operation, out var route))
                return Failure(new(ErrorCode.NotFound, "There is no such operation."));
            if (route.NeedsSession)
                await sessions.Identify(call, head.SessionToken);
            return null;
        }
        catch (BackendException refusal)
        {
            return Failure(refusal.Error);
        }
        catch (Exception fault)
        {
            reportFault(head.Operation, fault);
            return Failure(new(ErrorCode.InternalServerError, "The server could not do that just now."));
        }
    }

    /// <summary>Never throws: every failure becomes an error answer.</summary>
    public async Task<WireResponse> Handle(WireRequest request, string address)
    {
        if (!routes.TryGetValue(request.Operation, out var route))
            return Failure(new(ErrorCode.NotFound, "There is no such operation."));
        if (request.Body.Length > MaxBodyBytes(request.Operation, request.OperatorKey))
            return TooLarge();

        try
        {
            return new WireResponse(WireResponse.Ok, await route.Answer(request, await Begin(request, address)));
        }
        catch (BackendException refusal)
        {
            return Failure(refusal.Error);
        }
        catch (Exception fault)
        {
            reportFault(request.Operation, fault);
            return Failure(new(ErrorCode.InternalServerError, "The server could not do that just now."));
        }
    }

    /// <summary>Writes a little, so that a server whose disk or database takes no writes is seen as down.</summary>
    public Task CheckHealth(string server)
    {
        var now = clock.GetUtcNow().UtcTicks;
        return database.Write(sql => sql.Execute(
            """
            DELETE FROM health WHERE checked < @stale;
            INSERT INTO health (server, checked) VALUES (@server, @now)
            ON CONFLICT (server) DO UPDATE SET checked = excluded.checked
            """,
            new { server, now, stale = now - TimeSpan.TicksPerDay }));
    }

    /// <summary>A key that is shown and wrong is refused, and counted as a guess.</summary>
    async Task<Call> Begin(WireRequest request, string address)
    {
        if (request.RequestId is not null)
            Require.Text(request.RequestId, 1, MaxRequestIdLength, "A request's id");
        var isOperator = IsOperator(request.OperatorKey);
        var call = new Call(database.Reader, clock.GetUtcNow().UtcDateTime, address, request.RequestId, isOperator)
        {
            Chance = Chance,
        };
        if (request.OperatorKey is not null && !isOperator)
        {
            await limits.CountWrongOperatorKey(call);
            throw new BackendException(ErrorCode.NotAuthorized, "This is not the operator's key.");
        }
        return call;
    }

    /// <summary>Reads what a client sent. JSON of the wrong shape is the client's fault, not the backend's.</summary>
    internal static T Parse<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (JsonException malformed)
        {
            throw new BackendException(
                ErrorCode.InvalidParams, $"The request is malformed at {malformed.Path ?? "$"}.");
        }
    }

    /// <summary>A way of logging in. It has no session yet, and opens its own transaction.</summary>
    void Anonymous<TIn, TOut>(Operation<TIn, TOut> operation, Func<Call, TIn, Task<TOut>> handle) =>
        routes[operation.Name] = new(
            false, async (request, call) => WireJson.WriteBytes(await handle(call, Body<TIn>(request))));

    void Reading<TIn, TOut>(Operation<TIn, TOut> operation, Func<Call, TIn, Task<TOut>> handle) =>
        routes[operation.Name] = new(true, async (request, call) =>
            WireJson.WriteBytes(await handle(await sessions.Identify(call, request.SessionToken), Body<TIn>(request))));

    /// <param name="isRepeatable">Picks out requests that are harmless to repeat, whose answers are not kept.</param>
    /// <param name="isCouponGuess">Picks out the requests that try a coupon's code, which are limited.</param>
    void Writing<TIn, TOut>(
        Operation<TIn, TOut> operation, Func<Call, TIn, Task<TOut>> handle, Predicate<TIn>? isRepeatable = null,
        Predicate<TIn>? isCouponGuess = null) =>
        routes[operation.Name] = new(true, async (request, unidentified) =>
        {
            var caller = await sessions.Identify(unidentified, request.SessionToken);
            var body = Body<TIn>(request);
            var keepsAnswer = caller.RequestId is not null && isRepeatable?.Invoke(body) != true;
            Task<byte[]> Run() => PlayerTransaction.Run(
                database, caller, keepsAnswer ? $"{operation.Name}/{caller.RequestId}" : null,
                async call => WireJson.WriteBytes(await handle(call, body)));
            return isCouponGuess?.Invoke(body) == true ? await limits.GuessCoupon(caller, Run) : await Run();
        });

    void Writing<TIn>(Operation<TIn, Done> operation, Func<Call, TIn, Task> handle) =>
        Writing<TIn, Done>(operation, async (call, body) =>
        {
            await handle(call, body);
            return new Done();
        });

    bool IsOperator(string? key) =>
        key is not null && !string.IsNullOrEmpty(settings.OperatorKey) && Secrets.Match(key, settings.OperatorKey);

    static T Body<T>(WireRequest request) => Parse(() => WireJson.Read<T>(request.Body));

    static WireResponse Failure(BackendError error) => new(
        error.Code switch
        {
            ErrorCode.InvalidParams => 400,
            ErrorCode.NotAuthenticated => 401,
            ErrorCode.NotAuthorized => 403,
            ErrorCode.NotFound => 404,
            ErrorCode.RequestTooLarge => 413,
            ErrorCode.TooManyRequests => 429,
            ErrorCode.InternalServerError => 500,
            _ => 409,
        },
        WireJson.WriteBytes(error));

    /// <param name="NeedsSession">Whether the caller must show a session before anything else is read.</param>
    sealed record Route(bool NeedsSession, Func<WireRequest, Call, Task<byte[]>> Answer);
}
