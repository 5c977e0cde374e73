using System.Security.Cryptography;
using Microsoft.AspNetCore.Http.Features;

namespace Quorvel.Server;

/// <summary>
/// The backend over HTTP. The log holds operations, statuses and addresses, and never a body or a header.
/// </summary>
sealed class Endpoints
{
    const string BearerPrefix = "Bearer ";
    const int MaxLoggedNameLength = 40;

    /// <summary>On SQLite, what health writes beside the database, since a full disk may still take a row.</summary>
    const int HealthProbeBytes = 64 * 1024;

    /// <summary>An honest client sends its largest body in well under a second.</summary>
    static readonly TimeSpan BodyDeadline = TimeSpan.FromSeconds(30);

    readonly ILogger log;
    readonly OutageLog outages;
    readonly BackendService service;
    readonly string? probeFolder;
    readonly string serverId = RandomNumberGenerator.GetHexString(16);

    /// <param name="probeFolder">The folder of an SQLite file; null for PostgreSQL.</param>
    public Endpoints(Database database, BackendSettings settings, ILogger log, string? probeFolder)
    {
        this.log = log;
        this.probeFolder = probeFolder;
        outages = new OutageLog(log, TimeProvider.System);
        service = new(database, settings, TimeProvider.System, ReportFault);
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/health", CheckHealth);
        routes.MapGet("/currenttime", context => context.Response.WriteAsync(service.CurrentTime));
        routes.MapPost("/api/{operation}", Answer);
    }

    /// <summary>Whether this server can write, so that a balancer sends players elsewhere when it cannot.</summary>
    async Task CheckHealth(HttpContext context)
    {
        try
        {
            await service.CheckHealth(serverId);
            if (probeFolder is not null)
                await WriteProbe(Path.Combine(probeFolder, $".health-{serverId}"));
            outages.Succeeded();
            await context.Response.WriteAsync("ok");
        }
        catch (Exception fault) when (OutageLog.IsOutage(fault) || fault is IOException or UnauthorizedAccessException)
        {
            outages.Failed("the health check", fault);
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
    }

    async Task Answer(HttpContext context)
    {
        var operation = (string)context.Request.RouteValues["operation"]!;
        var address = context.Connection.RemoteIpAddress?.ToString() ?? "";
        var head = Head(context, operation);
        var response = await service.Admit(head, address) ?? await Read(context, head) switch
        {
            { } request => await service.Handle(request, address),
            null => BackendService.TooLarge(),
        };
        if (context.RequestAborted.IsCancellationRequested)
            return;
        if (response.Status < StatusCodes.Status500InternalServerError)
            outages.Succeeded();

        var level = response.Status == WireResponse.Ok ? LogLevel.Debug : LogLevel.Information;
        if (log.IsEnabled(level))
        {
            var name = string.Concat(operation.Where(char.IsAsciiLetter).Take(MaxLoggedNameLength));
            log.Log(level, "{Operation} from {Address}: {Status}", name, address, response.Status);
        }

        context.Response.StatusCode = response.Status;
        context.Response.ContentType = "application/json";
        context.Response.ContentLength = response.Body.Length;
        await context.Response.Body.WriteAsync(response.Body);
    }

    /// <summary>The request without its body, which is read only once the caller has been let in.</summary>
    static WireRequest Head(HttpContext context, string operation)
    {
        var headers = context.Request.Headers;
        var authorization = headers.Authorization.ToString();
        return new WireRequest(operation, [])
        {
            SessionToken = authorization.StartsWith(BearerPrefix) ? authorization[BearerPrefix.Length..] : null,
            OperatorKey = headers[WireRequest.OperatorKeyHeader],
            RequestId = headers[WireRequest.RequestIdHeader],
        };
    }

    /// <summary>
    /// Null when the body is too large or too slow, of which no more is then held than would have been allowed.
    /// </summary>
    async Task<WireRequest?> Read(HttpContext context, WireRequest head)
    {
        var limit = service.MaxBodyBytes(head.Operation, head.OperatorKey);
        if (context.Request.ContentLength > limit)
            return null;

        using var body = new MemoryStream();
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        deadline.CancelAfter(BodyDeadline);
        try
        {
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = limit;
            await context.Request.Body.CopyToAsync(body, deadline.Token);
        }
        catch (BadHttpRequestException bad) when (bad.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return null;
        }
        catch (Exception slow) when (slow is OperationCanceledException or BadHttpRequestException)
        {
            log.LogInformation("{Operation}: the body did not arrive in time", head.Operation);
            context.Abort();
            return null;
        }
        return new WireRequest(head.Operation, body.ToArray())
        {
            SessionToken = head.SessionToken,
            OperatorKey = head.OperatorKey,
            RequestId = head.RequestId,
        };
    }

    void ReportFault(string operation, Exception fault)
    {
        if (OutageLog.IsOutage(fault))
            outages.Failed(operation, fault);
        else
            log.LogError(fault, "{Operation} failed", operation);
    }

    static async Task WriteProbe(string path)
    {
        try
        {
            await using var probe = new FileStream(
                path, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
            await probe.WriteAsync(new byte[HealthProbeBytes]);
            await probe.FlushAsync();
        }
        finally
        {
            File.Delete(path);
        }
    }
}
