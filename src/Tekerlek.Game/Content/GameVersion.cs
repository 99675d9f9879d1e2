using System.Reflection;

namespace Tekerlek.Game.Content;

/// <summary>The game's version, one number set in the build, as the player and a bug report see it.</summary>
public static class GameVersion
{
    /// <summary>The version number, for example "1.0.0".</summary>
    public static string Number { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(GameVersion).Assembly.GetName().Version?.ToString(3)
        ?? "0.0.0";

    /// <summary>The product and its version, as <c>--version</c> prints it and the log's first line begins.</summary>
    public static string Title { get; } = $"Tekerlek {Number}";
}
