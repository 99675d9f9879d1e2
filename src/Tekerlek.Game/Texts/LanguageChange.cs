using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Texts;

/// <summary>
/// Switches the running game to another language in place: the choice is kept (saved at once), every label
/// and every text standing in the world of the loaded scenes, shown or hidden, reads its text again in the new
/// language (<see cref="GameText.Translate"/>), and the behaviours that make texts of their own make them again
/// (<see cref="IFollowsLanguage"/>). Nothing is built again, so a drive, a mini-game or an exam goes on where
/// it was.
/// </summary>
public static class LanguageChange
{
    /// <summary>Speaks <paramref name="code"/> from now on; false when the game already does.</summary>
    public static bool To(Host host, string code)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (code == GameLanguage.Code(host.Preferences, host.Culture))
        {
            return false;
        }

        GameLanguage.Choose(host.Preferences, code);
        host.Preferences.Save();
        var followers = new List<IFollowsLanguage>();
        foreach (Scene scene in host.Scenes.Loaded)
        {
            scene.VisitAll(owner => Translate(owner, followers));
        }

        foreach (IFollowsLanguage follower in followers)
        {
            follower.LanguageChanged();
        }

        return true;
    }

    private static void Translate(SceneObject owner, List<IFollowsLanguage> followers)
    {
        foreach (Component part in owner.Components)
        {
            switch (part)
            {
                case Text label:
                    label.Content = GameText.Translate(label.Content);
                    break;
                case TextMesh words:
                    words.Text = GameText.Translate(words.Text);
                    break;
            }

            if (part is IFollowsLanguage follower)
            {
                followers.Add(follower);
            }
        }
    }
}
