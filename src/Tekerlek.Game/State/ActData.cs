namespace Tekerlek.Game.State;

/// <summary>One named on/off entry: its store key, its value before it is first saved, and what it may hold.</summary>
public sealed class ActData
{
    /// <summary>The entry's store key.</summary>
    public string name = "Dataname";

    /// <summary>The value last saved or reset in this run, kept for inspection; nothing reads it.</summary>
    public bool value;

    /// <summary>The entry's value while its key has never been saved.</summary>
    public bool defaultValue;

    public dataType turu = dataType.both;
}
