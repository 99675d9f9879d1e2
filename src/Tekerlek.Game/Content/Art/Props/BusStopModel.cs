/*
 * Builds the shelter from boxes, cylinders and a text mesh, all children of one group that carries
 * the position and heading. Part offsets are therefore in the shelter's own space and turn with
 * it. The paints come from the parent's host, and one collider on the group serves for the
 * shelter's parts together.
 */
using System.Numerics;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Props;

/// <summary>A solid bus shelter standing on its origin, open toward +z: a roof on two posts, a glass back, a bench and the stop's sign.</summary>
public static class BusStopModel
{
    public const float Width = 4f;

    private static readonly Color Frame = Color.FromHex("#2E6FB5");
    private static readonly Color BackGlass = Color.FromHex("#9CC3DDB0");

    public static SceneObject Build(Transform parent, string name, Vector3 position, float heading)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Paints paints = Paints.Of(parent.Object.Host);
        SceneObject stop = ModelBuilder.Group(parent, name, position, new Vector3(0f, heading, 0f));
        Transform t = stop.Transform;
        ModelBuilder.Box(t, "Roof", new Vector3(0f, 2.6f, 0.2f), new Vector3(Width + 0.3f, 0.12f, 1.8f), paints.Plain(Frame));
        ModelBuilder.Box(t, "Back", new Vector3(0f, 1.35f, -0.6f), new Vector3(Width, 2.3f, 0.06f), paints.Plain(BackGlass));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Box(t, side < 0 ? "PostL" : "PostR", new Vector3(side * Width / 2f, 1.3f, -0.6f), new Vector3(0.1f, 2.6f, 0.1f), paints.Plain(Frame));
        }

        ModelBuilder.Box(t, "Bench", new Vector3(0f, 0.45f, -0.35f), new Vector3(Width * 0.7f, 0.08f, 0.4f), paints.Plain(Palette.TreeTrunk));
        ModelBuilder.Cylinder(t, "SignPole", new Vector3((Width / 2f) + 0.5f, 1.4f, 0.6f), 0.08f, 2.8f, paints.Plain(Palette.Trim));
        ModelBuilder.Cylinder(t, "Sign", new Vector3((Width / 2f) + 0.5f, 2.8f, 0.6f), 0.6f, 0.06f, paints.Plain(Palette.Accent), new Vector3(90f, 0f, 0f));
        // The sign's disc is tipped to face along z and is 0.06 thick, so its front lies at z =
        // 0.63; the text sits 0.01 before it so the disc does not hide it.
        SceneObject label = ModelBuilder.Group(t, "SignText", new Vector3((Width / 2f) + 0.5f, 2.8f, 0.64f), new Vector3(0f, 180f, 0f));
        TextMesh text = label.Add<TextMesh>();
        text.Text = GameText.Get("Hud.BusStopSign");
        text.CharacterSize = 0.35f;
        text.Color = Palette.Text;
        // Spans z from -0.7 to 0.1, enough for the back, posts and bench; the roof's front
        // overhang and the sign pole at x = 2.5 stay outside it.
        Solid.Box(stop, new Vector3(0f, 1.3f, -0.3f), new Vector3(Width + 0.2f, 2.6f, 0.8f));
        return stop;
    }
}
