using System.Globalization;
using System.Text.Json;

namespace Quorvel.Backend;

/// <summary>The whole backend: JSON in, JSON out. The game embeds it, and the server puts it behind HTTPS.</summary>
public sealed partial class BackendService
{
    const int MaxRequestIdLength = 64;
    const int MaxPlainBodyBytes = 256_000;

    readonly Dictionary<string, Func<WireRequest, Call, Task<byte[]>>> routes = [];
    readonly Sessions sessions = new();
    readonly Database database;
    readonly BackendSettings settings;
    readonly TimeProvider clock;
    readonly Action<string, Exception> reportFault;

    /// <param name="reportFault">Hears the operation and the exception whenever the backend itself fails.</param>
    public BackendService(
        Database database, BackendSettings settings, TimeProvider clock, Action<string, Exception> reportFault)
    {
        this.database = database;
        this.settings = settings;
        this.clock = clock;
        this.reportFault = reportFault;
        AddRoutes();
    }

    /// <summary>A seeded generator makes runs repeatable. It is safe only on SQLite, whose writes take turns.</summary>
    public Random Chance { get; init; } = Random.Shared;

    /// <summary>Milliseconds since 1970, as text.</summary>
    public string CurrentTime => clock.GetUtcNow().ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);

    /// <summary>Files travel as Base64, a third larger than they are.</summary>
    public int MaxBodyBytes(string operation, string? operatorKey) => operation == Api.UploadFile.Name
        ? MaxPlainBodyBytes + Files.MaxUploadBytes(IsOperator(operatorKey)) / 3 * 4
        : MaxPlainBodyBytes;

    public static WireResponse TooLarge() => Failure(new(ErrorCode.RequestTooLarge, "The request is too large."));

    /// <summary>Never throws: every failure becomes an error answer.</summary>
    public async Task<WireResponse> Handle(WireRequest request, string address)
    {
        if (!routes.TryGetValue(request.Operation, out var route))
            return Failure(new(ErrorCode.NotFound, "There is no such operation."));
        if (request.Body.Length > MaxBodyBytes(request.Operation, request.OperatorKey))
            return TooLarge();

        try
        {
            if (request.RequestId is not null)
                Require.Text(request.RequestId, 1, MaxRequestIdLength, "A request's id");
            var now = clock.GetUtcNow().UtcDateTime;
            var call = new Call(database.Reader, now, address, request.RequestId, IsOperator(request.OperatorKey))
            {
                Chance = Chance,
            };
            return new WireResponse(WireResponse.Ok, await route(request, call));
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
        routes[operation.Name] = async (request, call) => WireJson.WriteBytes(await handle(call, Body<TIn>(request)));

    void Reading<TIn, TOut>(Operation<TIn, TOut> operation, Func<Call, TIn, Task<TOut>> handle) =>
        routes[operation.Name] = async (request, call) =>
            WireJson.WriteBytes(await handle(await sessions.Identify(call, request.SessionToken), Body<TIn>(request)));

    /// <param name="isRepeatable">Picks out requests that are harmless to repeat, whose answers are not kept.</param>
    void Writing<TIn, TOut>(
        Operation<TIn, TOut> operation, Func<Call, TIn, Task<TOut>> handle, Predicate<TIn>? isRepeatable = null) =>
        routes[operation.Name] = async (request, unidentified) =>
        {
            var caller = await sessions.Identify(unidentified, request.SessionToken);
            var body = Body<TIn>(request);
            var keepsAnswer = caller.RequestId is not null && isRepeatable?.Invoke(body) != true;
            return await PlayerTransaction.Run(
                database, caller, keepsAnswer ? $"{operation.Name}/{caller.RequestId}" : null,
                async call => WireJson.WriteBytes(await handle(call, body)));
        };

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
}
