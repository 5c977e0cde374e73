using System.Text.Json;

namespace Quorvel.Protocol;

/// <summary>One device's typed calls to a backend. It logs in, and renews the session, when a call needs it.</summary>
public sealed class BackendClient(IBackendConnection connection, string deviceId, string? operatorKey = null)
{
    volatile LoginResult? session;

    public IBackendConnection Connection => connection;

    public string DeviceId => deviceId;

    public static string NewRequestId() => Guid.NewGuid().ToString("N");

    /// <summary>Logs in as the player that this device belongs to, making one if there is none.</summary>
    public Task<LoginResult> LogInWithDevice() =>
        Call(Api.LoginWithAndroidDeviceID, new DeviceLogin { AndroidDeviceId = deviceId, CreateAccount = true });

    public void ForgetSession() => session = null;

    /// <param name="requestId">Pass the same one to send a request again without its effect being repeated.</param>
    /// <exception cref="BackendException">It was refused, or no answer came.</exception>
    public async Task<TResult> Call<TRequest, TResult>(
        Operation<TRequest, TResult> operation, TRequest request, string? requestId = null)
    {
        var body = WireJson.WriteBytes(request);
        if (!operation.NeedsSession)
        {
            var result = await Send(null).ConfigureAwait(false);
            if (result is LoginResult login)
                session = login;
            return result;
        }

        var current = session ?? await LogInWithDevice().ConfigureAwait(false);
        try
        {
            return await Send(current).ConfigureAwait(false);
        }
        catch (BackendException refusal) when (refusal.Error.Code == ErrorCode.NotAuthenticated)
        {
            return await Send(await Renew(current).ConfigureAwait(false)).ConfigureAwait(false);
        }

        async Task<TResult> Send(LoginResult? login) => Read<TResult>(await connection.Send(new(operation.Name, body)
        {
            SessionToken = login?.SessionToken,
            OperatorKey = operatorKey,
            RequestId = requestId,
        }).ConfigureAwait(false));
    }

    /// <summary>A request meant for one player must never be carried out for another.</summary>
    async Task<LoginResult> Renew(LoginResult expired)
    {
        var renewed = await LogInWithDevice().ConfigureAwait(false);
        if (renewed.PlayFabId == expired.PlayFabId)
            return renewed;

        session = expired;
        throw new BackendException(
            ErrorCode.NotAuthenticated, "This device now belongs to another player. Please start the game again.");
    }

    static TResult Read<TResult>(WireResponse response)
    {
        try
        {
            if (response.Status == WireResponse.Ok)
                return WireJson.Read<TResult>(response.Body);

            var error = WireJson.Read<BackendError>(response.Body);
            throw new BackendException(error.Code, error.Message);
        }
        catch (JsonException)
        {
            throw new BackendException(
                ErrorCode.ConnectionError, $"The server's answer could not be read (status {response.Status}).");
        }
    }
}
