namespace Quorvel.Backend;

/// <summary>The cloud store's files. They are kept in the database, so that every server has them all.</summary>
static class Files
{
    /// <summary>Several times the longest round that anyone would sit through.</summary>
    const int MaxPlayerFileBytes = 1_000_000;

    const int MaxContentTypeLength = 100;
    const string ByPath = "WHERE folder = @Folder AND name = @Name";

    public static int MaxUploadBytes(bool isOperator) => isOperator ? CloudFolders.MaxFileBytes : MaxPlayerFileBytes;

    public static async Task Upload(Call call, FileUpload upload)
    {
        var path = Checked(upload.Path);
        if (path.Folder != CloudFolders.PlayerReplays)
            call.RequireOperator();
        if (upload.Bytes.Length > MaxUploadBytes(call.IsOperator))
            throw new BackendException(ErrorCode.RequestTooLarge, "The file is too large.");
        Require.Text(upload.ContentType ?? "", 0, MaxContentTypeLength, "A content type");

        if (call.IsOperator)
            await Remove(call.Sql, path);
        if (!await Store(call.Sql, upload, call.PlayerId))
            throw new BackendException(ErrorCode.NotAuthorized, "This file belongs to another player.");
    }

    public static async Task<FileContent> Download(Call call, FileDownload download)
    {
        var bytes = await call.Sql.First<byte[]>($"SELECT bytes FROM files {ByPath}", Checked(download.Path))
            ?? throw Missing();
        return bytes.Length <= download.MaxBytes
            ? new FileContent(bytes)
            : throw new BackendException(ErrorCode.RequestTooLarge, "The file is larger than was allowed for.");
    }

    public static async Task<FileAddress> Address(Call call, CloudPath path) =>
        await call.Sql.First<string>($"SELECT name FROM files {ByPath}", Checked(path)) is { } name
            ? new FileAddress($"{path.Folder}/{Uri.EscapeDataString(name)}")
            : throw Missing();

    public static async Task Delete(Call call, CloudPath path)
    {
        call.RequireOperator();
        if (await Remove(call.Sql, Checked(path)) == 0)
            throw Missing();
    }

    public static Task<string?> Owner(Sql sql, CloudPath path) =>
        sql.First<string>($"SELECT owner FROM files {ByPath}", path);

    /// <summary>False where the name is taken by a file that is not this owner's.</summary>
    public static async Task<bool> Store(Sql sql, FileUpload file, string? owner) => await sql.Execute(
        """
        INSERT INTO files (folder, name, owner, content_type, bytes)
        VALUES (@Folder, @Name, @owner, @ContentType, @Bytes)
        ON CONFLICT (folder, name) DO UPDATE SET content_type = excluded.content_type, bytes = excluded.bytes
        WHERE files.owner = excluded.owner
        """,
        new { file.Path.Folder, file.Path.Name, owner, file.ContentType, file.Bytes }) > 0;

    public static Task<int> Remove(Sql sql, CloudPath path) => sql.Execute($"DELETE FROM files {ByPath}", path);

    static CloudPath Checked(CloudPath path)
    {
        Require.That(Collections.Named(path.Folder).HasFiles, "This collection has no files.");
        Collection.CheckedName(path.Name);
        return path;
    }

    static BackendException Missing() => new(ErrorCode.NotFound, "There is no such file.");
}
