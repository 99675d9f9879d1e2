using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>
/// Checks the office's workers that are away again every few seconds, so that a job which ends while the
/// player watches shows its pay panel without leaving the office.
/// </summary>
public sealed class WorkerBoard : Behaviour
{
    public IseGonder[] workers = [];
    public float refreshSeconds = 5f;

    public void Refresh()
    {
        foreach (IseGonder worker in workers)
        {
            // Only a worker who is away can change by itself.
            if (worker.IsActiveAndEnabled && worker.IsAway)
            {
                worker.KontrolMekanizmasi();
            }
        }
    }

    protected override void Enabled() => InvokeRepeating(Refresh, refreshSeconds, refreshSeconds);

    protected override void Disabled() => CancelInvoke(nameof(Refresh));
}
