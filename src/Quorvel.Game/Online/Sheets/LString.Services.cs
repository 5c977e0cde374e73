/*
 * Holds keys for texts about the test store, ads, reviews, sign-in, accounts and support. Through
 * nameof each value equals its constant's name, so renaming a constant also changes the string on
 * which Translated() is called, and the translations have to follow.
 */
namespace Quorvel.Game;

public static partial class LString
{
    public const string TEST_STORE = nameof(TEST_STORE);
    public const string TEST_STORE_NOTE = nameof(TEST_STORE_NOTE);
    public const string GET_FOR_FREE = nameof(GET_FOR_FREE);
    /// <summary>
    /// Shown by the test store when the backend refuses an order.
    /// </summary>
    public const string STORE_CLOSED = nameof(STORE_CLOSED);
    public const string AD_TITLE = nameof(AD_TITLE);
    public const string AD_SLOGAN = nameof(AD_SLOGAN);
    public const string AD_WATCH_ON = nameof(AD_WATCH_ON);
    public const string AD_SKIP = nameof(AD_SKIP);
    public const string REVIEW_QUESTION = nameof(REVIEW_QUESTION);
    public const string REVIEW_NOTE = nameof(REVIEW_NOTE);
    public const string SIGN_IN_NOTE = nameof(SIGN_IN_NOTE);
    public const string SIGN_IN_NAME = nameof(SIGN_IN_NAME);
    public const string SIGN_IN_PASSWORD = nameof(SIGN_IN_PASSWORD);
    public const string SIGN_IN_CREATE = nameof(SIGN_IN_CREATE);
    public const string SIGN_IN_WRONG = nameof(SIGN_IN_WRONG);
    public const string SIGN_IN_NAME_TAKEN = nameof(SIGN_IN_NAME_TAKEN);
    /// <summary>
    /// Passed to string.Format, so a translation can use {0} for the least name length and {1} for
    /// the least password length.
    /// </summary>
    public const string SIGN_IN_TOO_SHORT = nameof(SIGN_IN_TOO_SHORT);
    public const string SIGN_IN_CANCELLED = nameof(SIGN_IN_CANCELLED);
    public const string SIGN_IN_OFFER = nameof(SIGN_IN_OFFER);
    public const string LOGOUT_WARNING = nameof(LOGOUT_WARNING);
    public const string NEW_ACCOUNT_WARNING = nameof(NEW_ACCOUNT_WARNING);
    public const string REPORT_NOTE = nameof(REPORT_NOTE);
    public const string NO_MAIL_PROGRAM = nameof(NO_MAIL_PROGRAM);
}
