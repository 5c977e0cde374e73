global using static Quorvel.Backend.Tests.Checks;

namespace Quorvel.Backend.Tests;

static class Checks
{
    public static readonly EconomyTables Tables = EconomyTables.BuiltIn;

    public static async Task Refused(ErrorCode code, Task call) =>
        Assert.Equal(code, (await Assert.ThrowsAsync<BackendException>(() => call)).Error.Code);

    extension(BackendClient client)
    {
        public Task Write(string collection, Document document, bool merge = false) =>
            client.Call(Api.WriteDocument, new DocumentWrite(collection, document, merge));

        public Task Write(Coupon coupon) => client.Write(CloudFolders.Coupons, CloudDocuments.Of(coupon));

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
