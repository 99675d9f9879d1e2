namespace Tekerlek.Game.State;

/// <summary>Which values an on/off entry accepts.</summary>
public enum dataType
{
    /// <summary>Any value may be saved.</summary>
    both = 0,

    /// <summary>Only true may be saved: once true, the entry stays true.</summary>
    onlyTrue = 1,

    /// <summary>Only false may be saved.</summary>
    onlyFalse = 2,
}
