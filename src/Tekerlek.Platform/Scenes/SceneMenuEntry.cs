namespace Tekerlek.Platform.Scenes;

/// <summary>
/// How the game's main menu shows a scene: the group whose tiles it sits among, the title on its tile and the
/// name of the icon drawn on it, and its place among the group's tiles (lower first, then build order). Groups
/// and icons are the game's own names; the platform only carries them.
/// </summary>
public sealed record SceneMenuEntry(string Group, string Title, string Icon, int Order = 0);
