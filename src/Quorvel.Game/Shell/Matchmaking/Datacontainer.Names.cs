namespace Quorvel.Game;

// The opponents' names come from a list, in a rotation that goes on from run to run.
public sealed partial class Datacontainer
{
    const string NameCursorKey = "enemyName";

    /// <summary>The cursor wraps this far before the end, which leaves room to step over the player's name.</summary>
    const int SpareNames = 2;

    const int NamesWhenShort = 6;

    /// <summary>The four opponents' names, in slot order.</summary>
    public List<string> enemyNames = [];

    public List<string> names = [];

    List<string> levelNames = [];

    public void ReadNames() =>
        names = [.. Resources.Text("Names")!.Split('\n').Where(name => name is not ("" or " " or "\0")).Distinct()];

    public void GenerateEnemyNames()
    {
        GetUniqueNames(Standings.Opponents);
        enemyNames = [.. Enumerable.Range(0, Standings.Opponents).Select(GetRandomName)];
    }

    public int GetUniqueNames(int count)
    {
        if (names.Count == 0)
            ReadNames();

        levelNames = [];
        while (levelNames.Count < count)
        {
            int cursor = Prefs.GetInt(NameCursorKey);
            if (cursor < 0 || cursor >= names.Count - SpareNames)
                cursor = 0;
            if (names[cursor] == playerName)
                cursor++;
            levelNames.Add(names[cursor]);
            Prefs.SetInt(NameCursorKey, cursor + 1);
        }
        return count;
    }

    public string GetRandomName(int index)
    {
        if (levelNames.Count == 0)
            GetUniqueNames(Standings.Opponents);
        if (index >= levelNames.Count)
            GetUniqueNames(NamesWhenShort);
        return levelNames[index];
    }

    /// <summary>A real player's name for a slot, marked if someone else in the match has it too.</summary>
    string DistinctName(string wanted, int slot)
    {
        string name = wanted == playerName ? $"(you) {wanted}" : wanted;
        var taken = enemyNames.Where((_, other) => other != slot).Append(playerName).ToList();
        for (int copy = 2; taken.Contains(name); copy++)
            name = $"({copy}) {wanted}";
        return name;
    }
}
