using System.Diagnostics;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvel.Dev;

/// <summary>The real server as a process of its own, on a free port of the loopback address.</summary>
public sealed partial class ServerProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly string dataFolder;
    readonly string[] arguments;
    readonly string? operatorKey;
    readonly StringBuilder log = new();
    Process process = null!;

    /// <summary>Returns once it listens.</summary>
    public ServerProcess(
        string dataFolder, string? postgres = null, string? operatorKey = null, params string[] options)
    {
        this.dataFolder = dataFolder;
        this.operatorKey = operatorKey;
        arguments = postgres is null ? options : ["--postgres", postgres, .. options];
        Start();
    }

    public Uri Address { get; private set; } = new("https://127.0.0.1:0");

    public string CertificateFile => Path.Combine(dataFolder, "server.crt");

    public string Log
    {
        get
        {
            lock (log)
                return log.ToString();
        }
    }

    /// <summary>
    /// Waits until it has said something like this: its output is read on threads of their own, which may lag
    /// behind its answers.
    /// </summary>
    public void UntilLogged(string text)
    {
        var waited = Stopwatch.StartNew();
        while (!Log.Contains(text, StringComparison.Ordinal))
        {
            if (waited.Elapsed > Patience)
                throw new DriverException($"The server never said \"{text}\". It said:\n{Log}");
            Thread.Sleep(TimeSpan.FromMilliseconds(20));
        }
    }

    public HttpsConnection Connect() => new(Address, X509CertificateLoader.LoadCertificateFromFile(CertificateFile));

    /// <summary>After <see cref="Kill"/>, starts it again at the same address.</summary>
    public void Start()
    {
        string[] commandLine =
        [
            Path.Combine(AppContext.BaseDirectory, "Quorvel.Server.dll"),
            "--url", Address.GetLeftPart(UriPartial.Authority), "--data", dataFolder, .. arguments,
        ];
        var start =
            new ProcessStartInfo("dotnet", commandLine) { RedirectStandardOutput = true, RedirectStandardError = true };

        // What this shell has set for a real server, its database above all, must not reach this one.
        foreach (var inherited in start.Environment.Keys.Where(name => name.StartsWith("QUORVEL_")).ToList())
            start.Environment.Remove(inherited);
        start.Environment["QUORVEL_OPERATOR_KEY"] = operatorKey;

        var listening = new TaskCompletionSource<Uri?>();
        process = Process.Start(start)!;
        foreach (var output in new[] { process.StandardOutput, process.StandardError })
            new Thread(() => Follow(output, listening)) { IsBackground = true }.Start();
        if (!listening.Task.Wait(Patience) || listening.Task.Result is not { } address)
        {
            Kill();
            throw new DriverException($"The server did not start:\n{Log}");
        }
        Address = address;
    }

    /// <summary>Ends it at once, with no chance to finish anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    void Follow(StreamReader output, TaskCompletionSource<Uri?> listening)
    {
        while (output.ReadLine() is { } line)
        {
            lock (log)
                log.AppendLine(line);
            if (ListeningLine().Match(line) is { Success: true } found)
                listening.TrySetResult(new Uri(found.Groups[1].Value));
        }
        listening.TrySetResult(null);
    }

    [GeneratedRegex(@"Now listening on: (\S+)")]
    private static partial Regex ListeningLine();
}
