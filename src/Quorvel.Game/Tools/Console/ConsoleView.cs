/*
 * Log lines are collected by Take in a queue, whether or not the window is open, and Update turns
 * them into nodes only while it is. Typed lines are echoed to the log, so they come back by the
 * same path, and then go to the DebugConsole's table.
 */
namespace Quorvel.Game;

/// <summary>Shows the log while the console's window is open, and hands typed lines to its commands.</summary>
public sealed class ConsoleView : Component
{
    const int LinesShown = 80;
    const int LongestLine = 400;

    public Node window = null!;
    public ScrollView scrollView = null!;
    public TextField commandLine = null!;
    public Func<LogLine, Node> makeLine = null!;

    readonly Queue<LogLine> unshown = new();

    public void Toggle()
    {
        window.Active = !window.Active;
        if (window.Active)
            commandLine.Focus();
    }

    protected override void Awake()
    {
        foreach (var line in App.Current.Log.Recent)
            Take(line);

        App.Current.Log.Written += Take;
        commandLine.KeepsFocusOnEnter = true;
        commandLine.Submitted += Execute;
    }

    protected override void Update()
    {
        if (!window.Active || unshown.Count == 0)
            return;

        var list = scrollView.Content;
        while (unshown.TryDequeue(out var line))
            list.Add(makeLine(line.Text.Length > LongestLine ? line with { Text = line.Text[..LongestLine] } : line));
        // Relies on Destroy taking the child out of the list at once; otherwise this would not
        // end.
        while (list.Children.Count > LinesShown)
            list.Children[0].Destroy();

        scrollView.LayOut();
        scrollView.JumpTo(scrollView.MaxOffset);
    }

    /// <summary>
    /// Without this the log would keep calling a destroyed view.
    /// </summary>
    protected override void OnDestroy() => App.Current.Log.Written -= Take;

    void Take(LogLine line)
    {
        // Dropping the oldest loses nothing, as Update keeps no more lines than this anyway.
        if (unshown.Count == LinesShown)
            unshown.Dequeue();
        unshown.Enqueue(line);
    }

    void Execute(string line)
    {
        Log.Info($"> {line}");
        commandLine.Text = "";
        DebugConsole.i.Commands.Execute(line);
    }
}
