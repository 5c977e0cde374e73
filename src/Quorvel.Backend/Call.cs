namespace Quorvel.Backend;

/// <summary>One request while it is being answered: who asks, when, and the database as this request sees it.</summary>
/// <param name="Address">Where it came from, for the rate limits.</param>
/// <param name="Now">In UTC.</param>
sealed record Call(Sql Sql, DateTime Now, string Address, string? RequestId, bool IsOperator)
{
    /// <summary>Empty in the calls that log in.</summary>
    public string PlayerId { get; init; } = "";

    /// <summary>The hash of the device that the session began on, unless it began with a named account.</summary>
    public string? Device { get; init; }

    /// <summary>
    /// Within a <see cref="PlayerTransaction"/>: the player's progress as JSON, if they have any yet.
    /// </summary>
    public string? StoredProgress { get; init; }

    /// <summary>Deals the chests and numbers the names. Nothing secret is drawn from it.</summary>
    public required Random Chance { get; init; }

    public void RequireOperator()
    {
        if (!IsOperator)
            throw new BackendException(ErrorCode.NotAuthorized, "This needs the operator's key.");
    }
}
