namespace Quorvel.Engine;

/// <summary>Everything that an <see cref="App"/> takes from the world outside.</summary>
public sealed record AppSettings
{
    /// <summary>Where the player's files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that holds the built-in "Resources" and "Art".</summary>
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>The scenes, in build order.</summary>
    public IReadOnlyList<SceneSource> Scenes { get; init; } = [];

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The English name of the system's language, such as "German".</summary>
    public string Language { get; init; } = "English";

    public Func<bool> HasLink { get; init; } = () => true;

    /// <summary>Outside work takes exactly one frame, however slow it is, so that one seed gives one run.</summary>
    public bool Lockstep { get; init; }

    /// <summary>Nobody will look at the picture, so scenes may leave out what is only there to be seen.</summary>
    public bool Headless { get; init; }
}
