using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvel.Dev;

/// <summary>An X server without a screen, on a display number that nobody else has.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay(int width = 2560, int height = 2048)
    {
        // The shell ends the server when its input closes, which happens even if this process is killed.
        string script = $"Xvfb -displayfd 1 -nolisten tcp -noreset -screen 0 {width}x{height}x24 2>/dev/null & "
            + "exec >&-; read _; kill $!";
        server = Process.Start(new ProcessStartInfo("sh", ["-c", script])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        string number = server.StandardOutput.ReadLine()
            ?? throw new LaunchException("There is no display, and Xvfb does not start. ./test.sh installs it.");
        Name = ":" + number;
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none. The server then lasts as long as the process.</summary>
    public static void EnsureOneExists()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;
        var display = new VirtualDisplay();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
    }

    public void Dispose()
    {
        server.StandardInput.Close();
        server.WaitForExit();
        server.Dispose();
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>The runtime keeps its own copy of the environment, which native libraries do not see.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
