namespace Tekerlek.Game.Controls;

/// <summary>The outcome of putting a key on an action, and who gave the key up in a swap.</summary>
/// <param name="Other">The action that gave the key up, when <see cref="Outcome"/> is <see cref="RebindOutcome.Swapped"/>.</param>
public readonly record struct Rebinding(RebindOutcome Outcome, DrivingAction Other = default);
