namespace Quorvel.Game;

public static partial class LString
{
    public const string SERVER_UNREACHABLE = nameof(SERVER_UNREACHABLE);
    public const string SERVER_NOT_TRUSTED = nameof(SERVER_NOT_TRUSTED);
    public const string REQUEST_REFUSED = nameof(REQUEST_REFUSED);
    public const string SERVER_TROUBLE = nameof(SERVER_TROUBLE);
    public const string TOO_MANY_ATTEMPTS = nameof(TOO_MANY_ATTEMPTS);
    public const string SESSION_ENDED = nameof(SESSION_ENDED);
    public const string SIGN_IN_EXPIRED = nameof(SIGN_IN_EXPIRED);
    public const string ACCOUNT_HAS_NO_GAME = nameof(ACCOUNT_HAS_NO_GAME);
    public const string NO_MATCH_TO_PAY = nameof(NO_MATCH_TO_PAY);
    public const string COUPON_REFUSED = nameof(COUPON_REFUSED);
    public const string RECEIPT_REFUSED = nameof(RECEIPT_REFUSED);
}
