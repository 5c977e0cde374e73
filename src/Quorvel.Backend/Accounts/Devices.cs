namespace Quorvel.Backend;

/// <summary>A device's random id is its password, and leads to at most one player.</summary>
sealed class Devices(Database database, RateLimits limits, string namePrefix)
{
    const int MinIdLength = 16;
    const int MaxIdLength = 128;

    public async Task<LoginResult> LogIn(Call anonymous, DeviceLogin login)
    {
        var device = Hash(login.AndroidDeviceId);
        await limits.CountLogin(anonymous);
        return await database.Write(async sql =>
        {
            var call = anonymous with { Sql = sql, Device = device };
            var player = await LockedOwner(call, device);
            if (player is null)
            {
                if (!login.CreateAccount)
                    throw new BackendException(ErrorCode.NotFound, "This device belongs to no player.");
                player = await Players.Create(call, namePrefix);
                await SetOwner(call, device, player);
            }
            return await Sessions.Begin(call with { PlayerId = player });
        });
    }

    public static async Task Link(Call call, DeviceLink link)
    {
        var device = Hash(link.AndroidDeviceId);
        var owner = await LockedOwner(call, device);
        if (owner is not null && owner != call.PlayerId && !link.ForceLink)
            throw new BackendException(ErrorCode.DeviceAlreadyLinked, "This device belongs to another player.");
        if (owner != call.PlayerId)
            await Sessions.EndOnDevice(call, device);
        await SetOwner(call, device, call.PlayerId);

        // What the device holds from now on is a copy of this player's progress, not its own to hand in.
        await TakeUpload(call with { Device = device });
    }

    public static async Task Unlink(Call call, DeviceLink link)
    {
        var device = Hash(link.AndroidDeviceId);
        if (await LockedOwner(call, device) != call.PlayerId)
            throw new BackendException(ErrorCode.NotFound, "This device does not belong to you.");
        await SetOwner(call, device, null);
        await Sessions.EndOnDevice(call, device);
    }

    /// <summary>
    /// Cuts off every device of the call's player, a lost one above all. The device that brought the player back
    /// links itself again next.
    /// </summary>
    public static Task UnlinkAll(Call call) =>
        call.Sql.Execute("UPDATE devices SET player = NULL WHERE player = @PlayerId", new { call.PlayerId });

    /// <summary>True once for each device, so that logging out cannot copy a wallet to a new player.</summary>
    public static async Task<bool> TakeUpload(Call call) => call.Device is not null && await call.Sql.Execute(
        "UPDATE devices SET has_uploaded = 1 WHERE hash = @Device AND has_uploaded = 0", new { call.Device }) > 0;

    static string Hash(string id) => Secrets.Hash(Require.Text(id, MinIdLength, MaxIdLength, "A device's id"));

    /// <summary>Writes the device's row, new or not, so that two logins at once cannot make two players.</summary>
    static Task<string?> LockedOwner(Call call, string device) => call.Sql.First<string>(
        "INSERT INTO devices (hash) VALUES (@device) ON CONFLICT (hash) DO UPDATE SET hash = @device RETURNING player",
        new { device });

    static Task SetOwner(Call call, string device, string? player) =>
        call.Sql.Execute("UPDATE devices SET player = @player WHERE hash = @device", new { player, device });
}
