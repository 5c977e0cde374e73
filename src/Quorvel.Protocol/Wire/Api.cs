/*
 * Lists the backend's operations as typed values, so that one value carries an operation's name
 * and whether it needs a session. The request and answer types are not stored in it; they only let
 * the compiler tie a request to its answer. Each name comes from nameof, so renaming a field also
 * changes the name that the operation carries.
 */
namespace Quorvel.Protocol;

/// <summary>One thing that the backend can be asked, with the types of its request and its answer.</summary>
/// <param name="NeedsSession">False only for the ways of logging in.</param>
public sealed record Operation<TRequest, TResult>(string Name, bool NeedsSession = true);

/// <summary>The answer of an operation that has nothing to tell.</summary>
public sealed record Done;

/// <summary>Everything that the backend can be asked.</summary>
public static class Api
{
    public static readonly Operation<DeviceLogin, LoginResult> LoginWithAndroidDeviceID =
        new(nameof(LoginWithAndroidDeviceID), NeedsSession: false);

    /// <summary>
    /// Answers with a ServerAuthCode, not a session token. The code then goes into the request of
    /// LoginWithGoogleAccount or LinkGoogleAccount.
    /// </summary>
    public static readonly Operation<Credentials, SignInResult> SignIn = new(nameof(SignIn), NeedsSession: false);

    public static readonly Operation<AccountLogin, LoginResult> LoginWithGoogleAccount =
        new(nameof(LoginWithGoogleAccount), NeedsSession: false);

    public static readonly Operation<AccountLink, Done> LinkGoogleAccount = new(nameof(LinkGoogleAccount));
    public static readonly Operation<DeviceLink, Done> LinkAndroidDeviceID = new(nameof(LinkAndroidDeviceID));
    public static readonly Operation<DeviceLink, Done> UnlinkAndroidDeviceID = new(nameof(UnlinkAndroidDeviceID));
    public static readonly Operation<AvatarUrl, Done> UpdateAvatarUrl = new(nameof(UpdateAvatarUrl));

    /// <summary>
    /// The answer is a PlayerName too, and the caller should go by it: digits may follow a name
    /// that someone else has already.
    /// </summary>
    public static readonly Operation<PlayerName, PlayerName> UpdateUserTitleDisplayName =
        new(nameof(UpdateUserTitleDisplayName));

    public static readonly Operation<FunctionCall, FunctionAnswer> ExecuteFunction = new(nameof(ExecuteFunction));

    public static readonly Operation<StoreOrder, SignedReceipt> BuyFromTestStore = new(nameof(BuyFromTestStore));

    public static readonly Operation<PurchaseValidation, Done> ValidateGooglePlayPurchase =
        new(nameof(ValidateGooglePlayPurchase));

    /// <summary>
    /// Takes a single path but answers with a DocumentList, as QueryDocuments does.
    /// </summary>
    public static readonly Operation<CloudPath, DocumentList> ReadDocument = new(nameof(ReadDocument));
    public static readonly Operation<Query, DocumentList> QueryDocuments = new(nameof(QueryDocuments));
    public static readonly Operation<DocumentWrite, Done> WriteDocument = new(nameof(WriteDocument));
    public static readonly Operation<CloudPath, Done> DeleteDocument = new(nameof(DeleteDocument));
    public static readonly Operation<CouponCode, Done> TakeCouponUse = new(nameof(TakeCouponUse));

    public static readonly Operation<FileUpload, Done> UploadFile = new(nameof(UploadFile));
    public static readonly Operation<FileDownload, FileContent> DownloadFile = new(nameof(DownloadFile));
    public static readonly Operation<CloudPath, FileAddress> GetDownloadAddress = new(nameof(GetDownloadAddress));
    /// <summary>
    /// Shares its request type with ReadDocument, DeleteDocument and GetDownloadAddress, so the
    /// compiler cannot tell a document's path from a file's.
    /// </summary>
    public static readonly Operation<CloudPath, Done> DeleteFile = new(nameof(DeleteFile));
}
