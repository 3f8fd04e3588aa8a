/*
 * Each member's number is the id under which ConfigMgr finds its text, so a member inserted
 * between others shifts those that count on after it.
 */
namespace Zelkora.Host;

/// <summary>The host's rows of the message table.</summary>
internal enum HostText
{
    StandInNote = 1100,
    VideoTitle,
    VideoQuestion,
    VideoYes,
    PurchaseTitle,
    PurchaseQuestion,
    PurchaseYes,
    SubscriptionTitle,
    SubscriptionQuestion,
    SubscriptionYes,
    SignInTitle,
    SignInQuestion,
    SignInYes,
    No,
    NoPage,
    PictureSaved,
    NothingToRestore,
    Monthly,
    MonthlyPrice,
    Annual,
    AnnualPrice,
    Continue,
    NoCharge,
    /// <summary>
    /// The count jumps from 1122 to 1441 here.
    /// </summary>
    NoAccount = 1441,
    ShareTitle,
    ShareSaved,
}
