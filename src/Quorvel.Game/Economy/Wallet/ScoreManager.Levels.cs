namespace Quorvel.Game;

public sealed partial class ScoreManager
{
    const int DeveloperXp = 1000;
    const int DeveloperLotOfXp = 100_000_000;

    public List<LevelXpPreferences> levelXpPreferences =
        [.. EconomyTables.BuiltIn.Levels.Rows.Select((xp, level) => new LevelXpPreferences(level, xp))];

    /// <summary>From this level on, matches give no XP. The table itself goes far higher.</summary>
    public int maxLevel = EconomyTables.BuiltIn.Levels.MaxLevel;

    int TopLevel => levelXpPreferences.Max(row => row.level);

    public int GetXp() => Prefs.GetInt(Key.Xp, xpDefaultValue);

    public void SetXp(int amount) => Prefs.SetInt(Key.Xp, amount);

    public void AddXp(int amount) => SetXp(Amounts.Add(GetXp(), amount));

    public void AddXp() => AddXp(DeveloperXp);

    public void AddALotXp() => AddXp(DeveloperLotOfXp);

    public void RemoveXp(int amount) => SetXp(Math.Max(0, Amounts.Add(GetXp(), -(long)amount)));

    public int GetLevel() => Prefs.GetInt(Key.Level, levelDefaultValue);

    public void SetLevel(int amount) => Prefs.SetInt(Key.Level, amount);

    public void AddLevels(int amount) => SetLevel(Amounts.Add(GetLevel(), amount));

    public void IncrementLevel() => AddLevels(1);

    public void RemoveLevels(int amount) => SetLevel(Math.Max(0, Amounts.Add(GetLevel(), -(long)amount)));

    public void DecrementLevel() => RemoveLevels(1);

    public int GetMaxLevel() => maxLevel;

    /// <summary>0 when there is none.</summary>
    public int GetNextLevel() => GetLevel() < maxLevel ? GetLevel() + 1 : 0;

    /// <summary>Raises the player to the end of a level. It never lowers.</summary>
    public void SetLevelAndXP(int level)
    {
        if (GetLevel() >= level)
            return;

        SetLevel(level);
        if (Row(level) is { } row)
            SetXp(row.xp);
    }

    public void SetXPAndLevel(int xp)
    {
        SetXp(xp);
        var lastComplete = levelXpPreferences.FindLastIndex(row => row.xp <= xp);
        if (lastComplete >= 0)
            SetLevel(lastComplete + 1);
    }

    /// <summary>
    /// Stores XP now, with each level that it completes and that level's gems. The gain is for the result bar to show.
    /// </summary>
    public XpGain GrantXp(int xp, int gemsPerLevelUp, SceneObject owner)
    {
        var steps = new List<XpGain.Step>();
        var level = GetLevel();
        var from = Math.Min(GetXp(), EndOf(level));
        var to = Amounts.Add(from, xp);
        for (var top = TopLevel; level < top; level++)
        {
            var gems = to >= EndOf(level) ? GrantGems(gemsPerLevelUp, owner) : null;
            steps.Add(new XpGain.Step(level, Fill(level, from), Fill(level, to), gems));
            if (gems == null)
                break;
        }

        if (steps.Count > 0)
            AddXp(xp);
        SetLevel(level);
        return new XpGain(steps);
    }

    /// <summary>
    /// Takes the backend's table if there is one, and lifts the XP to where the player's level begins.
    /// </summary>
    public void LoadLevelTable()
    {
        if (PFBridge.Instance?.LevelXpPreferences is { Count: > 0 } table)
            levelXpPreferences = table;
        if (Row(GetLevel() - 1) is { } before && GetXp() < before.xp)
            SetXp(before.xp);
    }

    protected override void Start() => LoadLevelTable();

    LevelXpPreferences? Row(int level) => levelXpPreferences.Find(row => row.level == level);

    int EndOf(int level) => Row(level)?.xp ?? 0;

    /// <summary>How much of a level this much XP completes, from 0 to 1.</summary>
    float Fill(int level, int xp)
    {
        float start = EndOf(level - 1);
        float span = EndOf(level) - start;
        return span > 0 ? Math.Clamp((xp - start) / span, 0, 1) : 1;
    }

    /// <param name="xp">The total XP at which the level is complete.</param>
    public sealed record LevelXpPreferences(int level, int xp);
}
