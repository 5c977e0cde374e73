namespace Quorvel.Engine;

/// <summary>
/// The player's key-value store. It is saved between frames, so what is changed in one frame is stored together or
/// not at all. A key that holds another type reads as missing.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    /// <summary>Every key with its int, float or string.</summary>
    public static IReadOnlyDictionary<string, object> All => Store.Values;

    /// <summary>This run began with none because their file was damaged, not because the player is new.</summary>
    public static bool WereLost => Store.WereLost;

    static PrefsStore Store => App.Current.Get<PrefsStore>();

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int missing = 0) => Store.Get(key, missing);

    public static float GetFloat(string key, float missing = 0) => Store.Get(key, missing);

    public static string GetString(string key, string missing = "") => Store.Get(key, missing);

    /// <summary>Booleans are stored as the integers 1 and 0.</summary>
    public static bool GetBool(string key, bool missing = false) => GetInt(key, missing ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll()
    {
        foreach (var key in Store.Values.Keys.ToArray())
            DeleteKey(key);
    }

    /// <summary>Writes any change to disk now, for when another file or a server must not get ahead of it.</summary>
    /// <returns>Whether every change so far is on disk.</returns>
    public static bool Save() => Store.Save();
}
