/*
 * Makes one building as a tree of objects under the given block, with walls, roof, door and ribs
 * as plain boxes placed from a shared depth. Only the walls and the sign get colliders. The sign
 * carries the component that leads to the garage scene, so pressing it is the one action here.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Scenes.Garage;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.City;

/// <summary>The garage on the south side of its block: a workshop with a roller door to the road and the sign "GarageSign" over it, which opens the garage when pressed and let go.</summary>
internal static class CityGarage
{
    public const string SignName = "GarageSign";

    private static readonly Color Workshop = Color.FromHex("#C4C9CF");
    private static readonly Color Door = Color.FromHex("#6C7580");

    public static void Build(Transform block)
    {
        Paints paints = Paints.Of(block.Object.Host);
        const float Depth = 10f;
        // The front wall stays 1 unit inside the lot's south edge whatever the depth: half the
        // depth is added back, so a deeper workshop grows northward.
        var at = new Vector3(0f, TownBlock.KerbHeight, -TownGrid.LotHalf + (Depth / 2f) + 1f);
        SceneObject garage = ModelBuilder.Group(block, "Garage", at);
        Transform t = garage.Transform;
        ModelBuilder.Box(t, "Walls", new Vector3(0f, 3f, 0f), new Vector3(24f, 6f, Depth), paints.Plain(Workshop));
        ModelBuilder.Box(t, "Roof", new Vector3(0f, 6.15f, 0f), new Vector3(24.4f, 0.3f, Depth + 0.4f), paints.Plain(Palette.Trim));
        ModelBuilder.Box(t, "Door", new Vector3(0f, 2.2f, -(Depth / 2f) - 0.02f), new Vector3(8f, 4.4f, 0.06f), paints.Plain(Door));
        // Ribs rise from 0.4 to 4.25, inside the 4.4 high door, and lie against its front face; a
        // taller door needs more of them.
        for (int i = 0; i < 8; i++)
        {
            ModelBuilder.Box(t, "DoorRib" + (i + 1), new Vector3(0f, 0.4f + (i * 0.55f), -(Depth / 2f) - 0.06f), new Vector3(8f, 0.05f, 0.02f), paints.Plain(Palette.Trim));
        }

        Solid.Box(garage, new Vector3(0f, 3f, 0f), new Vector3(24f, 6f, Depth));

        // Board and lettering hang under the object that holds OpenLevel, because
        // CityScene.MarkStatic looks below that component for the renderers to leave unmerged.
        SceneObject sign = ModelBuilder.Group(t, SignName, new Vector3(0f, 5f, -(Depth / 2f) - 0.3f));
        ModelBuilder.Box(sign.Transform, "Board", Vector3.Zero, new Vector3(6f, 1.2f, 0.2f), paints.Plain(Palette.Accent));
        SceneObject label = ModelBuilder.Group(sign.Transform, "Text", new Vector3(0f, 0f, -0.12f), new Vector3(0f, 180f, 0f));
        TextMesh text = label.Add<TextMesh>();
        text.Text = GameText.Get("City.GarageSign");
        text.CharacterSize = 0.7f;
        text.Color = Palette.TextDark;

        // Solid, so a press through the camera finds it.
        sign.Add<BoxCollider>().Size = new Vector3(6f, 1.2f, 0.2f);
        sign.Add<OpenLevel>().levelName = GarageScene.SceneName;
    }
}
