namespace Quorvel.Game;

/// <summary>
/// How hard and how straight the ball flies. Each level is a row of <see cref="ClubAccuracySettings"/>.
/// </summary>
public sealed class Club
{
    public string name = "New club";
    public int powerLevel;
    public int accuracyLevel;
    public int overpowerLevel;
    public int overpowerAccuracyLevel;
    public float power = 8;

    /// <summary>The extra factor of an overpower shot; 0 for a club without one.</summary>
    public float overpower = 8;

    /// <summary>The spread of an overpower shot, in degrees.</summary>
    public float overpowerAccuracy = 8;

    /// <summary>The length of the guideline at a full pull.</summary>
    public float guideline = 8;

    /// <summary>The spread is <see cref="classicAccuracy"/> at every force.</summary>
    public bool enableClassicAccuracy;

    public float classicAccuracy;
    public AccuracyAtLevel? AccuracyAtLevel;

    public bool enableOverpower => overpower > 0;

    static ClubAccuracySettings? Tables => ClubAccuracySettings.Instance;

    /// <summary>The most degrees by which a shot strays, at a share of the full force from 0 to 100.</summary>
    public float SpreadAt(float forceShare) =>
        enableClassicAccuracy ? classicAccuracy : AccuracyAtLevel?.curvePreview.Evaluate(forceShare) ?? 0;

    public void SetUpClub()
    {
        SetUpPower();
        SetUpAccuracy();
        SetUpOverpower();
        SetUpOverpowerAccuracy();
    }

    public void SetUpPower() => Take(ref power, Tables?.powerLevels, powerLevel, withoutTables: 8);

    public void SetUpAccuracy() =>
        Take(ref AccuracyAtLevel, Tables?.accuraciesAtLevels, accuracyLevel, AccuracyAtLevel);

    public void SetUpOverpower() => Take(ref overpower, Tables?.overpowerLevels, overpowerLevel, withoutTables: 2);

    public void SetUpOverpowerAccuracy() =>
        Take(ref overpowerAccuracy, Tables?.overpowerAccuracyLevels, overpowerAccuracyLevel, withoutTables: 5);

    /// <returns>False for a level outside its table, which changes nothing.</returns>
    public bool SetPowerLevel(int level)
    {
        var accepted = SetLevel(ref powerLevel, level, Tables?.powerLevels);
        SetUpPower();
        return accepted;
    }

    /// <inheritdoc cref="SetPowerLevel"/>
    public bool SetAccuracyLevel(int level)
    {
        var accepted = SetLevel(ref accuracyLevel, level, Tables?.accuraciesAtLevels);
        SetUpAccuracy();
        return accepted;
    }

    /// <summary>The value follows at the next <see cref="SetUpClub"/>.</summary>
    public bool SetOverpowerLevel(int level) => SetLevel(ref overpowerLevel, level, Tables?.overpowerLevels);

    /// <inheritdoc cref="SetOverpowerLevel"/>
    public bool SetOverpowerAccuracyLevel(int level) =>
        SetLevel(ref overpowerAccuracyLevel, level, Tables?.overpowerAccuracyLevels);

    public void SetGuideline(float value) => guideline = value;

    public float GetPower() => power;

    public float GetOverpower() => overpower;

    public float GetOverpowerAccuracy() => overpowerAccuracy;

    public void DebugClubParametres() => Log.Info(
        $"name: {name} | power level: {powerLevel} | accuracy level: {accuracyLevel} | guideline: {guideline} | "
        + $"overpower level: {overpowerLevel}overpower accuracy level: {overpowerAccuracyLevel}");

    static void Take<T>(ref T value, IReadOnlyList<T>? table, int level, T withoutTables)
    {
        if (IsIn(table, level))
            value = table == null ? withoutTables : table[level];
    }

    static bool SetLevel<T>(ref int field, int level, IReadOnlyList<T>? table)
    {
        if (!IsIn(table, level))
            return false;

        field = level;
        return true;
    }

    static bool IsIn<T>(IReadOnlyList<T>? table, int level)
    {
        var isIn = table == null || (level >= 0 && level < table.Count);
        if (!isIn)
            Log.Warning($"There is no club level {level}: the levels are 0 to {table!.Count - 1}");
        return isIn;
    }
}
