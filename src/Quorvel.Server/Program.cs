/*
 * Turns the command line into a running HTTPS server and its failures into an exit code. Main
 * hands Serve to ServerCommand.Run, which calls it back with checked options. Serve then loads the
 * certificate, opens the database, configures Kestrel, maps the endpoints and waits until the host
 * stops.
 */
using System.Data.Common;
using System.Security.Cryptography;

namespace Quorvel.Server;

static class Program
{
    static async Task<int> Main(string[] args)
    {
        // ServerCommand.Run turns off its library's own exception handler, so bad settings, file
        // trouble and database faults all arrive here and end as one line on the error stream and
        // exit code 1.
        try
        {
            return await ServerCommand.Run(args, Serve);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or DbException
            or CryptographicException or ArgumentException or InvalidOperationException)
        {
            await Console.Error.WriteLineAsync($"The server could not start: {problem.Message}");
            return 1;
        }
    }

    static async Task Serve(ServerOptions options)
    {
        // Declared before the database and the app, so it is disposed after both; Kestrel needs
        // its key as long as it serves.
        using var certificate = ServerCertificate.LoadOrCreate(options, Console.Out);
        await using var database = await (options.Postgres is { } connectionString
            ? Database.OpenPostgres(connectionString)
            : Database.OpenSqlite(Path.Combine(options.DataFolder, EmbeddedBackend.FileName)));

        // An empty builder brings no routing, logging or server, so each is added below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore();
        builder.Logging
            .AddSimpleConsole(console => (console.SingleLine, console.TimestampFormat) = (true, "yyyy-MM-dd HH:mm:ss "))
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            .SetMinimumLevel(options.Verbose ? LogLevel.Debug : LogLevel.Information);
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.ConfigureHttpsDefaults(https =>
            {
                https.ServerCertificate = certificate.Own;
                https.ServerCertificateChain = certificate.Chain;
            });
        });
        builder.WebHost.UseUrls(options.Url);

        await using var app = builder.Build();
        // Null under PostgreSQL, which makes the health check skip its probe file.
        var sqliteFolder = options.Postgres is null ? options.DataFolder : null;
        new Endpoints(database, options.Backend, app.Logger, sqliteFolder).Map(app);
        app.Logger.LogInformation(
            "Database: {Database}. Operator's key: {HasKey}. Test store: {Store}. Uploaded progress: {Uploads}.",
            options.Postgres is null ? "SQLite" : "PostgreSQL",
            string.IsNullOrEmpty(options.Backend.OperatorKey) ? "not set" : "set",
            options.Backend.TestStore ? "open" : "closed",
            options.Backend.AcceptUploadedProgress ? "accepted" : "ignored");
        if (!Directory.Exists(options.Backend.SeedFolder))
            app.Logger.LogWarning("There is no {Folder}: most tours will lack opponents.", options.Backend.SeedFolder);
        await app.RunAsync();
    }
}
