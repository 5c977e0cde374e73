using System.Data.Common;
using Dapper;

namespace Quorvel.Backend;

/// <summary>Runs statements, within one transaction or each on its own. Values travel only as parameters.</summary>
public sealed class Sql
{
    readonly DbTransaction? transaction;
    readonly Func<ValueTask<DbConnection>>? connect;

    internal Sql(DbTransaction transaction) => this.transaction = transaction;

    internal Sql(Func<ValueTask<DbConnection>> connect) => this.connect = connect;

    /// <returns>The number of rows changed.</returns>
    public Task<int> Execute(string statement, object? values = null) =>
        Run(connection => connection.ExecuteAsync(statement, values, transaction));

    /// <returns>The first row, or the default where there is none.</returns>
    public Task<T?> First<T>(string query, object? values = null) =>
        Run(connection => connection.QueryFirstOrDefaultAsync<T>(query, values, transaction));

    /// <returns>Each row by its column names.</returns>
    public async Task<IEnumerable<IDictionary<string, object?>>> Rows(string query, object? values = null) =>
        (await Run(connection => connection.QueryAsync(query, values, transaction)))
        .Cast<IDictionary<string, object?>>();

    async Task<T> Run<T>(Func<DbConnection, Task<T>> statement)
    {
        if (transaction is not null)
            return await statement(transaction.Connection!);

        await using var connection = await connect!();
        return await statement(connection);
    }
}
