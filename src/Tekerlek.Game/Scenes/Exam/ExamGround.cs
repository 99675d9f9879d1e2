using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Exam;

/// <summary>
/// The practice ground: grass round an asphalt pad with the course's grass island and start line, a solid
/// fence all round, trees outside it, the school's building, a bus stop (tag "Durak") by the start and cars
/// parked at the island's south end. Each part is a step of the exam's build.
/// </summary>
internal static class ExamGround
{
    public const float HalfWidth = 26f;
    public const float Back = -45f;
    public const float Front = 45f;

    public static SceneObject Build(Scene scene)
    {
        Paints paints = Paints.Of(scene.Host);
        SceneObject ground = ModelBuilder.Group(scene, "PracticeGround", Vector3.Zero);
        Transform t = ground.Transform;
        ModelBuilder.Plane(t, "Grass", new Vector3(0f, -0.01f, 0f), 300f, 300f, paints.Plain(Palette.Grass));
        ModelBuilder.Plane(t, "Pad", new Vector3(0f, 0.01f, (Back + Front) / 2f), HalfWidth * 2f, Front - Back, paints.Plain(Palette.Asphalt));
        BoxCollider floor = ground.Add<BoxCollider>();
        floor.Center = new Vector3(0f, -0.5f, 0f);
        floor.Size = new Vector3(300f, 1f, 300f);
        floor.Friction = 0.9f;

        // The island the course runs round: grass, and at its south end the school's car park.
        ModelBuilder.Plane(t, "IslandGrass", new Vector3(0f, 0.015f, 2f), ExamCourse.IslandEdge * 2f, 44f, paints.Plain(Palette.Grass));
        ModelBuilder.Plane(t, "StartLine", new Vector3(ExamCourse.WestLane, 0.02f, ExamCourse.Start.Z + 3.5f), 8f, 0.4f, paints.Plain(Palette.LaneMark));
        return ground;
    }

    public static void BuildFence(Transform ground)
    {
        Paints paints = Paints.Of(ground.Object.Host);
        Material paint = paints.Plain(Palette.Trim);
        FenceModel.Build(ground, "FenceN", new Vector3(0f, 0f, Front + 2f), (HalfWidth * 2f) + 4f, 0f, paint, height: 1.3f, postSpacing: 5f);
        FenceModel.Build(ground, "FenceS", new Vector3(0f, 0f, Back - 2f), (HalfWidth * 2f) + 4f, 0f, paint, height: 1.3f, postSpacing: 5f);
        FenceModel.Build(ground, "FenceW", new Vector3(-HalfWidth - 2f, 0f, 0f), Front - Back + 4f, 90f, paint, height: 1.3f, postSpacing: 5f);
        FenceModel.Build(ground, "FenceE", new Vector3(HalfWidth + 2f, 0f, 0f), Front - Back + 4f, 90f, paint, height: 1.3f, postSpacing: 5f);
    }

    /// <summary>The school's building behind the finish and the bus stop by the start.</summary>
    public static void BuildSchool(Transform ground)
    {
        Content.Art.Town.BuildingModel.Build(ground, "School", new Vector3(0f, 0f, Front + 14f), new Vector3(24f, 6.4f, 10f), Color.FromHex("#E4D9C4"));
        BusStopModel.Build(ground, "BusStop", new Vector3(-HalfWidth + 3f, 0f, Back + 4f), 90f).Tag = "Durak";
    }

    /// <summary>Cars parked side by side in the island's car park, behind its walls.</summary>
    public static void BuildParkedCars(Transform ground)
    {
        CarBodyKind[] kinds = [CarBodyKind.Sedan, CarBodyKind.Suv, CarBodyKind.Van];
        for (int i = 0; i < kinds.Length; i++)
        {
            var style = new CarStyle(kinds[i], Palette.BodyColors[(i * 2) + 2]);
            ParkedCar.Build(ground, "ParkedCar" + Number(i + 1), style, new Vector3((i - 1) * 3.6f, 0f, Back + 6f), 0f);
        }
    }

    /// <summary>A ring of trees outside the fence.</summary>
    public static void BuildTrees(Transform ground)
    {
        for (int i = 0; i < 16; i++)
        {
            float angle = i * (MathF.Tau / 16f);
            var at = new Vector3(MathF.Sin(angle) * 62f, 0f, MathF.Cos(angle) * 62f);
            TreeModel.Build(ground, "Tree" + Number(i + 1), at, 6f + (i % 3), fir: i % 2 == 0);
        }
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
