using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Exam;

/// <summary>
/// The exam's course on the pad, one way round an island walled with concrete: from the start at the south of
/// the west lane, north through the slalom's gates ("Cone1" … "Cone10"), round the island's north end, and
/// south down the east lane past the parking box ("Cone11", "Cone12") and the reversing bay cut into the
/// island ("Cone13", "Cone14") to "FinishLine" across the east lane. The island and the fence leave no other
/// way from the start to the finish. The boxes are sized from the car's course volume, so a long vehicle
/// gets a long box. Beside the course: the rumble strip "KerbStrip" along the west edge and the ditch
/// "RespawnPit" in the north-east corner.
/// </summary>
internal static class ExamCourse
{
    public const float WestLane = -17f;
    public const float EastLane = 17f;

    /// <summary>The island's walls stand along x = ±<see cref="IslandEdge"/> from the south fence to z = <see cref="IslandNorth"/>.</summary>
    public const float IslandEdge = 8f;

    public const float IslandNorth = 24f;

    public const float FinishZ = -36f;

    /// <summary>The opening of a slalom gate, in metres.</summary>
    public const float GateGap = 4.2f;

    public static readonly Vector3 Start = new(WestLane, 0.05f, -38f);

    /// <summary>The slalom gates' middles: 12 m apart, swinging 1.5 m either side of the west lane's middle.</summary>
    private static readonly Vector3[] Gates = [new(-18.5f, 0f, -27f), new(-15.5f, 0f, -15f), new(-18.5f, 0f, -3f), new(-15.5f, 0f, 9f), new(-18.5f, 0f, 21f)];

    private const float ParkingMiddleZ = 4f;
    private const float BayMiddleZ = -14f;

    /// <summary>The room a box leaves round the car's volume: across it and along it.</summary>
    private static readonly Vector2 ParkingRoom = new(1.6f, 4f);

    private static readonly Vector2 BayRoom = new(2f, 1.6f);

    public static Transform BuildCourse(Transform ground) => ModelBuilder.Group(ground, "Course", Vector3.Zero).Transform;

    public static SlalomStage BuildSlalom(Transform course)
    {
        SceneObject slalom = ModelBuilder.Group(course, "Slalom", Gates[0]);
        SlalomStage stage = slalom.Add<SlalomStage>();
        stage.gap = GateGap;
        stage.titleKey = "Exam.StageSlalom";
        stage.gates = new Transform[Gates.Length];
        for (int i = 0; i < Gates.Length; i++)
        {
            stage.gates[i] = ExamCourseParts.Gate(course, "SlalomGate" + Number(i + 1), Gates[i], GateGap, ConeName((2 * i) + 1), ConeName((2 * i) + 2));
        }

        return stage;
    }

    /// <summary>
    /// "ParkingBox": beside the east lane against the island's wall, with a cone just past each end on the wall's
    /// side, where the kerb of a street would meet the cars parked before and behind.
    /// </summary>
    public static HoldStage BuildParkingBox(Transform course, Vector3 carVolume)
    {
        var size = new Vector2(carVolume.X + ParkingRoom.X, carVolume.Z + ParkingRoom.Y);
        var middle = new Vector3(IslandEdge + 0.6f + (size.X / 2f), 0f, ParkingMiddleZ);
        HoldStage stage = ExamCourseParts.MarkedBox(course, "ParkingBox", middle, 0f, size).Add<HoldStage>();
        stage.size = size;
        stage.titleKey = "Exam.StageParking";
        for (int end = 0; end < 2; end++)
        {
            var corner = new Vector3((-size.X / 2f) + 0.4f, 0f, (end == 0 ? 1f : -1f) * ((size.Y / 2f) + 0.4f));
            ExamCourseParts.Cone(course, ConeName(11 + end), middle + corner);
        }

        return stage;
    }

    /// <summary>
    /// "ReversingBay": a bay cut into the island off the east lane, open to the east, walled on its other three
    /// sides, with a cone in each back corner.
    /// </summary>
    public static HoldStage BuildReversingBay(Transform course, Vector3 carVolume)
    {
        var size = new Vector2(carVolume.X + BayRoom.X, carVolume.Z + BayRoom.Y);
        var middle = new Vector3(IslandEdge - (size.Y / 2f), 0f, BayMiddleZ);
        HoldStage stage = ExamCourseParts.MarkedBox(course, "ReversingBay", middle, 90f, size).Add<HoldStage>();
        stage.size = size;
        stage.facingOut = true;
        stage.titleKey = "Exam.StageBay";
        float back = IslandEdge - size.Y;
        float half = size.X / 2f;
        for (int side = 0; side < 2; side++)
        {
            float z = BayMiddleZ + ((side == 0 ? 1f : -1f) * (half - 0.35f));
            ExamCourseParts.Cone(course, ConeName(13 + side), new Vector3(back + 0.35f, 0f, z));
        }

        BuildIsland(course, back, half);
        return stage;
    }

    /// <summary>The island's walls, with the bay (back wall at x = <paramref name="bayBack"/>, <paramref name="bayHalfWidth"/> either side of its middle) cut into the east one.</summary>
    private static void BuildIsland(Transform course, float bayBack, float bayHalfWidth)
    {
        const float South = ExamGround.Back - 2f;
        float wall = bayHalfWidth + 0.3f;
        ExamCourseParts.Barrier(course, "IslandWest", new Vector3(-IslandEdge, 0f, South), new Vector3(-IslandEdge, 0f, IslandNorth));
        ExamCourseParts.Barrier(course, "IslandNorth", new Vector3(-IslandEdge, 0f, IslandNorth), new Vector3(IslandEdge, 0f, IslandNorth));
        ExamCourseParts.Barrier(course, "IslandEastNorth", new Vector3(IslandEdge, 0f, IslandNorth), new Vector3(IslandEdge, 0f, BayMiddleZ + wall));
        ExamCourseParts.Barrier(course, "IslandEastSouth", new Vector3(IslandEdge, 0f, BayMiddleZ - wall), new Vector3(IslandEdge, 0f, South));
        ExamCourseParts.Barrier(course, "BayNorth", new Vector3(IslandEdge, 0f, BayMiddleZ + wall), new Vector3(bayBack - 0.3f, 0f, BayMiddleZ + wall));
        ExamCourseParts.Barrier(course, "BaySouth", new Vector3(IslandEdge, 0f, BayMiddleZ - wall), new Vector3(bayBack - 0.3f, 0f, BayMiddleZ - wall));
        ExamCourseParts.Barrier(course, "BayBack", new Vector3(bayBack - 0.3f, 0f, BayMiddleZ + wall), new Vector3(bayBack - 0.3f, 0f, BayMiddleZ - wall));
    }

    public static SinavSonucKontrol BuildFinish(Transform course) =>
        ExamCourseParts.FinishLine(course, new Vector3(EastLane, 0f, FinishZ), 0f, ExamGround.HalfWidth - IslandEdge - 1f);

    /// <summary>The route through <paramref name="stages"/> to <paramref name="finish"/>, each stage watching the car.</summary>
    public static ExamRoute Route(Transform course, CourseStage[] stages, SinavSonucKontrol finish, BoxCollider carVolume, Rigidbody carBody)
    {
        ExamRoute route = course.Object.Add<ExamRoute>();
        route.stages = stages;
        route.finish = finish.Transform;
        route.finishTitleKey = "Exam.StageFinish";
        foreach (CourseStage stage in stages)
        {
            stage.route = route;
            stage.carVolume = carVolume;
            stage.carBody = carBody;
        }

        return route;
    }

    public static void BuildHazards(Transform course, Transform car, Transform respawnPoint, Slider health)
    {
        ExamCourseParts.RumbleStrip(course, "KerbStrip", new Vector3(-ExamGround.HalfWidth + 1.5f, 0f, -5f), 0f, 60f, ExamScene.StartingHealth, health);
        ExamCourseParts.RespawnPit(course, new Vector3(21f, 0f, 40f), new Vector2(8f, 6f), car, respawnPoint);
    }

    private static string ConeName(int cone) => "Cone" + Number(cone);

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
