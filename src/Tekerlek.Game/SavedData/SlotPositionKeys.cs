namespace Tekerlek.Game.SavedData;

/// <summary>The three keys that keep one tracked object's position in one save slot.</summary>
public readonly record struct SlotPositionKeys(SavedFloat X, SavedFloat Y, SavedFloat Z);
