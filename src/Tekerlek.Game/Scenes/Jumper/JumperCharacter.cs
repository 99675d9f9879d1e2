/*
 * Assembles the flying character from simple shapes under the player's transform. Build adds the
 * bird and its rocket, then a separate flame group, which it switches off and returns so that the
 * caller can show it.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames.Jumper;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Jumper;

/// <summary>The jumper's character: a round bird with a rocket on its back and the rocket's flame "Fire" (hidden until the first jump).</summary>
public static class JumperCharacter
{
    /// <summary>Builds the look under <paramref name="player"/> and returns the flame.</summary>
    public static SceneObject Build(Transform player)
    {
        ModelBuilder.Sphere(player, "Body", Vector3.Zero, 0.8f, Color.FromHex("#FFC93C"));
        ModelBuilder.Sphere(player, "Belly", new Vector3(0.1f, -0.12f, -0.22f), 0.45f, Color.FromHex("#FFE9A8"));
        ModelBuilder.Sphere(player, "Eye", new Vector3(0.18f, 0.16f, -0.3f), 0.24f, Palette.Text);
        // The viewer is on the -z side. The pupil's front is at -0.455 and the eye's at -0.42, so
        // the pupil shows through.
        ModelBuilder.Sphere(player, "Pupil", new Vector3(0.23f, 0.16f, -0.4f), 0.11f, Palette.TextDark);
        // An unturned cone points up, like the rocket's tip; -90 degrees about z points the beak
        // towards +x, and 180 turns the flame downwards.
        ModelBuilder.Cone(player, "Beak", new Vector3(0.48f, 0f, -0.1f), 0.22f, 0.3f, Palette.Accent, new Vector3(0f, 0f, -90f));
        ModelBuilder.Capsule(player, "Rocket", new Vector3(-0.42f, -0.05f, 0.05f), 0.26f, 0.62f, Palette.Chrome);
        ModelBuilder.Cone(player, "RocketTip", new Vector3(-0.42f, 0.34f, 0.05f), 0.26f, 0.18f, Palette.Danger);

        SceneObject fire = ModelBuilder.Group(player, "Fire", new Vector3(-0.42f, -0.5f, 0.05f));
        MeshRenderer flame = ModelBuilder.Cone(fire.Transform, "Flame", Vector3.Zero, 0.24f, 0.42f, Palette.Accent, new Vector3(0f, 0f, 180f));
        // The glow is set on the flame's own material because the beak uses the same accent colour
        // and should stay plain.
        flame.OwnMaterial().Emission = Palette.Accent;
        MeshRenderer core = ModelBuilder.Cone(fire.Transform, "Core", new Vector3(0f, 0.05f, -0.03f), 0.12f, 0.24f, Palette.Coin, new Vector3(0f, 0f, 180f));
        core.OwnMaterial().Emission = Palette.Coin;
        fire.Add<Fire>();
        // Switching off the group hides both cones together.
        fire.SetActive(false);
        return fire;
    }
}
