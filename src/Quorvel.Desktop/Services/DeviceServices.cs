/*
 * Registers the desktop's implementations of notifications, analytics, mail, store, ads, reviews
 * and sign-in with the App, all in the constructor, so code that asks the App for a service needs
 * one of these to exist first.
 */
namespace Quorvel.Desktop;

/// <summary>The desktop's own answers to what a phone would offer.</summary>
sealed class DeviceServices : IDisposable
{
    /// <summary>
    /// Kept in a field, unlike the other services, because its timer must be stopped in Dispose.
    /// </summary>
    readonly NotificationSchedule notifications;

    public DeviceServices(App app, GameOptions options)
    {
        notifications = new NotificationSchedule(options.DataFolder, options.Clock, options.Shell);
        app.Provide<INotificationService>(notifications);
        app.Provide<IAnalyticsService>(new AnalyticsFile(options.DataFolder, options.Clock));
        app.Provide(new SupportMail(options.SupportAddress, options.Shell.OpenLink));
        app.Provide(new ConsoleCodes(options.ConsoleCodes));
        app.Provide<IStore>(new TestStoreFront(StoreSheet.Build));
        app.Provide<IAdService>(new HouseAds(AdSheet.Build));
        app.Provide<IReviewService>(new StarReview(ReviewSheet.Build));
        app.Provide<ISignInService>(new OwnAccounts(AccountSheet.Build));
    }

    public void Dispose() => notifications.Dispose();
}
