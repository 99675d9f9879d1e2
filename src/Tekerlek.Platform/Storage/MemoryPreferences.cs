namespace Tekerlek.Platform.Storage;

/// <summary>A preference store that lives in memory only; the base of the durable store and the store of tests.</summary>
public class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    protected IReadOnlyDictionary<string, PreferenceValue> Values => values;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? ""));

    public bool HasKey(string key) => values.ContainsKey(key);

    public IReadOnlyCollection<string> Keys => values.Keys;

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            Changed(key, null);
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        Cleared();
    }

    public virtual void Save()
    {
    }

    public virtual void Flush()
    {
    }

    /// <summary>Loads a value without marking it changed (for stores that read from disk).</summary>
    protected void Load(string key, PreferenceValue value) => values[key] = value;

    /// <summary>A key was set (value) or deleted (null).</summary>
    protected virtual void Changed(string key, PreferenceValue? value)
    {
    }

    protected virtual void Cleared()
    {
    }

    /// <summary>A value the same to the bit as the one held changes nothing, so it is not marked changed either.</summary>
    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out PreferenceValue held) && Same(held, value))
        {
            return;
        }

        values[key] = value;
        Changed(key, value);
    }

    private static bool Same(PreferenceValue a, PreferenceValue b) =>
        a.Kind == b.Kind && a.Int == b.Int && BitConverter.SingleToInt32Bits(a.Float) == BitConverter.SingleToInt32Bits(b.Float)
        && string.Equals(a.Text, b.Text, StringComparison.Ordinal);
}
