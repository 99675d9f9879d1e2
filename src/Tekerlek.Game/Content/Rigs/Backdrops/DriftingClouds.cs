using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs.Backdrops;

/// <summary>Puffs of cloud drifting east and wrapping round (<see cref="cloudMove"/>), spread north from a line.</summary>
public static class DriftingClouds
{
    private static readonly PaintRecipe White = new("Cloud", new Color(0.97f, 0.98f, 1f)) { Emission = new Color(0.25f, 0.25f, 0.27f), CastsShadows = false };

    /// <summary>Builds <paramref name="count"/> clouds about <paramref name="height"/> up, from z <paramref name="firstZ"/> every <paramref name="spacing"/> metres; <paramref name="scale"/> sizes the puffs.</summary>
    public static void Build(Scene scene, int count, float height, float firstZ, float spacing, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Material white = Paints.Of(scene.Host).Mixed(White);
        for (int i = 0; i < count; i++)
        {
            float x = cloudMove.LeftEdge + ((i * 7.3f) % (cloudMove.RightEdge - cloudMove.LeftEdge));
            SceneObject cloud = ModelBuilder.Group(scene, "Cloud" + i.ToString(CultureInfo.InvariantCulture), new Vector3(x, height + ((i % 3) * 2.5f * scale), firstZ + (i * spacing)));
            float size = (5f + (i % 3)) * scale;
            ModelBuilder.Sphere(cloud.Transform, "PuffA", Vector3.Zero, size, white);
            ModelBuilder.Sphere(cloud.Transform, "PuffB", new Vector3(size * 0.55f, -0.5f * scale, 0.4f * scale), size * 0.75f, white);
            ModelBuilder.Sphere(cloud.Transform, "PuffC", new Vector3(-size * 0.5f, -0.6f * scale, -0.3f * scale), size * 0.7f, white);
            cloud.Add<cloudMove>().speed = 0.008f + ((i % 4) * 0.004f);
        }
    }
}
