using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Driving.Zones;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.City;

/// <summary>
/// The exam centre south of the town, at the end of a road from the middle of the south edge: a welcome zone
/// "ExamWelcomeZone" on the way, the gate "ExamGate" (to the loading screen, and on to the exam) between two pillars under the centre's name, and behind
/// it the fenced yard with the centre's building. Rails along the road keep a car on it to the gate.
/// </summary>
internal static class CityExamCentre
{
    public const string GateName = "ExamGate";
    public const string WelcomeZoneName = "ExamWelcomeZone";
    public const float RoadLength = 50f;

    /// <summary>Where the road to the centre leaves the town's south road.</summary>
    public const float RoadStart = -(TownGrid.Pitch * 1.5f) - (TownGrid.RoadWidth / 2f);

    public const float GateZ = RoadStart - RoadLength + 5f;

    private static readonly Color Pillar = Color.FromHex("#D9DDE2");

    /// <summary>Builds the road, the zones and the yard; gives the gate, which the compass points to, and the welcome zone, for the scene to show its panel.</summary>
    public static Zones Build(Transform town)
    {
        Paints paints = Paints.Of(town.Object.Host);
        SceneObject centre = ModelBuilder.Group(town, "ExamCentre", Vector3.Zero);
        Transform t = centre.Transform;
        Material paint = paints.Showing(RoadPaint.Of(town.Object.Host).Stretch);
        ModelBuilder.Plane(t, "ExamRoad", new Vector3(0f, RoadNetwork.Height, RoadStart - (RoadLength / 2f)), TownGrid.RoadWidth, RoadLength, paint);

        SceneObject welcome = Zone(t, WelcomeZoneName, new Vector3(0f, 1.5f, GateZ + 18f), new Vector3(TownGrid.RoadWidth, 3f, 3f));
        SceneObject gate = Zone(t, GateName, new Vector3(0f, 1.5f, GateZ), new Vector3(TownGrid.RoadWidth, 3f, 2f));
        gate.Add<sahnegecis>();
        for (int side = -1; side <= 1; side += 2)
        {
            SceneObject pillar = ModelBuilder.Box(t, side < 0 ? "GatePillarW" : "GatePillarE", new Vector3(side * 5.5f, 2.5f, GateZ), new Vector3(1f, 5f, 1f), paints.Plain(Pillar)).Object;
            Solid.Box(pillar, Vector3.Zero, Vector3.One);
        }

        ModelBuilder.Box(t, "GateArch", new Vector3(0f, 5.4f, GateZ), new Vector3(12f, 1.2f, 0.8f), paints.Plain(Palette.Accent));
        SceneObject title = ModelBuilder.Group(t, "GateTitle", new Vector3(0f, 5.4f, GateZ + 0.45f), new Vector3(0f, 180f, 0f));
        TextMesh text = title.Add<TextMesh>();
        text.Text = GameText.Get("City.ExamCentreSign");
        text.CharacterSize = 0.7f;
        text.Color = Palette.Text;

        BuildRails(t);
        BuildYard(t);
        for (int i = 0; i < 4; i++)
        {
            TrafficConeModel.Build(t, "GateCone" + Number(i + 1), new Vector3(-6.5f + ((i % 2) * 13f), 0f, GateZ + 6f + ((i / 2) * 4f)));
        }

        return new Zones(gate, welcome.Add<TriggerUI>());
    }

    /// <summary>Low rails along both edges of the road, from just past the town's road to the gate's pillars.</summary>
    private static void BuildRails(Transform centre)
    {
        const float Inset = 3f;
        float from = RoadStart - Inset;
        float to = GateZ + 0.6f;
        Material paint = Paints.Of(centre.Object.Host).Plain(Palette.Chrome);
        for (int side = -1; side <= 1; side += 2)
        {
            var at = new Vector3(side * ((TownGrid.RoadWidth / 2f) + 0.8f), 0f, (from + to) / 2f);
            FenceModel.Build(centre, side < 0 ? "ExamRoadRailW" : "ExamRoadRailE", at, from - to, 90f, paint, height: 0.8f, postSpacing: 4f);
        }
    }

    private static void BuildYard(Transform centre)
    {
        Paints paints = Paints.Of(centre.Object.Host);
        const float Width = 44f;
        const float Depth = 34f;
        float middle = GateZ - (Depth / 2f) - 0.5f;
        ModelBuilder.Plane(centre, "Yard", new Vector3(0f, RoadNetwork.Height, middle), Width, Depth, paints.Plain(Palette.Asphalt));
        BuildingModel.Build(centre, "ExamBuilding", new Vector3(0f, 0f, middle - 8f), new Vector3(20f, 6.4f, 10f), Color.FromHex("#E4D9C4"));

        Material fence = paints.Plain(Palette.Trim);
        float back = middle - (Depth / 2f);
        FenceModel.Build(centre, "FenceS", new Vector3(0f, 0f, back), Width, 0f, fence, height: 1.5f, postSpacing: 4f);
        FenceModel.Build(centre, "FenceW", new Vector3(-Width / 2f, 0f, middle), Depth, 90f, fence, height: 1.5f, postSpacing: 4f);
        FenceModel.Build(centre, "FenceE", new Vector3(Width / 2f, 0f, middle), Depth, 90f, fence, height: 1.5f, postSpacing: 4f);
        float frontPiece = (Width - 12f) / 2f;
        FenceModel.Build(centre, "FenceNW", new Vector3(-6f - (frontPiece / 2f), 0f, GateZ), frontPiece, 0f, fence, height: 1.5f, postSpacing: 4f);
        FenceModel.Build(centre, "FenceNE", new Vector3(6f + (frontPiece / 2f), 0f, GateZ), frontPiece, 0f, fence, height: 1.5f, postSpacing: 4f);
    }

    /// <summary>A solid fence of rails on posts, <paramref name="length"/> long along its own x.</summary>
    private static SceneObject Zone(Transform parent, string name, Vector3 at, Vector3 size)
    {
        SceneObject zone = ModelBuilder.Group(parent, name, at);
        BoxCollider volume = zone.Add<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = size;
        return zone;
    }

    public sealed record Zones(SceneObject Gate, TriggerUI Welcome);

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
