namespace Tekerlek.Platform.Input;

/// <summary>
/// Buttons (keys, pointer buttons, pad buttons) by number: which are held, and which went down or came up
/// this frame. Setting a button to what it already is changes nothing, so a backend can report every frame.
/// </summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] pressed = new bool[count];
    private readonly bool[] released = new bool[count];

    public bool AnyHeld => Array.IndexOf(held, true) >= 0;

    public void Set(int button, bool down)
    {
        if (held[button] == down)
        {
            return;
        }

        held[button] = down;
        if (down)
        {
            pressed[button] = true;
        }
        else
        {
            released[button] = true;
        }
    }

    public bool Held(int button) => held[button];

    public bool Pressed(int button) => pressed[button];

    public bool Released(int button) => released[button];

    /// <summary>The first button from <paramref name="start"/> on that went down this frame, or -1.</summary>
    public int FirstPressed(int start) => Array.IndexOf(pressed, true, start);

    /// <summary>Forgets that <paramref name="button"/> went down this frame.</summary>
    public void TakePress(int button) => pressed[button] = false;

    /// <summary>Forgets what went down or came up: the frame is over.</summary>
    public void EndFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
    }
}
