namespace Tekerlek.Platform.Storage;

/// <summary>
/// The player's save: integers, floats and strings under text keys. Reads come from memory; writes are kept
/// until the end of the frame (or <see cref="Save"/>) and then made durable together. A key read as another
/// kind than the one stored reads as missing.
/// </summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    /// <summary>Every key the store holds now, in no particular order.</summary>
    IReadOnlyCollection<string> Keys { get; }

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes every pending change to disk now.</summary>
    void Save();

    /// <summary>Writes pending changes, if any; the host calls this at the end of every frame.</summary>
    void Flush();
}
