/*
 * Holds checks and shorthand calls that tests use without a prefix, thanks to the global static
 * using. Refused and Succeeds take a call that has already been started and turn its outcome into
 * an assertion or a bool, while the extension members wrap BackendClient calls and return just the
 * wanted part of the answer.
 */
global using static Quorvel.Backend.Tests.Checks;

namespace Quorvel.Backend.Tests;

static class Checks
{
    public static readonly EconomyTables Tables = EconomyTables.BuiltIn;

    public static async Task Refused(ErrorCode code, Task call) =>
        Assert.Equal(code, (await Assert.ThrowsAsync<BackendException>(() => call)).Error.Code);

    /// <summary>
    /// Any exception gives false, not only a refusal by the backend.
    /// </summary>
    public static async Task<bool> Succeeds(Task call) => await Record.ExceptionAsync(() => call) == null;

    /// <summary>Counts go by the minute of the clock, so a test of them must not straddle two.</summary>
    public static async Task AwayFromTheEndOfAMinute()
    {
        var now = DateTime.UtcNow;
        // Before second 40 more than 20 seconds are left. At 45.3 it waits 60.5 - 45 - 0.3 = 15.2
        // seconds and wakes half a second into the next minute.
        if (now.Second >= 40)
            await Task.Delay(TimeSpan.FromSeconds(60.5 - now.Second - now.Millisecond / 1000.0));
    }

    extension(BackendClient client)
    {
        public Task Write(string collection, Document document, bool merge = false) =>
            client.Call(Api.WriteDocument, new DocumentWrite(collection, document, merge));

        public Task Write(Coupon coupon) => client.Write(CloudFolders.Coupons, CloudDocuments.Of(coupon));

        // Null when there is no such document; more than one would throw.
        public async Task<Document?> Read(string collection, string id) =>
            (await client.Call(Api.ReadDocument, new CloudPath(collection, id))).Documents.SingleOrDefault();

        public async Task<IReadOnlyList<Document>> Find(Query query) =>
            (await client.Call(Api.QueryDocuments, query)).Documents;

        public Task Upload(string folder, string name, byte[] bytes) =>
            client.Call(Api.UploadFile, new FileUpload(new CloudPath(folder, name), bytes));

        public async Task<byte[]> Download(string folder, string name, int limit = CloudFolders.MaxFileBytes) =>
            (await client.Call(Api.DownloadFile, new FileDownload(new CloudPath(folder, name), limit))).Bytes;
    }
}
