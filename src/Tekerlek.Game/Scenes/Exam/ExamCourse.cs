using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Exam;

/// <summary>
/// The exam's tasks on the pad, each marked with cones "Cone1" …: the slalom down the west lane, the
/// parallel-parking box and the reversing bay on the east side; the rumble strip "KerbStrip" along the west
/// edge, the ditch "RespawnPit" in the east, and "FinishLine" across the far end of the middle lane.
/// </summary>
internal static class ExamCourse
{
    public const float FinishZ = 30f;

    private const int SlalomCones = 6;

    public static Transform BuildSlalom(Transform ground)
    {
        Transform course = ModelBuilder.Group(ground, "Course", Vector3.Zero).Transform;

        // A line of cones to weave through.
        for (int i = 0; i < 6; i++)
        {
            ExamCourseParts.Cone(course, Name(i + 1), new Vector3(-12f, 0f, -20f + (i * 8f)));
        }

        return course;
    }

    /// <summary>The parallel-parking box, a car's length and a half between its cones, and the reversing bay, open toward the middle lane.</summary>
    public static void BuildBoxes(Transform course)
    {
        Vector3[] cones =
        [
            new(10f, 0f, -20f), new(14f, 0f, -20f), new(10f, 0f, -11f), new(14f, 0f, -11f),
            new(10f, 0f, 6f), new(14f, 0f, 6f), new(14f, 0f, 10f), new(14f, 0f, 14f), new(10f, 0f, 14f),
        ];
        for (int i = 0; i < cones.Length; i++)
        {
            ExamCourseParts.Cone(course, Name(SlalomCones + i + 1), cones[i]);
        }
    }

    public static void BuildHazards(Transform course, Transform car, Transform respawnPoint, Slider health)
    {
        ExamCourseParts.RumbleStrip(course, "KerbStrip", new Vector3(-ExamGround.HalfWidth + 1.5f, 0f, 0f), 0f, 60f, ExamScene.StartingHealth, health);
        ExamCourseParts.RespawnPit(course, new Vector3(20f, 0f, 28f), new Vector2(6f, 8f), car, respawnPoint);
        ExamCourseParts.FinishLine(course, new Vector3(0f, 0f, FinishZ), 0f, 8f);
    }

    private static string Name(int cone) => "Cone" + cone.ToString(CultureInfo.InvariantCulture);
}
