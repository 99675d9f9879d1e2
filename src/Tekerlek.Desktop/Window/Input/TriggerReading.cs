namespace Tekerlek.Desktop.Window.Input;

/// <summary>
/// Turns one trigger as the window layer reports it, from −1 (let go) to 1 (pulled fully), into the
/// platform's 0 to 1. Many drivers report exactly 0 until the trigger is first touched, which read straight
/// would be half pulled and drive the car off on its own; so a trigger counts as let go until it has once
/// been seen anywhere but 0.
/// </summary>
internal sealed class TriggerReading
{
    private bool reported;

    public float Read(float windowValue)
    {
        if (!reported)
        {
            if (windowValue == 0f || float.IsNaN(windowValue))
            {
                return 0f;
            }

            reported = true;
        }

        return float.IsNaN(windowValue) ? 0f : Math.Clamp((windowValue + 1f) / 2f, 0f, 1f);
    }

    /// <summary>The pad went away: the next one starts unreported again.</summary>
    public void Forget() => reported = false;
}
