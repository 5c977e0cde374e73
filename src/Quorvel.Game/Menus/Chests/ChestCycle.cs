namespace Quorvel.Game;

/// <summary>Where the player stands in the cycle of chests that first places win without the backend.</summary>
public static class ChestCycle
{
    const string Key = "nextChest";

    public static int Position => Prefs.GetInt(Key);

    public static ChestType Current()
    {
        var chest = ChestDrops.BuiltIn.ChestAt(Position);
        if (chest == ChestType.None)
            Log.Error($"There is no such chest as {ChestDrops.BuiltIn.LineAt(Position)}");
        return chest;
    }

    public static void Advance() => Prefs.SetInt(Key, ChestDrops.BuiltIn.After(Position));
}
