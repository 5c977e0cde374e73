namespace Quorvel.Protocol;

public enum ErrorCode
{
    /// <summary>No answer came. The request may or may not have been carried out.</summary>
    ConnectionError = 1,
    InternalServerError = 2,
    TooManyRequests = 3,

    /// <summary>The server's certificate is not the one trusted. Only the game's side of the link says this.</summary>
    UntrustedServer = 4,
    InvalidParams = 1000,
    RequestTooLarge = 1001,
    NotFound = 1002,
    NotAuthenticated = 1003,
    NotAuthorized = 1004,
    WrongNameOrPassword = 1005,
    NameNotAvailable = 1006,
    InvalidAuthCode = 1007,
    DeviceAlreadyLinked = 1008,
    AccountHasNoPlayer = 1009,
    LinkedAccountAlreadyClaimed = 1012,
    NoMatchInProgress = 1100,
    CouponRefused = 1101,
    InvalidReceipt = 1102,
    ReceiptAlreadyUsed = 1103,
    CloudScriptExecutionTimeLimitExceeded = 1206,
}

/// <summary>Why a request failed.</summary>
/// <param name="Message">In English, for logs and tools. It never holds a secret.</param>
public sealed record BackendError(ErrorCode Code, string Message)
{
    /// <summary>The backend has refused, and would refuse the same request again.</summary>
    public bool IsFinal() => !IsLinkDown() && Code is not (ErrorCode.InternalServerError
        or ErrorCode.TooManyRequests or ErrorCode.CloudScriptExecutionTimeLimitExceeded);

    /// <summary>The server was not heard at all, so nothing else can be sent to it either.</summary>
    public bool IsLinkDown() => Code is ErrorCode.ConnectionError or ErrorCode.UntrustedServer;
}

public sealed class BackendException(ErrorCode code, string message) : Exception(message)
{
    public BackendError Error { get; } = new(code, message);
}
