using Tekerlek.Platform.Storage;

namespace Tekerlek.TestSupport;

/// <summary>A save in memory that counts how often it is asked to write at once, and how often each key is set.</summary>
public sealed class CountingPreferences : IPreferences
{
    private readonly Dictionary<string, int> sets = new(StringComparer.Ordinal);

    /// <summary>The store underneath, for filling in a save before the game starts without counting it.</summary>
    public MemoryPreferences Inner { get; } = new();

    public int Saves { get; private set; }

    /// <summary>How often <paramref name="key"/> was set, counting sets to the value it already held.</summary>
    public int Sets(string key) => sets.GetValueOrDefault(key);

    public int GetInt(string key, int defaultValue = 0) => Inner.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Inner.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Inner.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Count(key);
        Inner.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        Count(key);
        Inner.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        Count(key);
        Inner.SetString(key, value);
    }

    public bool HasKey(string key) => Inner.HasKey(key);

    public IReadOnlyCollection<string> Keys => Inner.Keys;

    /// <summary>Every key that was set at least once.</summary>
    public IReadOnlyCollection<string> SetKeys => sets.Keys;

    public void DeleteKey(string key) => Inner.DeleteKey(key);

    public void DeleteAll() => Inner.DeleteAll();

    public void Save()
    {
        Saves++;
        Inner.Save();
    }

    public void Flush() => Inner.Flush();

    private void Count(string key) => sets[key] = Sets(key) + 1;
}
