namespace Quorvel.Protocol;

public static class MemberName
{
    /// <summary>The member with exactly this name. Unlike the usual parser, it takes no numbers or lists.</summary>
    public static T? Parse<T>(string? name) where T : struct, Enum =>
        name is not null && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
