using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Hud;

/// <summary>Shows a short message over the game when its event fires (a locked door's click, say).</summary>
public sealed class ToastNotice : Behaviour
{
    public string message = string.Empty;

    /// <summary>Sets the message; returns this, so a scene can wire it in one line.</summary>
    public ToastNotice With(string text)
    {
        message = text;
        return this;
    }

    public void Show() => Host.Toasts.Show(GameText.Translate(message));
}
