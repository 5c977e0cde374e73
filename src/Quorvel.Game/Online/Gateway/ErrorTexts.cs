namespace Quorvel.Game;

public static class ErrorTexts
{
    /// <summary>What the player reads, in their language. The backend's own message is English, for the log.</summary>
    public static string Explained(this BackendError error) => TextOf(error.Code) is { } id
        ? id.Translated()
        : string.Format(LString.REQUEST_REFUSED.Translated(), (int)error.Code);

    /// <summary>Null for the refusals that nothing a player does leads to.</summary>
    static string? TextOf(ErrorCode code) => code switch
    {
        ErrorCode.ConnectionError => LString.SERVER_UNREACHABLE,
        ErrorCode.UntrustedServer => LString.SERVER_NOT_TRUSTED,
        ErrorCode.InternalServerError or ErrorCode.CloudScriptExecutionTimeLimitExceeded => LString.SERVER_TROUBLE,
        ErrorCode.TooManyRequests => LString.TOO_MANY_ATTEMPTS,
        ErrorCode.NotAuthenticated => LString.SESSION_ENDED,
        ErrorCode.WrongNameOrPassword => LString.SIGN_IN_WRONG,
        ErrorCode.NameNotAvailable => LString.SIGN_IN_NAME_TAKEN,
        ErrorCode.InvalidAuthCode => LString.SIGN_IN_EXPIRED,
        ErrorCode.AccountHasNoPlayer => LString.ACCOUNT_HAS_NO_GAME,
        ErrorCode.NoMatchInProgress => LString.NO_MATCH_TO_PAY,
        ErrorCode.CouponRefused => LString.COUPON_REFUSED,
        ErrorCode.InvalidReceipt => LString.RECEIPT_REFUSED,
        _ => null,
    };
}
