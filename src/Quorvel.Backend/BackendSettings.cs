namespace Quorvel.Backend;

/// <summary>What an operator decides. The defaults are the cautious ones of a shared server.</summary>
public sealed class BackendSettings
{
    /// <summary>Needed to change catalogues, coupons and configuration. While it is unset, nobody can.</summary>
    public string? OperatorKey { get; set; }

    /// <summary>Whether a new account may begin with the progress that its device claims to have made.</summary>
    public bool AcceptUploadedProgress { get; set; }

    /// <summary>
    /// Whether uploaded progress is taken as it is. Otherwise it is bounded by what its claimed matches could have
    /// earned: a server cannot tell a real claim from a made-up one.
    /// </summary>
    public bool TrustUploadedProgress { get; set; }

    /// <summary>Whether the store that takes no money hands out packs.</summary>
    public bool TestStore { get; set; }

    /// <summary>The plays that the opponents' packages are made of.</summary>
    public string SeedFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Assets", "CloudSeed");

    /// <summary>From one network address.</summary>
    public int LoginsPerMinute { get; set; } = 120;

    /// <summary>
    /// Of coupon codes by one player, and of passwords for one name. An address gets a few times this.
    /// </summary>
    public int GuessesPerMinute { get; set; } = 10;

    /// <summary>Of rounds by one player.</summary>
    public int UploadsPerMinute { get; set; } = 12;

    /// <summary>
    /// A match reported sooner than this after it was paid for earns only the last place: three real rounds take
    /// longer. Zero where the only player owns the backend.
    /// </summary>
    public TimeSpan ShortestMatch { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>The rounds of PBKDF2 for a new password. Stored ones keep the count that they were made with.</summary>
    public int PasswordIterations { get; set; } = 600_000;
}
