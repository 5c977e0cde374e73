using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Journeys;

/// <summary>
/// Stands between a game and its real backend, to count requests and to lose or change their answers.
/// </summary>
sealed class Network : IBackendConnection
{
    public const string OperatorKey = "the key of the journeys' operator, 0123456789";

    public IBackendConnection Backend { get; private set; } = null!;

    /// <summary>Each request so far: a cloud function's name, or else the operation's.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>
    /// By request name: what the game gets in place of the answer, once the backend has done its work.
    /// </summary>
    public Dictionary<string, Func<WireResponse, WireResponse>> Answers { get; } = [];

    public DriverOptions Behind(DriverOptions? options = null) => (options ?? new()) with
    {
        Configure = game => (options?.Configure ?? (same => same))(game) with
        {
            OperatorKey = OperatorKey,
            Intercept = backend =>
            {
                Backend = backend;
                return this;
            },
        },
    };

    /// <summary>By request name: those that never reach the backend.</summary>
    public HashSet<string> Dropped { get; } = [];

    public int Count(string name) => Requests.Count(request => request == name);

    public void LoseAnswers(string name) =>
        Answers[name] = _ => throw new BackendException(ErrorCode.ConnectionError, "Lost.");

    public void Refuse(string name, ErrorCode code) =>
        Answers[name] = _ => new WireResponse(409, WireJson.WriteBytes(new BackendError(code, "Refused.")));

    /// <summary>The game against the real server, over HTTPS, through this line.</summary>
    public DriverOptions To(ServerProcess server, DriverOptions? options = null)
    {
        var given = options ?? new DriverOptions().AsReturningPlayer();
        return Behind(given with
        {
            Server = server.Address,
            Configure = game => given.Configure(game) with { Trust = server.CertificateFile },
        });
    }

    public void ChangeResult(string function, Action<JsonObject> change) => Answers[function] = response =>
    {
        var answer = JsonNode.Parse(response.Body)!;
        change(answer["FunctionResult"]!.AsObject());
        return response with { Body = JsonSerializer.SerializeToUtf8Bytes(answer) };
    };

    public async Task<WireResponse> Send(WireRequest request)
    {
        var name = request.Operation == Api.ExecuteFunction.Name
            ? WireJson.Read<FunctionCall>(request.Body).FunctionName.Split('_')[0]
            : request.Operation;
        Requests.Add(name);
        if (Dropped.Contains(name))
            throw new BackendException(ErrorCode.ConnectionError, "Dropped.");
        var response = await Backend.Send(request);
        return Answers.TryGetValue(name, out var change) ? change(response) : response;
    }

    public Task<string> GetCurrentTime() => Backend.GetCurrentTime();

    public void Dispose() => Backend.Dispose();
}
