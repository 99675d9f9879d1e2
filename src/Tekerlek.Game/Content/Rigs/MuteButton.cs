using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>The sound button in the world: a loudspeaker sprite with a collider that mutes and unmutes the game (<see cref="AudioController"/>).</summary>
internal static class MuteButton
{
    public const string Name = "MuteButton";

    private const int IconPixels = 128;

    // Painted once for the game: the button is built with every load of its scene.
    private static readonly Lazy<Sprite> SoundOn = new(static () => MenuIcons.Paint(MenuIcons.Sound, IconPixels));
    private static readonly Lazy<Sprite> SoundOff = new(static () => MenuIcons.Paint(MenuIcons.Muted, IconPixels));

    /// <summary>Builds the button at a world placement, <paramref name="size"/> metres across, its face towards −z of its placement.</summary>
    public static AudioController Build(Scene scene, Transform? parent, Vector3 localPosition, Vector3 localAngles, float size)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject button = scene.Create(Name, parent);
        button.Transform.LocalPosition = localPosition;
        button.Transform.LocalEulerAngles = localAngles;
        SpriteRenderer sprite = button.Add<SpriteRenderer>();
        sprite.PixelsPerUnit = IconPixels / size;
        sprite.Color = Palette.Text;
        sprite.SortingOrder = 10;
        BoxCollider hit = button.Add<BoxCollider>();
        hit.Size = new Vector3(size, size, 0.05f);
        AudioController mute = button.Add<AudioController>();
        mute.on = SoundOn.Value;
        mute.off = SoundOff.Value;
        return mute;
    }
}
