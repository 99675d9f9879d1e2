using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.People;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Garage;

/// <summary>
/// The five drivers a player chooses from, standing on a stage along the garage's back wall, each on a
/// pedestal with a name over its head. Drivers 1 to 4 have a hidden marker that lights up while they are the
/// chosen one; driver 0 is the one a player has before choosing, and has none.
/// </summary>
internal static class GarageCharacters
{
    public static readonly IReadOnlyList<string> Names = ["Mert", "Ayla", "Deniz", "Kaan", "Elif"];

    /// <summary>The name of driver <paramref name="index"/> as the player reads it, written in the game's language.</summary>
    public static string ShownName(int index) => GameText.Get("Garage.Driver" + Names[index]);

    /// <summary>The z of the stage's front edge.</summary>
    public const float StageFront = StageZ + (StageDepth / 2f);

    private const float StageZ = GarageRoom.BackWall + 1.4f;
    private const float StageDepth = 1.8f;

    // Each driver's own look, in the order of Names.
    private static readonly PersonLook[] Looks =
    [
        new(Color.FromHex("#E9B98F"), Color.FromHex("#2B1D14"), HairStyle.Short, Color.FromHex("#2F6FD6"), Color.FromHex("#2C3440"), Color.FromHex("#1B1C1E")),
        new(Color.FromHex("#C68A5E"), Color.FromHex("#7A3B12"), HairStyle.Long, Color.FromHex("#D63A3A"), Color.FromHex("#28407A"), Color.FromHex("#E8E8E8")),
        new(Color.FromHex("#F1C9A5"), Color.FromHex("#E2C26B"), HairStyle.Cap, Color.FromHex("#2FA36B"), Color.FromHex("#4A4A4A"), Color.FromHex("#5C3B24")),
        new(Color.FromHex("#8D5A3B"), Color.FromHex("#111111"), HairStyle.Short, Color.FromHex("#E8A317"), Color.FromHex("#2C3440"), Color.FromHex("#1B1C1E")),
        new(Color.FromHex("#DDA77B"), Color.FromHex("#5A2E1A"), HairStyle.Bun, Color.FromHex("#8E44C9"), Color.FromHex("#1E1E22"), Color.FromHex("#7A2A2A")),
    ];

    private static readonly Color Stage = Color.FromHex("#343A44");
    private static readonly Color Pedestal = Color.FromHex("#8A919B");

    /// <summary>Builds the stage; returns the hidden markers of drivers 1 to 4, in that order.</summary>
    public static SceneObject[] Build(Scene scene)
    {
        Transform stage = ModelBuilder.Group(scene, "DriverStage", new Vector3(0f, 0f, StageZ)).Transform;
        ModelBuilder.Box(stage, "Platform", new Vector3(0f, 0.2f, 0f), new Vector3(12.5f, 0.4f, StageDepth), Stage);
        ModelBuilder.Box(stage, "PlatformEdge", new Vector3(0f, 0.41f, 0.88f), new Vector3(12.5f, 0.02f, 0.06f), Palette.Warning);

        var markers = new SceneObject[Names.Count - 1];
        for (int i = 0; i < Names.Count; i++)
        {
            // The camera looks along -z, so the first driver stands at +x, on the screen's left.
            float x = (((Names.Count - 1) / 2f) - i) * 2.4f;
            string number = i.ToString(CultureInfo.InvariantCulture);
            Transform spot = ModelBuilder.Group(stage, "Character" + number, new Vector3(x, 0.4f, 0f), new Vector3(0f, -x * 3f, 0f)).Transform;
            ModelBuilder.Cylinder(spot, "Pedestal", new Vector3(0f, 0.08f, 0f), 0.9f, 0.16f, Pedestal);
            BuildFigure(spot, i);
            BuildNameTag(spot, ShownName(i));
            if (i > 0)
            {
                markers[i - 1] = BuildMarker(spot, "ChosenMarker" + number);
            }
        }

        return markers;
    }

    private static void BuildFigure(Transform spot, int index)
    {
        Transform onPedestal = ModelBuilder.Group(spot, "OnPedestal", new Vector3(0f, 0.16f, 0f)).Transform;
        PersonModel.Build(onPedestal, Looks[index]);
    }

    private static void BuildNameTag(Transform spot, string name)
    {
        // Turned to face the camera in front of the stage.
        SceneObject tag = ModelBuilder.Group(spot, "NameTag", new Vector3(0f, 2.25f, 0f), new Vector3(0f, 180f, 0f));
        TextMesh text = tag.Add<TextMesh>();
        text.Text = name;
        text.Color = Palette.Text;
        text.CharacterSize = 0.36f;
    }

    private static SceneObject BuildMarker(Transform spot, string name)
    {
        SceneObject marker = ModelBuilder.Group(spot, name, Vector3.Zero);
        var glow = new Material(name, Palette.Coin) { Emission = Palette.Coin };
        ModelBuilder.Cylinder(marker.Transform, "Ring", new Vector3(0f, 0.01f, 0f), 1.2f, 0.03f, glow);
        ModelBuilder.Part(marker.Transform, "Arrow", Mesh.Cone(0.26f, 0.3f), new Vector3(0f, 2.62f, 0f), glow, new Vector3(180f, 0f, 0f));
        marker.SetActive(false);
        return marker;
    }
}
