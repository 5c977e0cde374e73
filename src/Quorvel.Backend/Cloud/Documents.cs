/*
 * Answers reads, queries, writes and deletes of cloud documents, deciding by caller and collection
 * what is allowed before a Collection runs the SQL. A player's write must pass IsOwn and then the
 * check of its collection; an operator skips these, but a coupon is checked for everyone. A round
 * depends on its file, so the file has to be uploaded before the document is written. Queries for
 * packages first let the seeder fill in the level, and a player's coupon query runs through the
 * rate limiter.
 */
using System.Text.Json;

namespace Quorvel.Backend;

/// <summary>
/// Who may read and write which documents. Players write their own profile and plays, and nothing else.
/// </summary>
sealed class Documents(RateLimits limits, PackageSeeder seeder)
{
    /// <summary>The collections that players fill have no bound on their size, so their pages have one.</summary>
    const int MaxPageSize = 100;

    public async Task<DocumentList> Read(Call call, CloudPath path)
    {
        var collection = Collections.Named(path.Folder);
        // A coupon's id is its code, so a direct read would let players try codes without the
        // limit on guesses that Query applies.
        if (collection == Collections.Coupons)
            call.RequireOperator();
        var document = await collection.Read(call.Sql, Collection.CheckedName(path.Name));
        return new DocumentList(document is null ? [] : [document]);
    }

    public async Task<DocumentList> Query(Call call, Query query)
    {
        var collection = Collections.Named(query.Collection);
        if (!call.IsOperator)
            CheckPlayerQuery(call, collection, query);
        // Must come before the search, or a level's first query would miss its packages. Without
        // an equality filter on levelName the text is null, and every level is seeded.
        if (collection == Collections.Packages)
            await seeder.Seed(TextAskedFor(collection, query, "levelName"), call.Now);
        if (collection != Collections.Coupons || call.IsOperator)
            return new DocumentList(await collection.Find(call.Sql, query));

        try
        {
            // A miss is thrown inside the callback so that the limiter sees it fail; the catch
            // below then turns it into an empty list, the usual answer of a search without a
            // match. Errors with another code pass through.
            return await limits.GuessCoupon(call, async () =>
                await collection.Find(call.Sql, query) is { Count: > 0 } found ? new DocumentList(found)
                : throw Coupons.Refused());
        }
        catch (BackendException refusal) when (refusal.Error.Code == ErrorCode.CouponRefused)
        {
            return new DocumentList([]);
        }
    }

    public static async Task Write(Call call, DocumentWrite write)
    {
        var collection = Collections.Named(write.Collection);
        var document = write.Document;
        Collection.CheckedName(document.Id);
        if (!call.IsOperator && !await IsOwn(call, collection, document))
            throw new BackendException(ErrorCode.NotAuthorized, "You can write only your own profile and plays.");

        if (collection == Collections.Profiles && !call.IsOperator)
            await CheckProfile(call, document);
        if (collection == Collections.PlayerReplays && !call.IsOperator)
            await CheckRound(call, document);
        await collection.Write(call.Sql, document, call.Now, write.Merge);
        // Checked after the write because a merge may carry only some fields, and the stored row
        // shows the whole coupon.
        if (collection == Collections.Coupons)
            await CheckCoupon(call, document.Id);
    }

    public static Task Delete(Call call, CloudPath path)
    {
        call.RequireOperator();
        return Collections.Named(path.Folder).Delete(call.Sql, Collection.CheckedName(path.Name));
    }

    static void CheckPlayerQuery(Call call, Collection collection, Query query)
    {
        if (collection == Collections.Coupons)
        {
            if (TextAskedFor(collection, query, "couponName") is null)
                call.RequireOperator();
        }
        else if (collection == Collections.PlayerReplays || collection == Collections.Profiles)
        {
            // A missing limit counts as 0 and is refused, so a player has to name a page size,
            // from 1 to 100.
            Require.InRange(query.Limit ?? 0, 1, MaxPageSize, "The limit");
        }
    }

    /// <summary>A play is its uploader's: the document names them, and they own the file that it describes.</summary>
    static async Task<bool> IsOwn(Call call, Collection collection, Document document)
    {
        if (collection == Collections.Profiles)
            return document.Id == call.PlayerId;
        // The file's owner is asked for last, as that needs the database. With no file stored
        // there is no owner, and the write is refused.
        return collection == Collections.PlayerReplays
            && TextOf(collection, document, "player") == call.PlayerId
            && await Files.Owner(call.Sql, new CloudPath(collection.Name, document.Id)) == call.PlayerId;
    }

    /// <summary>Nobody's ghost goes by another player's name, or wears what its player does not own.</summary>
    static async Task CheckProfile(Call call, Document profile)
    {
        if (TextOf(Collections.Profiles, profile, "name") is { } name && name != await Players.NameOf(call))
            throw new BackendException(ErrorCode.NotAuthorized, "A profile must bear its player's name.");

        if (TextOf(Collections.Profiles, profile, "profile_picture") is { Length: > 0 } picture
            && picture != await Players.AvatarOf(call))
        {
            throw new BackendException(ErrorCode.NotAuthorized, "A profile can show only its own player's picture.");
        }

        // Looks that the profile leaves out or sets to null come back as null and are dropped by
        // OfType, so a merge that changes one look needs only that one to be owned.
        var looks = CloudDocuments.ProfileFields.Values.Select(field => TextOf(Collections.Profiles, profile, field));
        if (!await PlayerEconomy.Apply(call, player => Task.FromResult(looks.OfType<string>().All(player.Owns))))
            throw new BackendException(ErrorCode.NotAuthorized, "A profile can show only what its player owns.");
    }

    /// <summary>Other players' games choose rounds by the strokes in their documents, which are the file's.</summary>
    static async Task CheckRound(Call call, Document round)
    {
        var file = await Files.Bytes(call.Sql, new CloudPath(Collections.PlayerReplays.Name, round.Id));
        // Becomes null if the document has no shots, even in a merge. For a file whose play has 7
        // moves, shots of 7 pass, while 6 or none are refused.
        var shots = round.Fields.TryGetValue("shots", out var value) ? Collections.PlayerReplays.Field("shots")
            .ToStored(value) as long? : null;
        Require.That(
            file is not null && PlayFile.Decode(file)?.moves == shots,
            "A round's document must give its play's strokes.");
    }

    /// <summary>Better that the operator hears of a mistake now than a player later.</summary>
    static async Task CheckCoupon(Call call, string id)
    {
        var stored = (await Collections.Coupons.Read(call.Sql, id))!;
        // Reading a row leaves out its null columns, so the count reaches the number of fields
        // only when none is null.
        Require.That(
            stored.Fields.Count == Collections.Coupons.Fields.Length && stored.Text("couponName") == id,
            "A coupon needs every field, and its code as its name.");
        Require.That(stored.Int("coins") >= 0 && stored.Int("gems") >= 0, "A coupon cannot take coins or gems away.");
    }

    static string? TextOf(Collection collection, Document document, string field) =>
        document.Fields.TryGetValue(field, out var value) ? AsText(collection, field, value) : null;

    /// <summary>The one text that the query wants in a field, if it has such a filter.</summary>
    static string? TextAskedFor(Collection collection, Query query, string field) => query.Filters
        .Where(filter => filter?.Field == field && filter.Comparison == Comparison.Equal)
        .Select(filter => AsText(collection, field, filter.Value))
        .FirstOrDefault();

    /// <summary>
    /// The cast holds only for fields that are stored as text: a Flag or an Integer gives a boxed
    /// long, which would throw here.
    /// </summary>
    static string? AsText(Collection collection, string field, JsonElement value) =>
        (string?)collection.Field(field).ToStored(value);
}
