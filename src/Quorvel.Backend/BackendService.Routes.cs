/*
 * Fills the route table in which Admit and Handle look up an operation by name. Anonymous, Reading
 * and Writing set what surrounds each handler: the first passes a call without a session, the
 * others identify the player first, and Writing also goes through PlayerTransaction. The
 * constructor calls AddRoutes last, because the handlers take the database, limits and settings it
 * assigns.
 */
namespace Quorvel.Backend;

public sealed partial class BackendService
{
    void AddRoutes()
    {
        var tables = EconomyTables.BuiltIn;

        var devices = new Devices(database, limits, tables.Start.NamePrefix);
        Anonymous(Api.LoginWithAndroidDeviceID, devices.LogIn);
        Writing(Api.LinkAndroidDeviceID, EndingSessions<DeviceLink>(Devices.Link));
        Writing(Api.UnlinkAndroidDeviceID, EndingSessions<DeviceLink>(Devices.Unlink));

        var accounts = new NamedAccounts(database, limits, settings);
        Anonymous(Api.SignIn, accounts.SignIn);
        Anonymous(Api.LoginWithGoogleAccount, async (call, login) =>
        {
            var session = await accounts.LogIn(call, login);
            // LogIn has ended the player's older sessions in a transaction of its own, so the
            // copies are dropped once it returns. EndingSessions does not fit here, as it passes
            // no result on.
            sessions.Forget();
            return session;
        });
        Writing(Api.LinkGoogleAccount, EndingSessions<AccountLink>(NamedAccounts.Link));

        Writing(Api.UpdateUserTitleDisplayName, Players.Rename);
        Writing(Api.UpdateAvatarUrl, Players.SetAvatar);

        var coupons = new Coupons();
        var functions = new CloudFunctions(settings, coupons);
        // The first predicate picks bodies whose answers are not kept; the second puts coupon
        // claims under the same guess limit as TakeCouponUse.
        Writing(Api.ExecuteFunction, functions.Execute, CloudFunctions.IsRepeatable, CloudFunctions.IsCouponClaim);
        Writing<CouponCode, Done>(
            Api.TakeCouponUse,
            async (call, coupon) =>
            {
                await coupons.TakeUseForDevice(call, coupon);
                return new Done();
            },
            isCouponGuess: _ => true);

        var store = new TestStore(settings);
        Writing(Api.BuyFromTestStore, store.Sell);
        Writing(Api.ValidateGooglePlayPurchase, store.Validate);

        var documents = new Documents(limits, new PackageSeeder(database, settings.SeedFolder));
        Reading(Api.ReadDocument, documents.Read);
        Reading(Api.QueryDocuments, documents.Query);
        Writing(Api.WriteDocument, Documents.Write);
        Writing(Api.DeleteDocument, Documents.Delete);

        Writing(Api.UploadFile, async (Call call, FileUpload upload) =>
        {
            // Counting comes first, so that an upload over the limit throws before Files.Upload
            // runs.
            if (!call.IsOperator)
                await limits.CountUpload(call);
            await Files.Upload(call, upload);
        });
        Reading(Api.DownloadFile, Files.Download);
        Reading(Api.GetDownloadAddress, Files.Address);
        Writing(Api.DeleteFile, Files.Delete);
    }

    /// <summary>This server forgets the sessions that it remembers; the others read theirs again soon.</summary>
    Func<Call, T, Task> EndingSessions<T>(Func<Call, T, Task> change) => async (call, body) =>
    {
        // If the change throws, the remembered sessions stay.
        await change(call, body);
        sessions.Forget();
    };
}
