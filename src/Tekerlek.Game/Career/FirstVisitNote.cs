using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>
/// A note on a screen's first visit, on the note's own object: shown until the player presses its OK button
/// (or Enter), then kept as seen under <see cref="seenKey"/>, so it never shows again in this career.
/// </summary>
public sealed class FirstVisitNote : Behaviour
{
    public const Key OkKey = Key.Enter;

    public SavedInt? seenKey;

    public bool IsSeen => seenKey is not null && SavedValues.Of(Host).Get(seenKey) == 1;

    public void Dismiss()
    {
        if (seenKey is not null)
        {
            SavedValues.Of(Host).Set(seenKey, 1);
        }

        Object.SetActive(false);
    }

    protected override void Created()
    {
        if (IsSeen)
        {
            Object.SetActive(false);
        }
    }

    protected override void EveryFrame()
    {
        if (Input.GetKeyDown(OkKey))
        {
            Dismiss();
        }
    }
}
