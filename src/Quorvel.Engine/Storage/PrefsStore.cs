/*
 * Loads the preferences once, serves them from memory and delays writing. Set and Delete give
 * saveAt a time, EndFrame saves once it has come, and Quit saves whatever is still waiting. A null
 * saveAt means that nothing is unsaved.
 */
namespace Quorvel.Engine;

/// <summary>The preferences in memory, written to their file a moment after they change.</summary>
sealed class PrefsStore : EngineModule
{
    const double SaveDelay = 0.25;

    readonly string path = Device.DataPath(Prefs.FileName);
    double? saveAt;

    public PrefsStore()
    {
        Values = PrefsFile.Read(path);
        // Must follow Read, which may have just set the file aside.
        WereLost = SafeFile.IsLost(path);
    }

    public bool WereLost { get; }

    public Dictionary<string, object> Values { get; }

    public T Get<T>(string key, T missing) => Values.GetValueOrDefault(key) is T value ? value : missing;

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        Values[key] = value;
        SaveSoon();
    }

    public void Delete(string key)
    {
        if (Values.Remove(key))
            SaveSoon();
    }

    /// <returns>Whether every change so far is on disk.</returns>
    public bool Save()
    {
        if (saveAt == null)
            return true;

        // Cleared before writing, so that SaveSoon can set a fresh time after a failure.
        saveAt = null;
        try
        {
            PrefsFile.Write(path, Values);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
            SaveSoon();
            return false;
        }
    }

    protected internal override void EndFrame()
    {
        if (Time.RealNow >= saveAt)
            Save();
    }

    protected internal override void Quit() => Save();

    /// <summary>
    /// Keeps the first time: changes at 10.0 and 10.2 are both due at 10.25, so steady changes
    /// cannot postpone saving.
    /// </summary>
    void SaveSoon() => saveAt ??= Time.RealNow + SaveDelay;
}
