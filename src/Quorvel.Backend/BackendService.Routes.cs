namespace Quorvel.Backend;

public sealed partial class BackendService
{
    void AddRoutes()
    {
        var tables = EconomyTables.BuiltIn;
        var limits = new RateLimits(settings);

        var devices = new Devices(database, limits, tables.Start.NamePrefix);
        Anonymous(Api.LoginWithAndroidDeviceID, devices.LogIn);
        Writing(Api.LinkAndroidDeviceID, Devices.Link);
        Writing(Api.UnlinkAndroidDeviceID, Devices.Unlink);

        var accounts = new NamedAccounts(database, limits, settings);
        Anonymous(Api.SignIn, accounts.SignIn);
        Anonymous(Api.LoginWithGoogleAccount, accounts.LogIn);
        Writing(Api.LinkGoogleAccount, NamedAccounts.Link);

        Writing(Api.UpdateUserTitleDisplayName, Players.Rename);
        Writing(Api.UpdateAvatarUrl, Players.SetAvatar);

        var coupons = new Coupons(limits);
        var functions = new CloudFunctions(settings, coupons);
        Writing(Api.ExecuteFunction, functions.Execute, CloudFunctions.IsRepeatable);
        Writing(Api.TakeCouponUse, coupons.TakeUseForDevice);

        var store = new TestStore(settings);
        Writing(Api.BuyFromTestStore, store.Sell);
        Writing(Api.ValidateGooglePlayPurchase, store.Validate);

        var documents = new Documents(limits, new PackageSeeder(database, settings.SeedFolder));
        Reading(Api.ReadDocument, documents.Read);
        Reading(Api.QueryDocuments, documents.Query);
        Writing(Api.WriteDocument, Documents.Write);
        Writing(Api.DeleteDocument, Documents.Delete);

        Writing(Api.UploadFile, Files.Upload);
        Reading(Api.DownloadFile, Files.Download);
        Reading(Api.GetDownloadAddress, Files.Address);
        Writing(Api.DeleteFile, Files.Delete);
    }
}
