using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>Gives every button of a scene the game's click: an audio source with the click and a <see cref="Playsound"/> its click plays.</summary>
internal static class ButtonClicks
{
    /// <summary>Call once the scene's interface is built; buttons made later keep quiet.</summary>
    public static void Attach(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        foreach (SceneObject root in scene.Roots)
        {
            foreach (Button button in root.GetAllInChildren<Button>(includeInactive: true))
            {
                AudioSource source = button.Object.Add<AudioSource>();
                source.Clip = GameSounds.Click;
                button.Clicked += button.Object.Add<Playsound>().Clicky;
            }
        }
    }
}
