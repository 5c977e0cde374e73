namespace Quorvel.Game;

/// <summary>The host's setting for <see cref="ItemsManager.password"/>.</summary>
public sealed record ItemsKey(string Text)
{
    /// <summary>What early versions used, unless they were set up otherwise.</summary>
    public const string Default = "quorvel-tour-owned-items-file-01";
}
