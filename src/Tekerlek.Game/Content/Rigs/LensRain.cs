using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// Rain on a camera's lens, off until "RainOnButton" switches it on and "RainOffButton" off again
/// (<see cref="ScriptOnOff"/>), with streaks of rain falling around the camera and its sound, "RainSound", while it
/// is on (<see cref="RainShower"/>, <see cref="Dressing.RainSound"/>).
/// </summary>
internal static class LensRain
{
    public const string OnButtonName = "RainOnButton";
    public const string OffButtonName = "RainOffButton";
    public const string SoundName = "RainSound";

    private const int Streaks = 60;

    private static readonly PaintRecipe Water = new("Rain", new Color(0.72f, 0.78f, 0.86f));

    /// <summary>Builds the two buttons one after the other on <paramref name="parent"/> (a row or a column), each at <paramref name="button"/>, and the rain they switch.</summary>
    public static void Build(UiBuilder ui, Component parent, Camera camera, Placement button)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(camera);
        camera.Object.Add<RainDrops>().IsEnabled = false;
        ScriptOnOff rain = camera.Object.Add<ScriptOnOff>();
        ui.Button(parent, OnButtonName, GameText.Get("Hud.Rain"), button, 22, Palette.Button).Clicked += rain.ScriptOn;
        ui.Button(parent, OffButtonName, GameText.Get("Hud.ClearSky"), button, 22, Palette.Button).Clicked += rain.ScriptOff;
        BuildShower(camera);
        BuildSound(camera);
    }

    private static void BuildSound(Camera camera)
    {
        AudioSource source = camera.Object.Scene.Create(SoundName, camera.Transform).Add<AudioSource>();
        source.Clip = GameSounds.Rain;
        RainSound sound = source.Object.Add<RainSound>();
        sound.Lens = camera.Object.Get<RainDrops>();
        sound.Source = source;
    }

    private static void BuildShower(Camera camera)
    {
        SceneObject shower = ModelBuilder.Group(camera.Object.Scene, "RainShower", Vector3.Zero);
        Material water = Paints.Of(camera.Object.Host).Mixed(Water);
        var streaks = new Transform[Streaks];
        for (int i = 0; i < streaks.Length; i++)
        {
            // Spread over the whole fall at first, so the shower does not arrive as one sheet.
            Vector3 at = camera.Transform.Position + new Vector3(((i * 7.3f) % 24f) - 12f, (i * 0.37f) % 10f, ((i * 3.1f) % 24f) - 12f);
            streaks[i] = ModelBuilder.Box(shower.Transform, "Streak", at, new Vector3(0.025f, 0.7f, 0.025f), water).Transform;
        }

        RainShower rain = camera.Object.Add<RainShower>();
        rain.lens = camera.Object.Get<RainDrops>();
        rain.shower = shower;
        rain.streaks = streaks;
        shower.SetActive(false);
    }
}
