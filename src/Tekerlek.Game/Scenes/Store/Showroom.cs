/*
 * Builds an indoor backdrop from boxes and planes around the origin, which stays clear for
 * whatever a scene puts on show. Build sets the lighting, hangs the shell, windows, light strips
 * and plants under one "Showroom" group, then creates the camera and returns it. No state is kept,
 * so a second call on the same scene would add a second room and camera.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Store;

/// <summary>
/// An indoor showroom the store scenes stand in: a polished floor, walls with tall windows onto a blue
/// evening, ceiling light strips, a warm key light, and the main camera.
/// </summary>
internal static class Showroom
{
    private const float HalfWidth = 18f;
    /// <summary>
    /// Distance from the origin to the back wall, not the room's whole length: the floor runs from
    /// z = -16 to 16, and the side walls, centred on z = 8, from -8 to 24.
    /// </summary>
    private const float Depth = 16f;
    private const float Height = 7f;

    public static Camera Build(Scene scene, Vector3 cameraPosition, Vector3 lookAt)
    {
        IndoorLight.Apply(scene, Color.FromHex("#1B2433"), Color.FromHex("#5A6372"), "KeyLight", new Vector3(0f, 10f, 0f), new Vector3(52f, -28f, 0f), Palette.Sunlight, 1.05f);

        Transform room = ModelBuilder.Group(scene, "Showroom", Vector3.Zero).Transform;
        ModelBuilder.Plane(room, "Floor", Vector3.Zero, HalfWidth * 2f, Depth * 2f, Color.FromHex("#394150"));
        ModelBuilder.Box(room, "BackWall", new Vector3(0f, Height / 2f, Depth), new Vector3(HalfWidth * 2f, Height, 0.3f), Color.FromHex("#C9CED6"));
        ModelBuilder.Box(room, "LeftWall", new Vector3(-HalfWidth, Height / 2f, Depth / 2f), new Vector3(0.3f, Height, Depth * 2f), Color.FromHex("#AEB5C0"));
        ModelBuilder.Box(room, "RightWall", new Vector3(HalfWidth, Height / 2f, Depth / 2f), new Vector3(0.3f, Height, Depth * 2f), Color.FromHex("#AEB5C0"));
        ModelBuilder.Box(room, "Skirting", new Vector3(0f, 0.15f, Depth - 0.2f), new Vector3(HalfWidth * 2f, 0.3f, 0.1f), Palette.Trim);

        var window = new Material("Window", Color.FromHex("#27416A")) { Emission = Color.FromHex("#1A2C4A") };
        var strip = new Material("LightStrip", Color.White) { Emission = new Color(0.9f, 0.9f, 0.85f) };
        for (int i = 0; i < 5; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            // Gives x = -12, -6, 0, 6 and 12, centred on the room; windows 4.2 wide leave 1.8 of
            // wall between neighbours.
            float x = -12f + (i * 6f);
            ModelBuilder.Box(room, "Window" + n, new Vector3(x, 3.6f, Depth - 0.2f), new Vector3(4.2f, 4.4f, 0.1f), window);
            ModelBuilder.Box(room, "LightStrip" + n, new Vector3(x, Height - 0.1f, 4f), new Vector3(0.3f, 0.06f, 14f), strip);
        }

        // The key light is placed at height 10, above this ceiling at 7, so a ceiling that cast
        // shadows would stand between it and the room.
        ModelBuilder.Box(room, "Ceiling", new Vector3(0f, Height, Depth / 2f), new Vector3(HalfWidth * 2f, 0.2f, Depth * 2f), Color.FromHex("#2A303B")).CastsShadows = false;
        BuildPlants(room);

        Camera camera = MainCamera.Create(scene, fieldOfView: 50f, farClip: 120f);
        camera.Transform.Position = cameraPosition;
        // Turns the camera along the line to the target, so the two points must differ: a zero
        // vector has no direction.
        camera.Transform.Rotation = Rotations.LookRotation(lookAt - cameraPosition);
        return camera;
    }

    private static void BuildPlants(Transform room)
    {
        // Runs twice, for -1 and 1, mirroring one plant across x = 0.
        for (int side = -1; side <= 1; side += 2)
        {
            string s = side < 0 ? "L" : "R";
            var at = new Vector3(side * 9f, 0f, 9f);
            ModelBuilder.Cylinder(room, "Pot" + s, at + new Vector3(0f, 0.35f, 0f), 0.8f, 0.7f, Color.FromHex("#7A5236"));
            ModelBuilder.Sphere(room, "Bush" + s, at + new Vector3(0f, 1.3f, 0f), 1.5f, Palette.Leaves);
        }
    }
}
