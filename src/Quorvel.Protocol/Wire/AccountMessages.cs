namespace Quorvel.Protocol;

// Those that hold a secret are classes, not records: a record would print it.

public sealed class DeviceLogin
{
    public required string AndroidDeviceId { get; init; }
    public bool CreateAccount { get; init; }
}

public sealed class LoginResult
{
    public required string PlayFabId { get; init; }
    public required string SessionToken { get; init; }
    public string? AvatarUrl { get; init; }

    /// <summary>Whether a named account leads to this player, so that it can be recovered elsewhere.</summary>
    public bool HasLinkedAccount { get; init; }
}

/// <summary>A name and password on this backend. With <see cref="Create"/>, they make a new account.</summary>
public sealed class Credentials
{
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;

    public required string Name { get; init; }
    public required string Password { get; init; }
    public bool Create { get; init; }
}

public sealed class SignInResult
{
    /// <summary>Good for one link or one login, within a few minutes.</summary>
    public required string ServerAuthCode { get; init; }

    public required string GivenName { get; init; }
    public string? PictureUrl { get; init; }
}

public sealed class AccountLogin
{
    public required string ServerAuthCode { get; init; }
}

public sealed class AccountLink
{
    public required string ServerAuthCode { get; init; }

    /// <summary>Takes the account away from the player that it leads to now.</summary>
    public bool ForceLink { get; init; }
}

public sealed class DeviceLink
{
    public required string AndroidDeviceId { get; init; }

    /// <summary>Takes the device away from the player that it belongs to now.</summary>
    public bool ForceLink { get; init; }
}

public sealed record AvatarUrl(string ImageUrl);

public sealed record PlayerName(string DisplayName)
{
    public const int MaxLength = 25;

    /// <summary>The digits after a default name's prefix, and after a name that someone else has already.</summary>
    public const int SuffixLength = 6;
}
