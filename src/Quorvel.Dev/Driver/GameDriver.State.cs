namespace Quorvel.Dev;

public sealed partial class GameDriver
{
    /// <summary>The names of the sounds that have been heard.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The error lines of the log.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Exceptions { get; } = [];

    /// <summary>The latest lines of the log, of every level.</summary>
    public IEnumerable<string> LogLines => App.Log.Recent.Select(line => line.Text);

    public string Scene => Read(() => Scenes.ActiveName);

    public List<string> Texts => Read(() => Ui.Current.VisibleTexts().ToList());

    public List<ControlState> Controls => Read(() => Ui.Current.ReachableControls()
        .Select(found => new ControlState(found.Name, found.Text, (int)found.Point.X, (int)found.Point.Y))
        .ToList());

    public int IntPref(string key) => Read(() => Prefs.GetInt(key));

    /// <summary>Whether a text is on screen, or a tap would reach a control of that name or text.</summary>
    public bool Shows(string target) =>
        Read(() => Ui.Current.VisibleTexts().Contains(target) || Ui.Current.FindControl(target) != null);

    /// <summary>
    /// The game as it stands, with the sounds, errors and exceptions since the last time that this was asked.
    /// </summary>
    public GameState TakeState(string? error = null) => new(
        Ok: error == null,
        error,
        Scene,
        Math.Round(Seconds, 2),
        Texts,
        Controls,
        Ball,
        Read(() => new SortedDictionary<string, object>(Prefs.All.ToDictionary(), StringComparer.Ordinal)),
        Drain(Sounds),
        Drain(Errors),
        Drain(Exceptions));

    /// <summary>An exception that also tells what the player would be looking at.</summary>
    public DriverException Failure(string message) => new(
        $"{message} Scene: {Scene}. Controls: {string.Join(", ", Controls.Select(control => control.Name))}. "
        + $"Texts: {string.Join(" | ", Texts)}.");

    static List<string> Drain(List<string> lines)
    {
        List<string> taken = [.. lines];
        lines.Clear();
        return taken;
    }

    void Listen(App app)
    {
        app.Get<AudioMixer>().Heard += clip => Sounds.Add(clip.Name);
        app.Log.Written += line =>
        {
            if (line.Level == LogLevel.Error)
                Errors.Add(line.Text);
            else if (line.Level == LogLevel.Exception)
                Exceptions.Add(line.Text);
        };
    }
}
