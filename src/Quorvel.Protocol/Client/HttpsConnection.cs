/*
 * Carries requests to a shared backend over one HttpClient, which the constructor sets up and
 * Dispose ends. Send posts an operation's bytes and hands back the status and body, while the time
 * and health calls are plain GETs. All three run inside Reach, so network failures, timeouts and
 * use after disposal surface as BackendException.
 */
using System.Net.Http.Headers;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;

namespace Quorvel.Protocol;

/// <summary>The way to a shared server. Its certificate and host name are always validated.</summary>
public sealed class HttpsConnection : IBackendConnection
{
    const int MaxAnswerBytes = 64_000_000;
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
    static readonly TimeSpan HealthTimeout = TimeSpan.FromSeconds(4);

    readonly HttpClient http;

    /// <param name="trusted">The one certificate to trust, in place of the system's authorities.</param>
    public HttpsConnection(Uri server, X509Certificate2? trusted = null)
    {
        // IsAbsoluteUri is tested first because Scheme throws on a relative Uri.
        if (!server.IsAbsoluteUri || server.Scheme != Uri.UriSchemeHttps)
            throw new ArgumentException($"The server's address must begin with https://, unlike {server}.");

        var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        if (trusted is not null)
        {
            handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { trusted },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        }
        // The closing slash keeps a path in the server's address: a base of /game/ turns "health"
        // into /game/health, while /game would give /health.
        http = new HttpClient(handler)
        {
            BaseAddress = new Uri(server.AbsoluteUri.TrimEnd('/') + "/"),
            Timeout = Timeout,
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
    }

    public Task<WireResponse> Send(WireRequest request) => Reach(async () =>
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, $"api/{request.Operation}");
        message.Content = new ByteArrayContent(request.Body) { Headers = { ContentType = new("application/json") } };
        if (request.SessionToken is not null)
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", request.SessionToken);
        if (request.OperatorKey is not null)
            message.Headers.Add(WireRequest.OperatorKeyHeader, request.OperatorKey);
        if (request.RequestId is not null)
            message.Headers.Add(WireRequest.RequestIdHeader, request.RequestId);

        // SendAsync buffers the whole body before it returns, so Timeout and MaxAnswerBytes cover
        // the body too. Error statuses do not throw: a 404 or an unfollowed redirect comes back as
        // a WireResponse.
        using var response = await http.SendAsync(message).ConfigureAwait(false);
        var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        return new WireResponse((int)response.StatusCode, body);
    });

    public Task<string> GetCurrentTime() => Reach(() => http.GetStringAsync("currenttime/?quorveltour"));

    /// <exception cref="BackendException">The server cannot be reached, or says that it cannot serve.</exception>
    public Task CheckHealth() => Reach(async () =>
    {
        using var patience = new CancellationTokenSource(HealthTimeout);
        // GetStringAsync throws on any status outside 200 to 299, so a 503 becomes a
        // ConnectionError here, whereas Send would return it.
        return await http.GetStringAsync("health", patience.Token).ConfigureAwait(false);
    });

    public void Dispose() => http.Dispose();

    static async Task<T> Reach<T>(Func<Task<T>> exchange)
    {
        try
        {
            return await exchange().ConfigureAwait(false);
        }
        catch (Exception failure)
            when (failure is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            // A failed TLS handshake arrives as an HttpRequestException around an
            // AuthenticationException. Timeouts, oversized answers and a disposed client have no
            // such inner exception and become ConnectionError.
            throw failure.InnerException is AuthenticationException
                ? new BackendException(ErrorCode.UntrustedServer, "The server's certificate is not trusted.")
                : new BackendException(ErrorCode.ConnectionError, "The server could not be reached.");
        }
    }
}
