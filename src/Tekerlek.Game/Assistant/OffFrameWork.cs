using System.Collections;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Runs work too long for a frame on a worker thread and hands its result to the main thread in a later frame,
/// through a timed routine on a behaviour: when the behaviour goes first, the result is dropped. The work must touch
/// nothing the main thread changes; it runs without the game's context, so it cannot reach the host by accident.
/// </summary>
internal static class OffFrameWork
{
    public static void Run<T>(Behaviour waiter, Func<T> work, Action<T> done)
    {
        ArgumentNullException.ThrowIfNull(waiter);
        ArgumentNullException.ThrowIfNull(work);
        ArgumentNullException.ThrowIfNull(done);
        Task<T> task;
        using (ExecutionContext.SuppressFlow())
        {
            task = Task.Run(work);
        }

        waiter.StartRoutine(HandBack(task, done));
    }

    private static IEnumerator HandBack<T>(Task<T> task, Action<T> done)
    {
        // The work is a computation over text in memory, linear in its length: the wait ends.
        yield return Wait.Until(() => task.IsCompleted);
        done(task.GetAwaiter().GetResult());
    }
}
