/*
 * Builds a lamp from a pole, arm, head and bulb under one group, so turning the group swings the
 * arm with it. Lighting the road is a separate step: Build makes no light, and AddLight takes the
 * object Build returned and hangs a disabled point light on it, which the caller enables. The
 * collider goes on the pole alone.
 */
using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Props;

/// <summary>A street lamp standing on its origin, its arm reaching along +x over the road; its pole is solid.</summary>
public static class StreetLampModel
{
    public const float Height = 6f;
    public const string BulbName = "Bulb";
    public const string LightName = "Light";

    private static readonly Color LampLight = Color.FromHex("#FFD9A0");

    /// <summary>
    /// The glow is emission in the paint, so it does not depend on whether the light from AddLight
    /// is enabled.
    /// </summary>
    private static readonly PaintRecipe LampGlow = new("LampGlow", Palette.Headlight) { Emission = new Color(0.9f, 0.85f, 0.6f) };

    public static SceneObject Build(Transform parent, string name, Vector3 position, Vector3 eulerAngles = default)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Paints paints = Paints.Of(parent.Object.Host);
        SceneObject lamp = ModelBuilder.Group(parent, name, position, eulerAngles);
        Solid.Upright(ModelBuilder.Cylinder(lamp.Transform, "Pole", new Vector3(0f, Height / 2f, 0f), 0.16f, Height, paints.Plain(Palette.Trim)));
        ModelBuilder.Box(lamp.Transform, "Arm", new Vector3(0.8f, Height - 0.1f, 0f), new Vector3(1.6f, 0.1f, 0.12f), paints.Plain(Palette.Trim));
        ModelBuilder.Box(lamp.Transform, "Head", new Vector3(1.5f, Height - 0.2f, 0f), new Vector3(0.55f, 0.14f, 0.3f), paints.Plain(Palette.Trim));
        // The bulb's top, Height - 0.29 + 0.02, equals the head's underside, Height - 0.2 - 0.07:
        // both are 5.73, so move them together.
        ModelBuilder.Box(lamp.Transform, BulbName, new Vector3(1.5f, Height - 0.29f, 0f), new Vector3(0.45f, 0.04f, 0.22f), paints.Mixed(LampGlow));
        return lamp;
    }

    /// <summary>Gives <paramref name="lamp"/> a point light under its head, off until night comes.</summary>
    public static Light AddLight(SceneObject lamp)
    {
        ArgumentNullException.ThrowIfNull(lamp);
        // Shares x = 1.5 with the head and bulb in Build, and hangs at 5.4, below the bulb's
        // underside at 5.69.
        Light light = ModelBuilder.Group(lamp.Transform, LightName, new Vector3(1.5f, Height - 0.6f, 0f)).Add<Light>();
        light.Kind = LightKind.Point;
        light.Color = LampLight;
        light.Range = 14f;
        light.Intensity = 1.4f;
        light.IsEnabled = false;
        return light;
    }
}
