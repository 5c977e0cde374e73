using System.Data.Common;
using Microsoft.AspNetCore.Http.Features;

namespace Quorvel.Server;

/// <summary>
/// The backend over HTTP. The log holds operations, statuses and addresses, and never a body or a header.
/// </summary>
sealed class Endpoints(Database database, BackendSettings settings, ILogger log)
{
    const string BearerPrefix = "Bearer ";
    const int MaxLoggedNameLength = 40;

    readonly BackendService service = new(
        database, settings, TimeProvider.System,
        (operation, fault) => log.LogError(fault, "{Operation} failed", operation));

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/health", CheckHealth);
        routes.MapGet("/currenttime", context => context.Response.WriteAsync(service.CurrentTime));
        routes.MapPost("/api/{operation}", Answer);
    }

    async Task CheckHealth(HttpContext context)
    {
        try
        {
            await database.Reader.First<int>("SELECT 1");
            await context.Response.WriteAsync("ok");
        }
        catch (DbException fault)
        {
            log.LogError("The database cannot be reached: {Reason}", fault.Message);
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
    }

    async Task Answer(HttpContext context)
    {
        var operation = (string)context.Request.RouteValues["operation"]!;
        var address = context.Connection.RemoteIpAddress?.ToString() ?? "";
        var response = await Read(context, operation) is { } request
            ? await service.Handle(request, address)
            : BackendService.TooLarge();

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

    /// <summary>Null when the body is too large, of which no more is then held than would have been allowed.</summary>
    async Task<WireRequest?> Read(HttpContext context, string operation)
    {
        var headers = context.Request.Headers;
        string? operatorKey = headers[WireRequest.OperatorKeyHeader];
        var limit = service.MaxBodyBytes(operation, operatorKey);
        if (context.Request.ContentLength > limit)
            return null;

        using var body = new MemoryStream();
        try
        {
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = limit;
            await context.Request.Body.CopyToAsync(body);
        }
        catch (BadHttpRequestException bad) when (bad.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return null;
        }

        var authorization = headers.Authorization.ToString();
        return new WireRequest(operation, body.ToArray())
        {
            SessionToken = authorization.StartsWith(BearerPrefix) ? authorization[BearerPrefix.Length..] : null,
            OperatorKey = operatorKey,
            RequestId = headers[WireRequest.RequestIdHeader],
        };
    }
}
