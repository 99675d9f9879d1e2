using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// Remembers, for the one game, that a result page is taking the player back to the town, so that the town
/// puts the car at the exam centre's gate rather than at its usual start.
/// </summary>
public static class ExamReturn
{
    private static readonly HostScoped<bool> Returning = new();

    public static void Mark(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Services.Set(Returning, true);
    }

    /// <summary>Whether the player is coming back from the exam; asking forgets it, so the next arrival is an ordinary one.</summary>
    public static bool Take(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        bool returning = host.Services.Get(Returning);
        host.Services.Set(Returning, false);
        return returning;
    }
}
