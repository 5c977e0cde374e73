namespace Quorvel.Game;

public static partial class LString
{
    public const string SERVER_UNREACHABLE = nameof(SERVER_UNREACHABLE);
}
