using System.Numerics;
using Leg = Tekerlek.Game.Tests.Driving.Exam.ExamPilot.Leg;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>
/// The exam's course driven stage by stage, as paths on the ground (x, z) for <see cref="ExamPilot"/>: clean
/// for the expert grade; through a cone at the parking box's north end for the beginner's; and out past its
/// south end's cone as well for the novice's.
/// </summary>
internal static class ExamDrives
{
    public static readonly string[] Grades = ["expert", "beginner", "novice"];

    public static Leg[] For(string grade)
    {
        Leg parking = grade == "expert"
            ? new("Into the parking box.", [P(15f, 16f), P(15f, 15f), P(10.6f, 8f), P(10.5f, 2.8f)], Speed: 2.5f, Stop: true)
            : new("Into the parking box, over the cone at its north end.", [P(15f, 16f), P(15f, 15f), P(11.5f, 11.5f), P(9.7f, 9f), P(9.8f, 7.5f), P(10.3f, 5f), P(10.4f, 2.8f)], Speed: 2f, Stop: true, Look: 1.5f);
        Leg leave = grade == "novice"
            ? new("Out of the box over the cone at its south end, and down the lane past the bay.", [P(10.4f, 2.8f), P(9.8f, 0.5f), P(9.7f, -0.8f), P(12f, -4.5f), P(13.5f, -10f), P(13.5f, -21.7f)], Speed: 2f, Stop: true, Look: 1.5f)
            : new("Out of the box and down the lane past the bay.", [P(10.5f, 2.8f), P(10.6f, 0f), P(13f, -5f), P(13.5f, -10f), P(13.5f, -21.7f)], Speed: 3f, Stop: true);
        return
        [
            new("The slalom: through the five gates.", Slalom(), Speed: 3.5f, Check: "expect active ExamStage1Tick true"),
            new("Round the island's north end and down the east lane.", [P(-18.5f, 25f), P(-16f, 31f), P(-12f, 34f), P(-4f, 37f), P(4f, 37f), P(10f, 34f), P(14f, 29f), P(15f, 22f), P(15f, 16f)], Speed: 6f),
            parking,
            new("Standing in the box.", [], StandFrames: 120, Check: "expect active ExamStage2Tick true"),
            leave,
            new("Backing into the bay.", [P(13.5f, -19.3f), P(13.3f, -17.5f), P(12.2f, -15.5f), P(10.5f, -14.3f), P(8.5f, -14f), P(4.3f, -14f)], Reverse: true, Speed: 1.5f, Stop: true, Look: 2f),
            new("Standing in the bay.", [], StandFrames: 120, Check: "expect active ExamStage3Tick true"),
            new("Out of the bay and over the finish line.", [P(6.7f, -14f), P(11f, -14.5f), P(14.5f, -18f), P(15.5f, -24f), P(16f, -41f)], Speed: 6f, Stop: true),
        ];
    }

    /// <summary>The slalom's line: from the start up the west lane, swinging through the middle of each gate.</summary>
    private static Vector2[] Slalom()
    {
        var points = new List<Vector2> { P(-17f, -38f) };
        for (float z = -33f; z <= 25.01f; z += 0.5f)
        {
            points.Add(P(-17f - (1.5f * MathF.Cos(MathF.PI * (z + 27f) / 12f)), z));
        }

        return [.. points];
    }

    private static Vector2 P(float x, float z) => new(x, z);
}
