/*
 * Checks the rotation helpers against hand-worked directions and angles in a left-handed frame
 * with y up and z forward. Angles are in degrees: Euler readings lie from 0 up to but not
 * including 360, and a positive pitch looks down. The later tests go through scene Transforms,
 * because camera and heading code depends on how angles read back after being stored as a
 * quaternion.
 */
using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Tests.Scenes;

namespace Tekerlek.Platform.Tests.Math;

public sealed class RotationTests
{
    private const float Tolerance = 1e-4f;

    [Theory]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)] // yaw turns forward towards +x
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)] // pitch tips forward down
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)] // roll turns right towards up
    [InlineData(0f, 180f, 0f, 0f, 0f, 1f, 0f, 0f, -1f)]
    public void Euler_angles_turn_the_axes_of_the_left_handed_frame(float x, float y, float z, float ax, float ay, float az, float ex, float ey, float ez)
    {
        Vector3 turned = Vector3.Transform(new Vector3(ax, ay, az), Rotations.Euler(x, y, z));
        AssertClose(new Vector3(ex, ey, ez), turned);
    }

    [Fact]
    public void Euler_angles_apply_roll_then_pitch_then_yaw()
    {
        Vector3 probe = new(0.3f, -0.5f, 0.8f);
        // The innermost call acts first: roll 10 about z, pitch 20 about x, yaw 30 about y. Euler
        // takes the same angles in the order x, y, z.
        Vector3 stepwise = Vector3.Transform(Vector3.Transform(Vector3.Transform(probe, Rotations.AngleAxis(10f, Vector3.UnitZ)), Rotations.AngleAxis(20f, Vector3.UnitX)), Rotations.AngleAxis(30f, Vector3.UnitY));
        AssertClose(stepwise, Vector3.Transform(probe, Rotations.Euler(20f, 30f, 10f)));
    }

    [Fact]
    public void Slerp_goes_the_fraction_of_the_turn_and_easing_a_fraction_a_frame_closes_in_on_the_target()
    {
        Quaternion target = Rotations.Euler(0f, 90f, 0f);
        Assert.Equal(30f, Rotations.ToEuler(Rotations.Slerp(Quaternion.Identity, target, 1f / 3f)).Y, 3);
        // Fractions outside 0 to 1 must give the end itself, compared exactly.
        Assert.Equal(target, Rotations.Slerp(Quaternion.Identity, target, 2f));
        Assert.Equal(Quaternion.Identity, Rotations.Slerp(Quaternion.Identity, target, -1f));

        // The short way round, even when the target is given as its negation.
        Assert.Equal(-30f, Rotations.WrapSigned(Rotations.ToEuler(Rotations.Slerp(Quaternion.Identity, Quaternion.Negate(Rotations.Euler(0f, -90f, 0f)), 1f / 3f)).Y), 3);

        Quaternion eased = Quaternion.Identity;
        // Each pass leaves 95 percent of the angle, so after 400 the remainder is far below the
        // limit. What could fail is a slerp that stops moving once the two rotations are nearly
        // equal.
        for (int i = 0; i < 400; i++)
        {
            eased = Rotations.Slerp(eased, target, 0.05f);
        }

        Assert.True(Rotations.Angle(eased, target) < 0.01f, $"stalled {Rotations.Angle(eased, target)} degrees short");
    }

    /// <summary>
    /// The pitches stay within 90 degrees of level. Past that, the same rotation can be written
    /// with other angles and need not read back as it was set.
    /// </summary>
    [Theory]
    [InlineData(45f, 0f, 0f)]
    [InlineData(320f, 0f, 0f)]
    [InlineData(-40f, 0f, 0f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(30f, 180f, 0f)]
    [InlineData(320f, 90f, 0f)]
    [InlineData(10f, 200f, 30f)]
    [InlineData(350f, 359f, 270f)]
    [InlineData(0f, -90f, 0f)]
    public void Euler_angles_read_back_in_zero_to_360(float x, float y, float z)
    {
        Vector3 read = Rotations.ToEuler(Rotations.Euler(x, y, z));

        AssertAngle(Rotations.WrapDegrees(x), read.X);
        AssertAngle(Rotations.WrapDegrees(y), read.Y);
        AssertAngle(Rotations.WrapDegrees(z), read.Z);
        // AssertAngle treats 360 and 0 as equal, so this separate check is what rejects a reading
        // of 360.
        Assert.All(new[] { read.X, read.Y, read.Z }, a => Assert.InRange(a, 0f, 359.9999f));
    }

    [Theory]
    [InlineData(45f, 45f)]
    [InlineData(320f, 320f)]
    [InlineData(46f, 45f)]
    [InlineData(80f, 45f)]
    [InlineData(280f, 320f)]
    [InlineData(300f, 320f)]
    [InlineData(10f, 10f)]
    [InlineData(350f, 350f)]
    public void A_pitch_clamp_through_local_euler_angles_keeps_45_and_320(float pitch, float expected)
    {
        using var game = TestGame.Start((_, _) => { });
        Transform camera = game.Host.CreateObject("Camera").Transform;
        camera.LocalEulerAngles = new Vector3(pitch, 30f, 0f);
        Quaternion before = camera.LocalRotation;

        // The clamp a look pad applies: pitch stays within 45 degrees down and 40 up.
        Vector3 e = camera.LocalEulerAngles;
        // Looking up reads as a large angle, 40 up being 320, so the forbidden band lies between
        // 45 and 320. Below 180 the pitch goes to the lower limit, otherwise to the upper: 80
        // becomes 45 and 280 becomes 320.
        if (e.X > 45f && e.X < 320f)
        {
            camera.LocalEulerAngles = e with { X = e.X < 180f ? 45f : 320f };
        }

        AssertAngle(expected, camera.LocalEulerAngles.X);
        AssertAngle(30f, camera.LocalEulerAngles.Y);
        // For pitches already within the limits, reading the angles must leave the stored rotation
        // as it was.
        if (expected == pitch)
        {
            Assert.True(Rotations.Angle(before, camera.LocalRotation) < 1e-2f);
        }
    }

    [Theory]
    [InlineData(0f, 0f, -1f)]
    [InlineData(0f, 0f, -250f)]
    [InlineData(0f, 3f, -10f)]
    public void A_target_straight_behind_has_a_heading_of_exactly_180(float x, float y, float z)
    {
        using var game = TestGame.Start((_, _) => { });
        SceneObject marker = game.Host.CreateObject("Marker");
        marker.Transform.LookAt(new Vector3(x, y, z));

        float heading = marker.Transform.LocalEulerAngles.Y;

        // Stricter than the rounded check below: a heading a hair over 180 would pass there, yet
        // turn into nearly -180 once 360 is taken off.
        Assert.False(heading > 180f, $"heading {heading} would read as a bearing of {heading - 360f}");
        Assert.Equal(180f, heading, 3);
    }

    /// <summary>
    /// Both 180 and -180 give a signed 180, so that range excludes -180. Adding 360 to -0.00001
    /// rounds to 360 in a float, which must still come out as 0.
    /// </summary>
    [Theory]
    [InlineData(180f, 180f, 180f)]
    [InlineData(-180f, 180f, 180f)]
    [InlineData(540f, 180f, 180f)]
    [InlineData(-0.00001f, 0f, 0f)]
    [InlineData(359.9f, 359.9f, -0.1f)]
    [InlineData(-90f, 270f, -90f)]
    public void Angles_wrap_into_their_ranges(float degrees, float wrapped, float signed)
    {
        Assert.Equal(wrapped, Rotations.WrapDegrees(degrees), 3);
        Assert.Equal(signed, Rotations.WrapSigned(degrees), 3);
    }

    /// <summary>
    /// Some directions are not of unit length, so they are normalised before the comparison. A
    /// direction that slopes down gives pitch 45, one that slopes up 315.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 90f)]
    [InlineData(-1f, 0f, 0f, 0f, 270f)]
    [InlineData(0f, -1f, 1f, 45f, 0f)]
    [InlineData(0f, 1f, 1f, 315f, 0f)]
    public void Look_rotation_points_forward_along_the_direction_with_up_kept_up(float dx, float dy, float dz, float pitch, float yaw)
    {
        var direction = new Vector3(dx, dy, dz);
        Quaternion look = Rotations.LookRotation(direction);

        AssertClose(Vector3.Normalize(direction), Vector3.Transform(Vector3.UnitZ, look));
        Vector3 euler = Rotations.ToEuler(look);
        AssertAngle(pitch, euler.X);
        AssertAngle(yaw, euler.Y);
        AssertAngle(0f, euler.Z);
    }

    [Fact]
    public void Looking_straight_up_or_down_still_gives_a_valid_rotation()
    {
        // Here the direction is parallel to the up axis, so the two give no sideways axis by
        // themselves. The length check also catches NaN.
        foreach (Vector3 direction in new[] { Vector3.UnitY, -Vector3.UnitY })
        {
            Quaternion look = Rotations.LookRotation(direction);
            AssertClose(direction, Vector3.Transform(Vector3.UnitZ, look));
            Assert.Equal(1f, look.Length(), 4);
        }

        Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero));
    }

    /// <summary>
    /// Compares by the shortest turn, so that 359.999 and 0 count as close.
    /// </summary>
    private static void AssertAngle(float expected, float actual) =>
        Assert.True(MathF.Abs(Rotations.DeltaAngle(expected, actual)) < 1e-2f, $"expected {expected}, found {actual}");

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, found {actual}");
}
