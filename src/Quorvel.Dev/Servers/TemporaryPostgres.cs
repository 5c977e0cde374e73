using System.Diagnostics;
using Npgsql;

namespace Quorvel.Dev;

/// <summary>A real PostgreSQL in a temporary folder, reached only through a socket in that folder.</summary>
public sealed class TemporaryPostgres : IDisposable
{
    const string InstallFolder = "/usr/lib/postgresql";

    /// <summary>PostgreSQL refuses to run as root.</summary>
    static readonly string? RunAs = Environment.IsPrivilegedProcess ? "nobody" : null;

    readonly string folder = Directory.CreateTempSubdirectory("quorvel-pg-").FullName;

    public TemporaryPostgres()
    {
        if (RunAs != null)
            Run("chown", user: null, RunAs, folder);
        Run(
            Tool("initdb"), RunAs, "-D", Cluster,
            "-U", "quorvel", "-A", "trust", "-E", "UTF8", "--no-locale", "--no-sync");
        Start();
    }

    /// <summary>After <see cref="Stop"/>, with the databases as they were.</summary>
    public void Start() => Run(
        Tool("pg_ctl"), RunAs, "start", "-w", "-D", Cluster, "-l", Path.Combine(folder, "log"),
        "-o", $"-k {folder} -c listen_addresses='' -c max_connections=300");

    /// <summary>At once, as in a crash.</summary>
    public void Stop() => Run(Tool("pg_ctl"), RunAs, "stop", "-w", "-m", "immediate", "-D", Cluster);

    string Cluster => Path.Combine(folder, "cluster");

    /// <summary>The connection string of a new, empty schema.</summary>
    public string NewDatabase()
    {
        var schema = $"game_{Guid.NewGuid():N}";
        var connectionString = $"Host={folder};Username=quorvel;Database=postgres;Search Path={schema}";
        using var connection = new NpgsqlConnection(connectionString + ";Pooling=false;GSS Encryption Mode=Disable");
        connection.Open();
        using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
        create.ExecuteNonQuery();
        return connectionString;
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Debian keeps the server's programs off the path; elsewhere they are on it.</summary>
    static string Tool(string name) =>
        (Directory.Exists(InstallFolder) ? Directory.GetDirectories(InstallFolder) : [])
        .Select(version => Path.Combine(version, "bin", name))
        .Order()
        .LastOrDefault(File.Exists) ?? name;

    void Run(string program, string? user, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            UserName = user,
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
        })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new DriverException($"{program} failed:\n{process.StandardOutput.ReadToEnd()}");
    }
}
