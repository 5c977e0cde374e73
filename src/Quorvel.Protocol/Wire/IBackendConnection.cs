namespace Quorvel.Protocol;

/// <summary>Carries JSON to a backend and back, within this process or over HTTPS.</summary>
public interface IBackendConnection : IDisposable
{
    /// <exception cref="BackendException">No answer came.</exception>
    Task<WireResponse> Send(WireRequest request);

    /// <summary>The backend's time as text: milliseconds since 1970.</summary>
    /// <exception cref="BackendException">No answer came.</exception>
    Task<string> GetCurrentTime();
}

public sealed class WireRequest(string operation, byte[] body)
{
    public const string RequestIdHeader = "Request-Id";
    public const string OperatorKeyHeader = "Operator-Key";

    public string Operation { get; } = operation;
    public byte[] Body { get; } = body;
    public string? SessionToken { get; init; }
    public string? OperatorKey { get; init; }

    /// <summary>The same when a request is sent again, so that the backend carries it out only once.</summary>
    public string? RequestId { get; init; }
}

/// <param name="Status">An HTTP status.</param>
/// <param name="Body">The answer's JSON; a <see cref="BackendError"/> unless the status is <see cref="Ok"/>.</param>
public sealed record WireResponse(int Status, byte[] Body)
{
    public const int Ok = 200;
}
