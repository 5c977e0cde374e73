/*
 * Hosts one embedded backend in a temporary folder and hands out games that are joined to it. Each
 * joined game sends its requests through a Line, which looks at the two loss properties on every
 * request, so a test can break and mend the connection while a game runs. Games should be disposed
 * before the backend they use.
 */
using Microsoft.Extensions.Time.Testing;
using Quorvel.Backend;

namespace Quorvel.Journeys;

/// <summary>
/// One backend for several games and their restarts, on a line that can lose the messages of one operation.
/// </summary>
sealed class SharedBackend : IDisposable
{
    const string OperatorKey = "the operator's key";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-backend-");
    readonly EmbeddedBackend backend;

    /// <summary>
    /// The clock starts at the games' own default start time, and a fault in the backend is thrown
    /// on instead of being swallowed.
    /// </summary>
    public SharedBackend() => backend = new EmbeddedBackend(
        folder.FullName, new FakeTimeProvider(new DriverOptions().StartTime), seed: 1, OperatorKey,
            (_, fault) => throw fault);

    /// <summary>
    /// A request of this operation never reaches the backend, so nothing changes there.
    /// </summary>
    public string? LosesRequestsOf { get; set; }

    /// <summary>
    /// The backend carries out this operation, but the game is told that the connection failed.
    /// </summary>
    public string? LosesAnswersOf { get; set; }

    /// <summary>A new device, on its home screen.</summary>
    public GameDriver Join(int seed = 1, bool noBackend = false) => GameDriver.AtMenu(new DriverOptions
    {
        Seed = seed,
        NoBackend = noBackend,
        Configure = options => options with { Intercept = _ => new Line(this) },
    });

    /// <summary>
    /// Blocks until the coupon is written, so a game can redeem it right after.
    /// </summary>
    public void Issue(Coupon coupon) => new BackendClient(backend, new string('0', 32), OperatorKey)
        .Call(Api.WriteDocument, new DocumentWrite(CloudFolders.Coupons, CloudDocuments.Of(coupon)))
        .GetAwaiter().GetResult();

    public void Dispose()
    {
        backend.Dispose();
        folder.Delete(recursive: true);
    }

    sealed class Line(SharedBackend shared) : IBackendConnection
    {
        public async Task<WireResponse> Send(WireRequest request)
        {
            var answer = request.Operation == shared.LosesRequestsOf ? null : await shared.backend.Send(request);
            // Both losses end in the same error, so the game cannot tell whether its request was
            // carried out.
            return answer == null || request.Operation == shared.LosesAnswersOf
                ? throw new BackendException(ErrorCode.ConnectionError, "Lost on the way.")
                : answer;
        }

        public Task<string> GetCurrentTime() => shared.backend.GetCurrentTime();

        /// <summary>
        /// Does nothing, because the backend is shared: a game that restarts must not end it for
        /// the others.
        /// </summary>
        public void Dispose()
        {
        }
    }
}
