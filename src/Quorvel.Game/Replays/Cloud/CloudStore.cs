namespace Quorvel.Game;

/// <summary>The backend's documents and files. Every call may end in a <see cref="BackendException"/>.</summary>
public static class CloudStore
{
    /// <summary>What a call, or the reading of a document that it brought, can fail with.</summary>
    public static bool IsFailure(Exception exception) => exception is BackendException or FormatException;

    /// <summary>Not drawn from the game's generator: two games with one seed must not make the same.</summary>
    public static string NewDocumentId() => Guid.NewGuid().ToString("N");

    public static async Routine<Document?> Read(string collection, string id) =>
        (await BackendLink.Call(Api.ReadDocument, new CloudPath(collection, id))).Documents.FirstOrDefault();

    public static async Routine<IReadOnlyList<Document>> Find(Query query) =>
        (await BackendLink.Call(Api.QueryDocuments, query)).Documents;

    public static Task Write(string collection, Document document, bool merge = false) =>
        BackendLink.Call(Api.WriteDocument, new DocumentWrite(collection, document, merge));

    public static Task DeleteDocument(string collection, string id) =>
        BackendLink.Call(Api.DeleteDocument, new CloudPath(collection, id));

    public static Task Upload(string folder, string name, byte[] bytes, string? contentType = null) =>
        BackendLink.Call(Api.UploadFile, new FileUpload(new CloudPath(folder, name), bytes, contentType));

    /// <summary>Fails for a file of more than <see cref="CloudFolders.MaxFileBytes"/>.</summary>
    public static async Routine<byte[]> Download(string folder, string name) =>
        (await BackendLink.Call(Api.DownloadFile, new FileDownload(new CloudPath(folder, name)))).Bytes;

    public static Task GetDownloadAddress(string folder, string name) =>
        BackendLink.Call(Api.GetDownloadAddress, new CloudPath(folder, name));

    public static Task DeleteFile(string folder, string name) =>
        BackendLink.Call(Api.DeleteFile, new CloudPath(folder, name));
}
