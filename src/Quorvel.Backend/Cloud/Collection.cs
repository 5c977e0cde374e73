namespace Quorvel.Backend;

/// <summary>
/// A collection of documents, stored as a table with a column for each field. What a client names is looked up here,
/// so only the names in <see cref="Collections"/> ever reach SQL.
/// </summary>
sealed record Collection(string Name, string Table, params Field[] Fields)
{
    public const int MaxNameLength = 200;

    /// <summary>Whether a folder of files goes with it.</summary>
    public bool HasFiles { get; init; }

    public Field Field(string? name) => Array.Find(Fields, field => field.Name == name)
        ?? throw new BackendException(ErrorCode.InvalidParams, $"{Name} has no such field.");

    /// <summary>Tools save what they download under these names, so none may lead out of a folder.</summary>
    public static string CheckedName(string name)
    {
        Require.Text(name, 1, MaxNameLength, "A name");
        Require.That(!name.AsSpan().ContainsAny('/', '\\') && name.Trim('.') != "", "A name must not be a path.");
        return name;
    }

    public async Task<Document?> Read(Sql sql, string id) =>
        (await sql.Rows($"SELECT * FROM {Table} WHERE id = @id", new { id })).Select(ToDocument).FirstOrDefault();

    public async Task<List<Document>> Find(Sql sql, Query query)
    {
        var statement = new QueryStatement(this, query);
        return [.. (await sql.Rows(statement.Text, statement.Values)).Select(ToDocument)];
    }

    /// <summary>Timestamps are set to <paramref name="now"/>, whatever the document says.</summary>
    public Task Write(Sql sql, Document document, DateTime now, bool merge = false)
    {
        var stored =
            document.Fields.ToDictionary(pair => Field(pair.Key), pair => Field(pair.Key).ToStored(pair.Value));
        foreach (var field in Fields)
        {
            if (field.Type == FieldType.Timestamp)
                stored[field] = PackedTime.Pack(now);
            else if (!merge)
                stored.TryAdd(field, null);
        }

        var values = new SqlValues();
        string[] columns = ["id", .. stored.Keys.Select(field => field.Column)];
        string[] cells = [values.Add(CheckedName(document.Id)), .. stored.Values.Select(values.Add)];
        return sql.Execute(
            $"""
            INSERT INTO {Table} ({string.Join(", ", columns)}) VALUES ({string.Join(", ", cells)})
            ON CONFLICT (id) DO UPDATE SET {string.Join(", ", columns.Select(name => $"{name} = excluded.{name}"))}
            """,
            values.ByName);
    }

    public Task Delete(Sql sql, string id) => sql.Execute($"DELETE FROM {Table} WHERE id = @id", new { id });

    Document ToDocument(IDictionary<string, object?> row) => new(
        (string)row["id"]!,
        Fields
            .Where(field => row[field.Name] is not null)
            .ToDictionary(field => field.Name, field => field.FromStored(row[field.Name]!)));
}
