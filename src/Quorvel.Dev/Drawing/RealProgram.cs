using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvel.Dev;

/// <summary>The built game as a process of its own, watched through its log and worked with a real pointer.</summary>
public sealed class RealProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Process process;
    readonly BlockingCollection<string> unread = [];
    readonly List<string> read = [];
    readonly string? display;

    /// <param name="display">The value for <c>DISPLAY</c>; null for none.</param>
    public RealProgram(string? display, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        this.display = display;
        string program = Path.Combine(AppContext.BaseDirectory, "Quorvel.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["LANG"] = start.Environment["LANGUAGE"] = "en_GB";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data == null)
                unread.CompleteAdding();
            else
                unread.Add(line.Data);
        };
        process.BeginErrorReadLine();
    }

    public long PeakMemory
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>Its memory now, and the most it has held.</summary>
    public MemoryStatus Memory => MemoryStatus.Of(process.Id);

    /// <summary>The processor time so far of the thread that runs the frames.</summary>
    public TimeSpan LoopTime
    {
        get
        {
            process.Refresh();
            return process.Threads.Cast<ProcessThread>().Single(thread => thread.Id == process.Id).TotalProcessorTime;
        }
    }

    /// <summary>Waits until a scene whose name ends like this is on the screen. It needs <c>--verbose</c>.</summary>
    public void UntilScene(string ending, Action? meanwhile = null) => UntilLine(
        line => line.StartsWith(GameLoop.SceneAnnouncement) && line.EndsWith(ending), $"the scene {ending}", meanwhile);

    /// <summary>Waits until it writes a line like this to its log.</summary>
    public void UntilLine(Func<string, bool> isAwaited, string awaited, Action? meanwhile = null)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience && !unread.IsCompleted)
        {
            if (!unread.TryTake(out string? line, TimeSpan.FromSeconds(1)))
            {
                meanwhile?.Invoke();
                continue;
            }
            read.Add(line);
            if (isAwaited(line))
                return;
        }
        throw new DriverException($"The program never wrote {awaited}. It said:\n{string.Join('\n', read)}");
    }

    /// <summary>Press and release with no time between them.</summary>
    public void Click(Vector2 canvasPoint) => Xdotool($"{MoveTo(canvasPoint)} click --delay 0 1");

    /// <summary>Clicks each in turn, once what the one before opened has had time to show.</summary>
    public void ClickThrough(params Vector2[] canvasPoints)
    {
        foreach (var point in canvasPoints)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            Click(point);
        }
    }

    public void Drag(Vector2 from, Vector2 to) =>
        Xdotool($"{MoveTo(from)} mousedown 1 sleep 0.3 {MoveTo(to)} sleep 0.7 mouseup 1");

    /// <summary>Presses keys by their names on the keyboard, such as "ctrl+v", and types words between them.</summary>
    /// <param name="steps">A key's name, or text in quotes to type.</param>
    /// <remarks>Without a window manager, keys go to the window under the pointer, so the pointer goes there first.</remarks>
    public void Keys(params string[] steps)
    {
        Xdotool($"{MoveTo(Screen.Centre)} windowfocus {FindWindow()}");

        // Typing takes all the words after it, so each step is a command of its own.
        foreach (var step in steps)
            Xdotool(step.StartsWith('"') ? $"type --delay 20 {step}" : $"key --delay 20 {step}");
    }

    /// <summary>Clicks a field, and waits the frame that it takes to get the keys.</summary>
    public void ClickField(Vector2 field)
    {
        Click(field);
        Thread.Sleep(TimeSpan.FromSeconds(0.3));
    }

    /// <summary>
    /// Clicks a field until it has the keys, which shows once what is typed into it comes back whole through the
    /// clipboard. The field then holds that probe, all selected.
    /// </summary>
    /// <param name="opener">What to click first each time, such as the button that begins an edit.</param>
    public void TakeKeys(Vector2 field, Vector2? opener = null)
    {
        const string probe = "probe";
        Clipboard = "";
        for (int attempt = 0; attempt < 20 && Clipboard != probe; attempt++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            if (opener is { } first)
                Click(first);
            ClickField(field);
            Keys("ctrl+a", $"\"{probe}\"", "ctrl+a", "ctrl+c");
        }
        if (Clipboard != probe)
            throw new DriverException("The field never took the keys.");
    }

    /// <summary>
    /// Pastes a word, types another after it, cuts the first to paste it at the end, and types words before that: the
    /// field then holds "<paramref name="typed"/> <paramref name="inserted"/> <paramref name="pasted"/>".
    /// </summary>
    public void EditWithKeys(string pasted, string typed, string inserted)
    {
        Clipboard = pasted;
        Keys("ctrl+a", "ctrl+v", $"\" {typed}\"", "Home", "shift+ctrl+Right", "ctrl+x", "Delete", "End", "space");
        Keys(["ctrl+v", .. Enumerable.Repeat("Left", pasted.Length), $"\"{inserted} \""]);
    }

    /// <summary>
    /// Cancels the edit with Escape, opens the field again and types an "x" at its end. Gives what it then holds, all
    /// selected: the text that the cancelled edit began with, and the "x".
    /// </summary>
    public string TypedAfterCancelling(Vector2 field, Vector2? opener = null)
    {
        Keys("Escape");
        if (opener is { } first)
            Click(first);
        ClickField(field);
        Keys("End", "\"x\"");
        return CopiedText();
    }

    /// <summary>What the field that has the keys holds, by way of the clipboard.</summary>
    public string CopiedText()
    {
        Keys("ctrl+a", "ctrl+c");
        return Clipboard;
    }

    /// <summary>The text on the desktop's clipboard, which any program may have put there.</summary>
    public string Clipboard
    {
        get => Xclip(text: null);
        set => Xclip(value);
    }

    public void Resize(int width, int height) =>
        Xdotool($"windowmove {FindWindow()} 0 0 windowsize --sync {FindWindow()} {width} {height}");

    /// <summary>Asks it to end, as a system that shuts down does.</summary>
    public void AskToEnd()
    {
        using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        signal.WaitForExit();
    }

    /// <summary>Waits for its end, and gives its exit code and all that it has written to standard error.</summary>
    public (int Code, List<string> Lines) UntilExit()
    {
        if (!process.WaitForExit(Patience))
            throw new DriverException("The program does not end.");
        read.AddRange(unread.GetConsumingEnumerable());
        return (process.ExitCode, read);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    string FindWindow() => Xdotool($"search --onlyvisible --pid {process.Id}").Trim();

    string MoveTo(Vector2 canvasPoint)
    {
        string window = FindWindow();
        var geometry = Xdotool($"getwindowgeometry --shell {window}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var size = new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);
        float scale = Math.Min(size.X / Screen.Width, size.Y / Screen.Height);
        var pixel = size / 2 + (canvasPoint - Screen.Centre) * new Vector2(scale, -scale);
        return $"mousemove --window {window} {pixel.X:0} {pixel.Y:0}";
    }

    /// <summary>Reads the clipboard, or gives it a text that is served to the first program that asks.</summary>
    string Xclip(string? text)
    {
        string[] arguments = text == null ? ["-o", "-t", "UTF8_STRING"] : ["-i", "-loops", "1"];
        var start = new ProcessStartInfo("xclip", ["-selection", "clipboard", .. arguments])
        {
            RedirectStandardInput = text != null,
            // The copy that serves a given text stays behind, and must not hold on to a pipe of this process.
            RedirectStandardOutput = text == null,
            RedirectStandardError = text == null,
        };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        if (text != null)
        {
            tool.StandardInput.Write(text);
            tool.StandardInput.Close();
        }
        else
        {
            text = tool.StandardOutput.ReadToEnd();
            _ = tool.StandardError.ReadToEnd();
        }

        tool.WaitForExit();
        return text;
    }

    string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        string answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? answer : throw new DriverException($"xdotool {arguments} failed.");
    }
}
