namespace Tekerlek.Platform.Rendering;

/// <summary>Short messages drawn over everything for a while: 2 s for a short one, 3.5 s for a long one.</summary>
public sealed class Toasts
{
    public const float ShortSeconds = 2f;
    public const float LongSeconds = 3.5f;

    private readonly Queue<(string Text, float Seconds)> waiting = new();
    private float shownFor;

    /// <summary>The message on screen now, or null.</summary>
    public string? Current { get; private set; }

    /// <summary>How long the current message stays, in seconds of real time.</summary>
    public float CurrentSeconds { get; private set; }

    /// <summary>Queues a message; it shows after the ones before it.</summary>
    public void Show(string text, bool isLong = false)
    {
        ArgumentNullException.ThrowIfNull(text);
        waiting.Enqueue((text, isLong ? LongSeconds : ShortSeconds));
        if (Current is null)
        {
            Advance(0f);
        }
    }

    /// <summary>Moves the clock of the shown message on by real seconds.</summary>
    public void Advance(float realSeconds)
    {
        shownFor += realSeconds;
        if (Current is not null && shownFor < CurrentSeconds)
        {
            return;
        }

        Current = null;
        if (waiting.TryDequeue(out var next))
        {
            Current = next.Text;
            CurrentSeconds = next.Seconds;
            shownFor = 0f;
        }
    }
}
