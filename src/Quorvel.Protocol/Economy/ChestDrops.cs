namespace Quorvel.Protocol;

/// <summary>Which chests the first three places of a match win. First places walk through a fixed cycle.</summary>
public sealed class ChestDrops(string text)
{
    public static ChestDrops BuiltIn { get; } = new(BuiltInData.Text("ChestDrops.txt"));

    public IReadOnlyList<string> Lines { get; } = [.. text.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line))];

    /// <summary>The line at a stored position. One beyond the list wraps.</summary>
    public string LineAt(int position) => Lines[Wrap(position)];

    /// <summary>The chest at a stored position; none where the line names no chest.</summary>
    public ChestType ChestAt(int position) => LineAt(position)[0] switch
    {
        'B' => ChestType.Epic,
        'E' => ChestType.Mythic,
        'L' => ChestType.Legendary,
        'S' => ChestType.SuperRare,
        _ => ChestType.None,
    };

    public int After(int position) => Wrap(Wrap(position) + 1);

    /// <summary>The chests beside places 0 to 2. A waiting rate-us chest takes the player's row, or the top.</summary>
    public static ChestType[] Podium(ChestType firstPlaceChest, int playerPlace, bool rateUsChestWaiting)
    {
        ChestType[] chests = [firstPlaceChest, ChestType.Rare, ChestType.UnCommon];
        if (rateUsChestWaiting)
            chests[playerPlace < chests.Length ? playerPlace : 0] = ChestType.Mythic;
        return chests;
    }

    int Wrap(int position) => (position % Lines.Count + Lines.Count) % Lines.Count;
}
