namespace Quorvel.Desktop;

/// <summary>How one run of the game is set up.</summary>
public sealed record GameOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The economy runs on local rules. The cloud store stays.</summary>
    public bool NoBackend { get; init; }

    /// <summary>A shared server to play on, in place of the backend inside the game.</summary>
    public Uri? Server { get; init; }

    /// <inheritdoc cref="ItemsManager.password"/>
    public string ItemsKey { get; init; } = Game.ItemsKey.Default;

    /// <inheritdoc cref="AppSettings.Language"/>
    public string Language { get; init; } = "English";

    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <inheritdoc cref="AppSettings.Lockstep"/>
    public bool Lockstep { get; init; }

    /// <inheritdoc cref="AppSettings.Headless"/>
    public bool Headless { get; init; }
}
