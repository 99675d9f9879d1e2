namespace Tekerlek.Platform.Scenes;

/// <summary>Whether a move or turn is measured in the object's own axes or in the world's.</summary>
public enum Space
{
    Self,
    World,
}
