/*
 * Stores, serves and deletes files as rows keyed by folder and name, each with an owner or none.
 * Client calls pass their path through Checked; Bytes, Owner, Store and Remove leave that to their
 * callers, among them Documents and PackageSeeder. A player's upload is checked, stored under
 * their id and followed by MakeRoom, which drops old rounds together with their documents. Whether
 * a file may be replaced depends on its owner, which Store compares in SQL.
 */
namespace Quorvel.Backend;

/// <summary>The cloud store's files. They are kept in the database, so that every server has them all.</summary>
static class Files
{
    const int MaxContentTypeLength = 100;
    const string ByPath = "WHERE folder = @Folder AND name = @Name";

    public static int MaxUploadBytes(bool isOperator) =>
        isOperator ? CloudFolders.MaxFileBytes : PlayerRounds.MaxFileBytes;

    public static async Task Upload(Call call, FileUpload upload)
    {
        var path = Checked(upload.Path);
        if (path.Folder != CloudFolders.PlayerReplays)
            call.RequireOperator();
        if (upload.Bytes.Length > MaxUploadBytes(call.IsOperator))
            throw new BackendException(ErrorCode.RequestTooLarge, "The file is too large.");
        Require.Text(upload.ContentType ?? "", 0, MaxContentTypeLength, "A content type");

        // Store overwrites a row only when the owner matches, so an operator, who may replace
        // anyone's file, has to delete it first.
        if (call.IsOperator)
            await Remove(call.Sql, path);
        else
            PlayRules.Check(upload.Bytes);
        if (!await Store(call.Sql, upload, call.PlayerId, call.Now))
            throw new BackendException(ErrorCode.NotAuthorized, "This file belongs to another player.");
        if (!call.IsOperator)
            await MakeRoom(call);
    }

    /// <summary>Forgets the player's oldest rounds beyond what each player may keep, with their documents.</summary>
    static async Task MakeRoom(Call call)
    {
        // Newest first, so that the walk below counts the round just uploaded before older ones
        // and drops from the old end.
        var rounds = await call.Sql.Rows(
            """
            SELECT name, length(bytes) AS size FROM files
            WHERE owner = @PlayerId AND folder = @Folder ORDER BY stored DESC, name
            """,
            new { call.PlayerId, Folder = CloudFolders.PlayerReplays });
        long total = 0;
        foreach (var (round, index) in rounds.Select((row, index) => (row, index)))
        {
            total += Convert.ToInt64(round["size"]);
            // The total also counts removed rounds and never falls, so once it passes the limit,
            // all older rounds go too. With files of 256,000 bytes, 39 make 9,984,000 and stay;
            // the 40th makes 10,240,000 and goes.
            if (index < PlayerRounds.Kept && total <= PlayerRounds.BytesKept)
                continue;
            var path = new CloudPath(CloudFolders.PlayerReplays, (string)round["name"]!);
            await Remove(call.Sql, path);
            await Collections.PlayerReplays.Delete(call.Sql, path.Name);
        }
    }

    public static async Task<FileContent> Download(Call call, FileDownload download)
    {
        var bytes = await Bytes(call.Sql, Checked(download.Path)) ?? throw Missing();
        return bytes.Length <= download.MaxBytes
            ? new FileContent(bytes)
            : throw new BackendException(ErrorCode.RequestTooLarge, "The file is larger than was allowed for.");
    }

    /// <summary>
    /// Only the name is escaped, since Checked lets through just the folder names in Collections:
    /// "a b" becomes "a%20b".
    /// </summary>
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

    public static Task<byte[]?> Bytes(Sql sql, CloudPath path) =>
        sql.First<byte[]>($"SELECT bytes FROM files {ByPath}", path);

    /// <summary>
    /// Null stands both for a missing file and for one without an owner, such as a seeded package.
    /// </summary>
    public static Task<string?> Owner(Sql sql, CloudPath path) =>
        sql.First<string>($"SELECT owner FROM files {ByPath}", path);

    /// <summary>False where the name is taken by a file that is not this owner's.</summary>
    public static async Task<bool> Store(Sql sql, FileUpload file, string? owner, DateTime now) => await sql.Execute(
        """
        INSERT INTO files (folder, name, owner, content_type, bytes, stored)
        VALUES (@Folder, @Name, @owner, @ContentType, @Bytes, @Ticks)
        ON CONFLICT (folder, name) DO UPDATE
        SET content_type = excluded.content_type, bytes = excluded.bytes, stored = excluded.stored
        WHERE files.owner = excluded.owner
        """,
        new { file.Path.Folder, file.Path.Name, owner, file.ContentType, file.Bytes, now.Ticks }) > 0;

    /// <summary>
    /// Gives the number of rows deleted, so 0 means that there was no such file; Delete reports
    /// that, while the other callers go on.
    /// </summary>
    public static Task<int> Remove(Sql sql, CloudPath path) => sql.Execute($"DELETE FROM files {ByPath}", path);

    static CloudPath Checked(CloudPath path)
    {
        Require.That(Collections.Named(path.Folder).HasFiles, "This collection has no files.");
        Collection.CheckedName(path.Name);
        return path;
    }

    static BackendException Missing() => new(ErrorCode.NotFound, "There is no such file.");
}
