using System.Text.Json;

namespace Quorvel.Game;

/// <summary>
/// The calls by which the backend owes the player something: a match's result, a refund, an ad's coins, a coupon.
/// Each is in the preferences, with a lasting request id, from before it is first sent until the backend has taken or
/// refused it, so a kill or a closed game loses none of them; every login sends what is left before anything else.
/// </summary>
public static class OwedRequests
{
    public const string Key = "OwedRequests";

    public static IReadOnlyList<Owed> All => Read();

    /// <summary>Stores the call, and the preferences with it, before anything is sent.</summary>
    public static Owed Add(Owed owed)
    {
        Write([.. Read(), owed]);
        return owed;
    }

    /// <summary>The backend has answered, or refused for good: it need not be sent again.</summary>
    public static void Settle(Owed owed)
    {
        var left = Read();
        if (left.RemoveAll(other => other.Id == owed.Id) > 0)
            Write(left);
    }

    /// <summary>
    /// Sends each call that is still owed, one after another. One that the server fails to carry out stays owed, for
    /// the next login, and does not hold the player up; a lost link ends it.
    /// </summary>
    /// <returns>The lost link; null when the server has heard every call.</returns>
    public static async Routine<BackendError?> SendAll()
    {
        foreach (var owed in Read())
        {
            BackendError? failure = null;
            var hasEnded = false;
            var request = Request(owed);
            request.onResult = _ => hasEnded = true;
            request.onError = error => (failure, hasEnded) = (error, true);
            request.Execute();
            await Wait.Until(() => hasEnded);
            if (failure?.IsLinkDown() == true)
                return failure;
        }
        return null;
    }

    /// <summary>However often it is sent, the backend carries it out once, and it is settled by its answer.</summary>
    public static PFActionHandler<FunctionAnswer, BackendError> Request(Owed owed)
    {
        var request = BackendLink.Request(Api.ExecuteFunction, owed.Call, owed.Id);
        var handler = new PFActionHandler<FunctionAnswer, BackendError> { action = request.Execute };
        request.onResult = answer =>
        {
            Settle(owed);
            handler.OnResult(answer);
        };
        request.onError = error =>
        {
            if (error.IsFinal())
            {
                Log.Warning($"The backend has refused what was owed by {owed.Call.FunctionName}: {error.Message}");
                Settle(owed);
            }
            handler.OnError(error);
        };
        return handler;
    }

    static List<Owed> Read()
    {
        try
        {
            return [.. JsonSerializer.Deserialize<List<Owed?>>(Prefs.GetString(Key, "[]"), WireJson.Options)?
                .OfType<Owed>() ?? []];
        }
        catch (JsonException)
        {
            Log.Error("The list of owed requests is damaged.");
            return [];
        }
    }

    static void Write(List<Owed> owed)
    {
        if (owed.Count == 0)
            Prefs.DeleteKey(Key);
        else
            Prefs.SetString(Key, JsonSerializer.Serialize(owed, WireJson.Options));
        Prefs.Save();
    }

    /// <param name="Id">Sent with every attempt, so the backend carries the call out once.</param>
    public sealed record Owed(string Id, FunctionCall Call);
}
