namespace Quorvel.Desktop;

/// <summary>How one run of the game is set up.</summary>
public sealed record GameOptions
{
    [Setting("Where the game is saved.")]
    public required string DataFolder { get; init; }

    [Setting("The economy runs on local rules. The cloud store stays.")]
    public bool NoBackend { get; init; }

    [Setting("A shared server to play on, in place of the backend inside the game.")]
    public Uri? Server { get; init; }

    [Setting("The file of the one certificate to trust for that server, in place of the system's authorities.")]
    public string? Trust { get; init; }

    [Setting("Lets the developer tools change the cloud store's catalogues, coupons and configuration.")]
    public string? OperatorKey { get; init; }

    /// <summary>Puts something between the game and its backend, such as a test's unreliable network.</summary>
    public Func<IBackendConnection, IBackendConnection> Intercept { get; init; } = connection => connection;

    [Setting("The key of the older, encrypted items file.")]
    public string ItemsKey { get; init; } = Game.ItemsKey.Default;

    [Setting("Where the player's issue reports are mailed to.")]
    public string SupportAddress { get; init; } = "support@quorvel.example";

    [Setting("The coupon texts that switch on the debug console.")]
    public string[] ConsoleCodes { get; init; } = ["PlumVark", "GrowlyPeak"];

    /// <summary>Opens links and shows notifications.</summary>
    public IDesktopShell Shell { get; init; } = new QuietShell();

    public DeveloperSwitches Developer { get; init; } = new();

    [Setting("For developers: the scene to open in place of the splash.")]
    public string? FirstScene { get; init; }

    /// <inheritdoc cref="AppSettings.Language"/>
    public string Language { get; init; } = "English";

    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <inheritdoc cref="AppSettings.Lockstep"/>
    public bool Lockstep { get; init; }

    /// <inheritdoc cref="AppSettings.Headless"/>
    public bool Headless { get; init; }

    /// <summary>Whoever has the data folder is the operator of the backend in it, and needs no key for that.</summary>
    public GameOptions AsOwnOperator() =>
        Server == null && OperatorKey == null ? this with { OperatorKey = Backend.Secrets.New() } : this;
}
