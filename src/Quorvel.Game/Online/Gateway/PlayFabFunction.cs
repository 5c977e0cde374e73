using System.Text.Json;

namespace Quorvel.Game;

/// <summary>One call of a cloud function whose answer is a <typeparamref name="T"/>.</summary>
public sealed class PlayFabFunction<T>(string function) where T : class
{
    public const int revision = FunctionCall.Revision;

    public readonly string name = FunctionCall.FullName(function);

    /// <summary>Sent with every attempt, so that the backend carries the call out once.</summary>
    public readonly string requestId = BackendClient.NewRequestId();

    object? parameter;
    Dictionary<string, object>? parameters;
    Action<T?>? onResult;
    Action<BackendError>? onError;
    PFActionHandler<FunctionAnswer, BackendError>? request;
    OwedRequests.Owed? owed;

    /// <summary>Sends a whole record, in place of named parameters.</summary>
    public PlayFabFunction<T> SetParameter(object record) => With(() => parameter = record);

    public PlayFabFunction<T> AddParameter(string key, object value) => With(() => (parameters ??= [])[key] = value);

    /// <param name="callback">Gets null where the function gave no result, or one that is too large.</param>
    public PlayFabFunction<T> OnResult(Action<T?> callback) => With(() => onResult = callback);

    public PlayFabFunction<T> OnError(Action<BackendError> callback) => With(() => onError = callback);

    /// <summary>
    /// Keeps the call, as it is now, on disk until the backend has taken it, to be sent again after a restart.
    /// </summary>
    public PlayFabFunction<T> Owe() => With(() => owed = OwedRequests.Add(new(requestId, Call())));

    /// <summary>Sends it; a second time, with the parameters as they were the first time.</summary>
    public void Execute()
    {
        if (request == null)
        {
            request = owed != null
                ? OwedRequests.Request(owed)
                : BackendLink.Request(Api.ExecuteFunction, Call(), requestId);
            request.onResult = Receive;
            request.onError = error => onError?.Invoke(error);
        }
        request.Execute();
    }

    /// <summary>This call in the form that every other request has.</summary>
    public PFActionHandler<T?, BackendError> AsRequest()
    {
        var handler = new PFActionHandler<T?, BackendError> { action = Execute };
        OnResult(handler.OnResult).OnError(handler.OnError);
        return handler;
    }

    FunctionCall Call() => new(
        name, (parameter ?? parameters) is { } given ? WireJson.ToElement(given) : (JsonElement?)null);

    void Receive(FunctionAnswer answer)
    {
        T? result;
        try
        {
            result = answer is { FunctionResultTooLarge: false, FunctionResult: { } json } ? Read(json) : null;
        }
        catch (JsonException)
        {
            onError?.Invoke(new BackendError(ErrorCode.InvalidParams, "The server's answer could not be read."));
            return;
        }
        onResult?.Invoke(result);
    }

    static T? Read(JsonElement json) =>
        typeof(T) == typeof(AnyResult) ? new AnyResult(json) as T : WireJson.Read<T>(json);

    PlayFabFunction<T> With(Action change)
    {
        change();
        return this;
    }
}

/// <summary>
/// An answer that is read member by member. A member that is missing or no whole number reads as null.
/// </summary>
public sealed record AnyResult(JsonElement json)
{
    public int? Int(string member) => Number(member) is { } number && number.TryGetInt32(out var value) ? value : null;

    public long? Long(string member) =>
        Number(member) is { } number && number.TryGetInt64(out var value) ? value : null;

    JsonElement? Number(string member) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(member, out var value)
        && value.ValueKind == JsonValueKind.Number
            ? value
            : null;
}
