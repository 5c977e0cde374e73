/*
 * Sends a table of malformed, oversized or forbidden requests to the backend and checks that each
 * gets its own error code and leaves the player as before. The cases are plain data; Function and
 * Query build the frequent shapes, and one test runs the whole table against each database. The
 * requests are sent raw with a valid session token, because the typed client could not produce
 * most of them.
 */
using System.Text;

namespace Quorvel.Backend.Tests;

public class BadRequestTests
{
    static readonly (string Operation, string Body, ErrorCode Error)[] Cases =
    [
        ("NoSuchOperation", "{}", ErrorCode.NotFound),
        ("ExecuteFunction", "", ErrorCode.InvalidParams),
        ("ExecuteFunction", "null", ErrorCode.InvalidParams),
        ("ExecuteFunction", "{'FunctionName':null}", ErrorCode.InvalidParams),
        ("ExecuteFunction", new string('[', 5000), ErrorCode.InvalidParams),
        ("ExecuteFunction", new string(' ', 300_000) + "{}", ErrorCode.RequestTooLarge),
        ("ExecuteFunction", "{'FunctionName':'StartGame_002'}", ErrorCode.NotFound),
        Function("StartGame", "{}"),
        Function("StartGame", "{'tour':-1}"),
        Function("StartGame", "{'tour':10}"),
        Function("StartGame", "{'tour':0.5}"),
        Function("GameFinished", "{'position':0,'holesInOne':0,'shots':-1,'falls':0,'rateUs':false}"),
        Function("OpenChest", "{'slot':4,'buy':true,'shop':false}"),
        Function("OpenChest", "{'slot':3,'buy':true,'shop':true}"),
        Function("BuyItem", "{'item':null}"),
        Function("BuyItem", @"{'item':'\ud800'}"),
        Function("BuyItem", "{'item':'Nothing'}", ErrorCode.NotFound),
        Function("ClaimCoupon", @"{'name':'\u0000'}", ErrorCode.CouponRefused),
        Function("LoadPlayerData", "{'stats':null}"),
        ("LoginWithAndroidDeviceID", "{'AndroidDeviceId':'short','CreateAccount':true}", ErrorCode.InvalidParams),
        ("UnlinkAndroidDeviceID", "{'AndroidDeviceId':'somebody else entirely'}", ErrorCode.NotFound),
        ("UpdateAvatarUrl", "{'ImageUrl':'file:///etc/passwd'}", ErrorCode.InvalidParams),
        ("QueryDocuments", "{'Collection':'sessions'}", ErrorCode.NotFound),
        ("QueryDocuments", "{'Collection':'players'}", ErrorCode.InvalidParams),
        Query("'Order':['id; DROP TABLE players']"),
        Query("'Order':[null]"),
        Query("'Cursor':[1]"),
        Query("'Limit':-1"),
        Query("'Filters':[null]"),
        Query("'Filters':[{'Field':'1=1 OR size','Comparison':'Equal','Value':1}]"),
        Query("'Filters':[{'Field':'size','Comparison':'Equal','Value':'text'}]"),
        Query("'Filters':[{'Field':'size','Comparison':'AtMost','Value':1e999}]"),
        Query("'Filters':[{'Field':'size','Comparison':'In','Value':[]}]"),
        Query("'Filters':[{'Field':'size','Comparison':7,'Value':1}]"),
        Query(@"'Filters':[{'Field':'levelName','Comparison':'Equal','Value':'\u0000'}]"),
        Query(@"'Filters':[{'Field':'levelName','Comparison':'Equal','Value':'\ud800'}]"),
        ("UploadFile", "{'Path':{'Folder':'player_replays_1','Name':'../x'},'Bytes':''}", ErrorCode.InvalidParams),
        ("UploadFile", "{'Path':{'Folder':'player_replays_1','Name':'x'},'Bytes':'?'}", ErrorCode.InvalidParams),
        ("DownloadFile", "{'Path':{'Folder':'players','Name':'x'}}", ErrorCode.InvalidParams),
    ];

    [Theory, BothDatabases]
    public async Task EachGetsItsErrorAndChangesNothing(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var player = await backend.Join();
        var token = (await player.Client.LogInWithDevice()).SessionToken;
        // A round is under way during the bad requests, so that a wrongly accepted GameFinished
        // would have something to end.
        await player.Start();
        var before = WireJson.Write(await player.State());

        foreach (var (operation, body, error) in Cases)
        {
            var json = Encoding.UTF8.GetBytes(body.Replace('\'', '"'));
            var response = await backend.Send(new WireRequest(operation, json) { SessionToken = token });
            Assert.True(response.Status != WireResponse.Ok, body);
            // The body is part of both tuples so that a failure names its case.
            Assert.Equal((body, error), (body, WireJson.Read<BackendError>(response.Body).Code));
        }

        Assert.Equal(before, WireJson.Write(await player.State()));
        // The round can still be finished and counts as the first one, so none of the bad requests
        // ended it or counted a game.
        Assert.Equal(1, (await player.Finish(0)).stats.gamesPlayed);
    }

    /// <summary>
    /// Adds the version suffix _001 to the name, which is why the case with the unknown version
    /// StartGame_002 is written out in the table.
    /// </summary>
    static (string, string, ErrorCode) Function(
        string name, string arguments, ErrorCode error = ErrorCode.InvalidParams) =>
        ("ExecuteFunction", $"{{'FunctionName':'{name}_001','FunctionParameter':{arguments}}}", error);

    /// <summary>
    /// Puts the members behind a valid collection, so that they alone are at fault: 'Limit':-1
    /// gives {'Collection':'all_new_packages','Limit':-1}.
    /// </summary>
    static (string, string, ErrorCode) Query(string members) =>
        ("QueryDocuments", $"{{'Collection':'all_new_packages',{members}}}", ErrorCode.InvalidParams);
}
