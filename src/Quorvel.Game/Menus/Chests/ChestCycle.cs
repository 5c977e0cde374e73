namespace Quorvel.Game;

/// <summary>Where the player stands in the cycle of chests that first places win without the backend.</summary>
public static class ChestCycle
{
    const string Key = "nextChest";

    public static ChestType Current()
    {
        int position = Prefs.GetInt(Key);
        var chest = ChestDrops.BuiltIn.ChestAt(position);
        if (chest == ChestType.None)
            Log.Error($"There is no such chest as {ChestDrops.BuiltIn.LineAt(position)}");
        return chest;
    }

    public static void Advance() => Prefs.SetInt(Key, ChestDrops.BuiltIn.After(Prefs.GetInt(Key)));
}
