using Tekerlek.Platform.Input;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A control that, clicked, listens for the next key and reports it: the box of a key binding. While it listens
/// and is the selected control, the event system gives it the keyboard before any behaviour sees it; the key
/// it reports (or Escape, which gives up) is taken from the frame, so pressing Escape to give up does not also
/// leave the scene. Selecting anything else, or hiding it, gives up too.
/// </summary>
public sealed class KeyCatcher : Selectable
{
    /// <summary>Raised when a click sets it listening.</summary>
    public event Action? Listening;

    /// <summary>Raised with the key that went down while it listened (never Escape).</summary>
    public event Action<Key>? KeyCaught;

    /// <summary>Raised when it stops listening without a key: Escape, another control selected, or hidden.</summary>
    public event Action? Cancelled;

    public bool IsListening { get; private set; }

    /// <summary>Starts listening, as a click does, and makes itself the selected control so that the keys come here.</summary>
    public void Listen()
    {
        if (!IsInteractable)
        {
            return;
        }

        EventSystem.Of(Host).SetSelected(Object);
        IsListening = true;
        UiEvents.Raise(Listening, this, nameof(Listening));
    }

    /// <summary>Stops listening and says so; nothing happens when it was not.</summary>
    public void Cancel()
    {
        if (!IsListening)
        {
            return;
        }

        IsListening = false;
        UiEvents.Raise(Cancelled, this, nameof(Cancelled));
    }

    internal override void PointerClick(PointerEvent pointer) => Listen();

    internal override void Deselected() => Cancel();

    /// <summary>The keyboard's turn, each frame it is the selected control.</summary>
    internal void TakeKeys(InputState input)
    {
        if (!IsListening)
        {
            return;
        }

        Key key = input.FirstKeyDown();
        if (key == Key.None)
        {
            return;
        }

        input.TakeKeyDown(key);
        if (key == Key.Escape)
        {
            Cancel();
            return;
        }

        IsListening = false;
        UiEvents.Raise(KeyCaught, key, this, nameof(KeyCaught));
    }
}
