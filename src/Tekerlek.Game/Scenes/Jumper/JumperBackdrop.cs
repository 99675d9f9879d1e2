/*
 * Builds the surroundings of the jumper's run between the two heights given to Build. The ground
 * and ceiling get trigger colliders with the finish tag, and the ground also gets a solid
 * collider; hills and clouds are only for show. Everything hangs under one stage object, which is
 * marked as static scenery once it is filled.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames.Jumper;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Jumper;

/// <summary>
/// The jumper's stage: ground and ceiling that end a run ("Finish" triggers, with firm ground under them for
/// the fallen character to lie on), and hills and clouds behind, all wide enough to fill a window of 32:9.
/// </summary>
public static class JumperBackdrop
{
    private const float Width = 48f;

    public static void Build(Scene scene, float groundTop, float ceilingBottom)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject stage = ModelBuilder.Group(scene, "Stage", Vector3.Zero);

        // The centre is half the height of 4 below groundTop, so the trigger's upper edge lies
        // exactly at groundTop.
        SceneObject ground = ModelBuilder.Group(stage.Transform, "Ground", new Vector3(0f, groundTop - 2f, 0f));
        ground.Tag = PlayerScript.FinishTag;
        BoxCollider2D edge = ground.Add<BoxCollider2D>();
        edge.Size = new Vector2(Width, 4f);
        edge.IsTrigger = true;
        // This second collider is solid. Being 0.2 lower around the same centre, its top is 0.1
        // under the trigger's, so a falling character meets the trigger before it lands.
        ground.Add<BoxCollider2D>().Size = new Vector2(Width, 3.8f);
        ModelBuilder.Box(ground.Transform, "Soil", Vector3.Zero, new Vector3(Width, 4f, 3f), Color.FromHex("#B07A45"));
        ModelBuilder.Box(ground.Transform, "Turf", new Vector3(0f, 1.85f, -0.2f), new Vector3(Width, 0.3f, 3.2f), Palette.Grass);

        // Mirrors the ground: the trigger's lower edge is at ceilingBottom. It gets no model and
        // no solid collider.
        SceneObject ceiling = ModelBuilder.Group(stage.Transform, "Ceiling", new Vector3(0f, ceilingBottom + 2f, 0f));
        ceiling.Tag = PlayerScript.FinishTag;
        BoxCollider2D top = ceiling.Add<BoxCollider2D>();
        top.Size = new Vector2(Width, 4f);
        top.IsTrigger = true;

        SceneObject behind = ModelBuilder.Group(stage.Transform, "Behind", new Vector3(0f, 0f, 8f));
        for (int i = 0; i < 8; i++)
        {
            float x = -21f + (i * 6f);
            // Diameters cycle through 7, 9 and 11 with centres sunk 1.5 below groundTop, so the
            // tops rise 2, 3 or 4 above it. Neighbours alternate in depth and colour, which keeps
            // overlapping hills apart.
            ModelBuilder.Sphere(behind.Transform, "Hill" + Number(i), new Vector3(x, groundTop - 1.5f, 2f + (i % 2)), 7f + (2f * (i % 3)), i % 2 == 0 ? Palette.GrassDark : Palette.LeavesLight);
        }

        // Clouds keep clear of the top middle, where the score stands.
        ReadOnlySpan<Vector3> clouds =
        [
            new(-5.5f, 2.6f, 0f), new(-2f, 0.6f, 1f), new(3f, 1.4f, 0f), new(5.8f, -0.6f, 1f), new(-9f, 0f, 0f), new(9f, 2f, 0f),
            new(-12.5f, 2.2f, 1f), new(12.5f, 0.2f, 1f), new(-16.5f, 0.8f, 0f), new(16f, 2.8f, 0f),
        ];
        for (int i = 0; i < clouds.Length; i++)
        {
            Vector3 at = clouds[i];
            ModelBuilder.Sphere(behind.Transform, "Cloud" + Number(i), at, 1.6f, Palette.Text);
            // The puff's centre is about 0.92 away, less than the two radii together (0.8 + 0.55),
            // so both spheres merge into one cloud.
            ModelBuilder.Sphere(behind.Transform, "CloudPuff" + Number(i), at + new Vector3(0.9f, -0.2f, 0f), 1.1f, Palette.Text);
        }

        StaticScenery.Mark(stage);
    }

    private static string Number(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
