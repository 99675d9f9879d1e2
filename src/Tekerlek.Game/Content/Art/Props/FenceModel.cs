using System.Globalization;
using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Props;

/// <summary>A solid fence of two rails on posts, standing on its origin and running along its own x.</summary>
public static class FenceModel
{
    /// <param name="length">How long the fence runs, centred on <paramref name="at"/>.</param>
    /// <param name="heading">Its turn about the vertical, in degrees (90 runs it along z).</param>
    /// <param name="height">The posts' height; the top rail sits just under it, the low rail halfway.</param>
    /// <param name="postSpacing">The most room between two posts.</param>
    public static SceneObject Build(Transform parent, string name, Vector3 at, float length, float heading, Material paint, float height, float postSpacing)
    {
        SceneObject fence = ModelBuilder.Group(parent, name, at, new Vector3(0f, heading, 0f));
        float rail = height - 0.1f;
        ModelBuilder.Box(fence.Transform, "RailTop", new Vector3(0f, rail, 0f), new Vector3(length, 0.1f, 0.08f), paint);
        ModelBuilder.Box(fence.Transform, "RailLow", new Vector3(0f, rail / 2f, 0f), new Vector3(length, 0.1f, 0.08f), paint);
        int posts = (int)(length / postSpacing) + 1;
        for (int i = 0; i < posts; i++)
        {
            string post = "Post" + (i + 1).ToString(CultureInfo.InvariantCulture);
            ModelBuilder.Box(fence.Transform, post, new Vector3((-length / 2f) + (i * length / (posts - 1)), height / 2f, 0f), new Vector3(0.12f, height, 0.12f), paint);
        }

        Solid.Box(fence, new Vector3(0f, height / 2f, 0f), new Vector3(length, height, 0.2f));
        return fence;
    }
}
