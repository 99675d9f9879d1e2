using System.Globalization;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.SavedData;

/// <summary>
/// The typed way into the save: every read and write of a declared key goes through here. A value that is
/// missing reads as the key's default; one out of the key's range reads as the default too, with one line in
/// the log (not one a frame). Each write is clamped into the range and tells <see cref="Changed"/>.
/// </summary>
public sealed class SavedValues
{
    private readonly Log? log;

    // Keys whose odd value the log has told already; a good value written under one lets it tell again.
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public SavedValues(IPreferences store, Log? log = null)
    {
        ArgumentNullException.ThrowIfNull(store);
        Store = store;
        this.log = log;
    }

    /// <summary>Raised after a value is written or deleted through here.</summary>
    public event Action<SavedKey>? Changed;

    /// <summary>The store underneath, which keeps the values on disk.</summary>
    public IPreferences Store { get; }

    /// <summary>The game's own accessor, made the first time it is asked for.</summary>
    public static SavedValues Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        // Looked up without a closure: texts and labels ask for it every frame.
        return host.Services.Get<SavedValues>() ?? host.Services.Add(new SavedValues(host.Preferences, host.Log));
    }

    public int Get(SavedInt key)
    {
        ArgumentNullException.ThrowIfNull(key);
        int value = Store.GetInt(key.Name, key.Default);
        return key.InRange(value) ? value : OutOfRange(key, value.ToString(CultureInfo.InvariantCulture), key.Default);
    }

    public float Get(SavedFloat key)
    {
        ArgumentNullException.ThrowIfNull(key);
        float value = Store.GetFloat(key.Name, key.Default);
        return key.InRange(value) ? value : OutOfRange(key, value.ToString(CultureInfo.InvariantCulture), key.Default);
    }

    public string Get(SavedString key)
    {
        ArgumentNullException.ThrowIfNull(key);
        string value = Store.GetString(key.Name, key.Default);
        return key.InRange(value) ? value : OutOfRange(key, value, key.Default);
    }

    /// <summary>A truth value kept as the on/off lists keep it: 2 true, 1 false, so 0 still tells "never saved".</summary>
    public bool GetFlag(SavedInt key) => Get(key) == TruthValues.True;

    public void Set(SavedInt key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Store.SetInt(key.Name, key.Clamp(value));
        Wrote(key);
    }

    public void Set(SavedFloat key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Store.SetFloat(key.Name, key.Clamp(value));
        Wrote(key);
    }

    /// <summary>Writes the text; one the key may not hold is refused, so the save never keeps it.</summary>
    public void Set(SavedString key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (!key.InRange(value))
        {
            throw new ArgumentException($"The save does not keep '{value}' under {key.Name}.", nameof(value));
        }

        Store.SetString(key.Name, value);
        Wrote(key);
    }

    public void SetFlag(SavedInt key, bool value) => Set(key, value ? TruthValues.True : TruthValues.False);

    /// <summary>Whether the key was ever written (and not deleted since).</summary>
    public bool Has(SavedKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Store.HasKey(key.Name);
    }

    public void Delete(SavedKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        Store.DeleteKey(key.Name);
        Wrote(key);
    }

    /// <summary>Deletes one key of a family, or any key, by its text, once its declaration is known.</summary>
    internal void Deleted(string key, SavedKey declared)
    {
        Store.DeleteKey(key);
        reported.Remove(key);
        Changed?.Invoke(declared);
    }

    /// <summary>Has the store write every pending change to disk now, for a value that must survive a crash.</summary>
    public void SaveNow() => Store.Save();

    private T OutOfRange<T>(SavedKey key, string found, T fallback)
    {
        if (reported.Add(key.Name))
        {
            string shown = found.Length <= 40 ? found : found[..40] + "…";
            log?.Warning(string.Create(CultureInfo.InvariantCulture, $"The saved {key.Name} = \"{shown}\" is out of its range; {fallback} is used instead."));
        }

        return fallback;
    }

    private void Wrote(SavedKey key)
    {
        reported.Remove(key.Name);
        Changed?.Invoke(key);
    }
}
