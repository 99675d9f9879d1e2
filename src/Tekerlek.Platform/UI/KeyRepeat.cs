using Tekerlek.Platform.Input;

namespace Tekerlek.Platform.UI;

/// <summary>Turns a held key into repeated presses: one at once, then after a pause one every short interval.</summary>
internal sealed class KeyRepeat
{
    public const float FirstDelay = 0.5f;
    public const float Interval = 0.04f;

    private Key held = Key.None;
    private float heldFor;
    private float nextAt;

    /// <summary>How many presses of <paramref name="key"/> this frame gives (0, 1 or more when it is held long).</summary>
    public int Presses(InputState input, Key key, float realSeconds)
    {
        if (input.GetKeyDown(key))
        {
            held = key;
            heldFor = 0f;
            nextAt = FirstDelay;
            return 1;
        }

        if (held != key)
        {
            return 0;
        }

        if (!input.GetKey(key))
        {
            held = Key.None;
            return 0;
        }

        heldFor += realSeconds;
        int presses = 0;
        while (heldFor >= nextAt && presses < 100)
        {
            presses++;
            nextAt += Interval;
        }

        return presses;
    }
}
