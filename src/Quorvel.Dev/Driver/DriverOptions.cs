namespace Quorvel.Dev;

/// <summary>How a driven game is set up.</summary>
public sealed record DriverOptions
{
    /// <summary>Without one, the game runs in a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A language's English name, or its code.</summary>
    public string Language { get; init; } = "English";

    public bool NoBackend { get; init; }

    public Uri? Server { get; init; }

    /// <summary>The game can be drawn. Only one thread of a process can have this.</summary>
    public bool Window { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Integers, floats and strings that are in the preferences before the first start.</summary>
    public IReadOnlyDictionary<string, object> Prefs { get; init; } = new Dictionary<string, object>();

    /// <summary>Changes what the driver would hand to the game's host.</summary>
    public Func<GameOptions, GameOptions> Configure { get; init; } = options => options;

    /// <summary>Runs at every start, after the host has provided its services and before anything wakes.</summary>
    public Action<App>? BeforeStart { get; init; }

    public DriverOptions WithPref(string key, object value) =>
        this with { Prefs = new Dictionary<string, object>(Prefs) { [key] = value } };

    /// <summary>A player who has been through the tutorials, and has been asked to sign in.</summary>
    public DriverOptions AsReturningPlayer() => WithPref(PrefKeys.FirstTimeOpening, 1)
        .WithPref(Datacontainer.UI_ONBOARDING_DONE, 1)
        .WithPref("LoginOffered", 1);
}
