using System.Globalization;

namespace Quorvel.Game;

/// <summary>
/// The player's wallet: coins, gems, XP and level. They live only in the preferences, so the login may overwrite them.
/// </summary>
public sealed partial class ScoreManager : PersistentManager<ScoreManager>
{
    const float LateToastSeconds = 0.5f;
    const int DeveloperCurrency = 10_000;

    public int coinsDefaultValue = EconomyTables.BuiltIn.Start.Coins;
    public int gemsDefaultValue = EconomyTables.BuiltIn.Start.Gems;
    public int xpDefaultValue;
    public int levelDefaultValue = 1;

    public static string AddComaToIntValue(int value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    public int GetCoins() => Prefs.GetInt(Key.Coins, coinsDefaultValue);

    public void SetCoins(int amount) => Prefs.SetInt(Key.Coins, amount);

    public void AddCoins(int amount) => SetCoins(Amounts.Add(GetCoins(), amount));

    /// <summary>Whether the player can pay. If not, a toast says so.</summary>
    public bool CheckCoins(int amount) => Covers(GetCoins(), amount, LString.NOT_ENOUGH_COIN, toastDelay: 0);

    public bool RemoveCoins(int amount)
    {
        if (!CheckCoins(amount))
            return false;

        SetCoins(Amounts.Add(GetCoins(), -(long)amount));
        return true;
    }

    public int GetGems() => Prefs.GetInt(Key.Gems, gemsDefaultValue);

    public void SetGems(int amount) => Prefs.SetInt(Key.Gems, amount);

    public void AddGems(int amount) => SetGems(Amounts.Add(GetGems(), amount));

    /// <param name="delay">The toast waits for a pop-up to close.</param>
    public bool CheckGems(int amount, bool delay) =>
        Covers(GetGems(), amount, LString.NOT_ENOUGH_GEMS, delay ? LateToastSeconds : 0);

    public bool RemoveGems(int amount, bool delay)
    {
        if (!CheckGems(amount, delay))
            return false;

        SetGems(Amounts.Add(GetGems(), -(long)amount));
        return true;
    }

    public void ResetScorePreferences()
    {
        SetCoins(coinsDefaultValue);
        SetGems(gemsDefaultValue);
        SetXp(xpDefaultValue);
        SetLevel(levelDefaultValue);
    }

    public void CoinAdd() => SetCoins(Math.Max(0, Amounts.Add(GetCoins(), DeveloperCurrency)));

    public void GemAdd() => SetGems(Math.Max(0, Amounts.Add(GetGems(), DeveloperCurrency)));

    /// <summary>Nothing in the game stores a negative amount, so one can only come from a damaged file.</summary>
    protected override void Awake()
    {
        foreach (var key in (string[])[Key.Coins, Key.Gems, Key.Xp, Key.Level])
        {
            if (Prefs.GetInt(key) < 0)
                Prefs.SetInt(key, key == Key.Level ? levelDefaultValue : 0);
        }
    }

    static bool Covers(int balance, int price, string toast, float toastDelay)
    {
        if (balance < price)
        {
            ScreenLogManager.Instance?.ShowLogMessage(LocalizationManager.i.GetText(toast), toastDelay);
        }
        return balance >= price;
    }

    public static class Key
    {
        public const string Coins = "Coins";
        public const string Gems = "Gems";
        public const string Xp = "Xp";
        public const string Level = "Level";
    }
}
