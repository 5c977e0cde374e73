/*
 * Passes requests to an embedded backend or a shared server, chosen once from the options, and
 * keeps track of whether the link is up. Send and GetCurrentTime both go through Exchange, which
 * refuses while IsCut is set and marks the link up after an answer. For a shared server, a
 * background loop probes until Dispose and is what marks the link down. The embedded backend has
 * no such loop, so its link stays up unless cut.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Quorvel.Backend;

namespace Quorvel.Desktop;

/// <summary>
/// The game's way to its backend, and so its link: the embedded backend is always there, and a shared server is while
/// it answers.
/// </summary>
sealed class HostConnection : IBackendConnection
{
    static readonly TimeSpan ProbeInterval = TimeSpan.FromSeconds(2);

    readonly IBackendConnection inner;
    readonly CancellationTokenSource closing = new();
    /// <summary>
    /// Volatile because the probe loop writes it in the background while IsUp may be read on
    /// another thread.
    /// </summary>
    volatile bool answers = true;

    public HostConnection(GameOptions options)
    {
        if (options.Server == null)
        {
            inner = new EmbeddedBackend(options.DataFolder, options.Clock, options.Seed, options.OperatorKey, Report);
        }
        else
        {
            var server = Connect(options.Server, options.Trust);
            inner = server;
            _ = Task.Run(() => KeepProbing(server));
        }
        // The probe loop keeps the bare server, so its probes do not pass through whatever
        // Intercept returns.
        inner = options.Intercept(inner);
    }

    public bool IsCut { get; set; }

    public bool IsUp => !IsCut && answers;

    public Task<WireResponse> Send(WireRequest request) => Exchange(() => inner.Send(request));

    public Task<string> GetCurrentTime() => Exchange(inner.GetCurrentTime);

    public void Dispose()
    {
        closing.Cancel();
        inner.Dispose();
    }

    static HttpsConnection Connect(Uri server, string? trust)
    {
        try
        {
            return new(server, trust == null ? null : X509CertificateLoader.LoadCertificateFromFile(trust));
        }
        catch (CryptographicException)
        {
            throw new LaunchException($"There is no certificate to trust in {Path.GetFullPath(trust!)}.");
        }
        catch (ArgumentException problem)
        {
            throw new LaunchException(problem.Message);
        }
    }

    static void Report(string operation, Exception fault) =>
        Console.Error.WriteLine($"The embedded backend failed at {operation}: {fault}");

    /// <summary>
    /// A failed exchange throws to the caller and leaves answers as it was.
    /// </summary>
    async Task<T> Exchange<T>(Func<Task<T>> exchange)
    {
        if (IsCut)
            throw new BackendException(ErrorCode.ConnectionError, "The server could not be reached.");

        var answer = await exchange();
        answers = true;
        return answer;
    }

    /// <summary>One missed answer is not yet a lost link, which would take the player out of the menu.</summary>
    async Task KeepProbing(HttpsConnection server)
    {
        using var timer = new PeriodicTimer(ProbeInterval);
        // Disposing the timer makes the pending wait return false, which ends the loop without an
        // exception.
        using var stop = closing.Token.Register(timer.Dispose);
        do
        {
            // The second probe runs only after a failed first one, and its result then decides.
            var failure = await Probe(server) == null ? null : await Probe(server);
            // Tested before answers is overwritten, so a lasting outage is printed when it begins
            // and not again at the next probe.
            if (failure != null && answers && !closing.IsCancellationRequested)
                Console.Error.WriteLine(failure);
            answers = failure == null;
        }
        while (await timer.WaitForNextTickAsync());
    }

    /// <returns>What is wrong, if anything is.</returns>
    static async Task<string?> Probe(HttpsConnection server)
    {
        try
        {
            await server.CheckHealth();
            return null;
        }
        catch (BackendException failure)
        {
            return failure.Message;
        }
    }
}
