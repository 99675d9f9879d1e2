using System.Globalization;
using System.Numerics;
using System.Text;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>
/// Drives the player's car along a path with the keys a player uses, looking at the car every few frames as a
/// driver does (pure pursuit for the steering, a speed that falls towards a stop), and writes down every key
/// it pressed and let go as a play script, so the same drive can be played again frame for frame.
/// </summary>
internal sealed class ExamPilot(HeadlessHost game)
{
    /// <summary>The frames between two looks at the car.</summary>
    private const int Slice = 4;

    /// <summary>From the car's middle to the point that follows the path: about its leading axle.</summary>
    private const float Lead = 1.2f;

    private const float Wheelbase = 2.5f;
    private const float Braking = 1.5f;

    private readonly StringBuilder script = new();
    private readonly HashSet<Key> held = [];
    private int frames;

    /// <summary>A stretch of the drive: a path to follow forwards or backwards, at most so fast, ending at rest or not; or a stand of some frames.</summary>
    public sealed record Leg(string Title, Vector2[] Path, bool Reverse = false, float Speed = 4f, bool Stop = false, float Look = 2.5f, int StandFrames = 0, string? Check = null);

    public string Script
    {
        get
        {
            FlushFrames();
            return script.ToString();
        }
    }

    private Transform Car => game.Find(PlayerCar.ObjectName)!.Transform;

    private CarController Controller => game.Find(PlayerCar.ObjectName)!.Get<CarController>()!;

    /// <summary>Runs <paramref name="count"/> frames with the keys as they are.</summary>
    public void Wait(int count)
    {
        game.RunFrames(count);
        frames += count;
    }

    public void Tap(Key key)
    {
        FlushFrames();
        script.AppendLine("key tap " + key);
        game.Key(key, KeyAction.Tap);
    }

    public void Comment(string text)
    {
        FlushFrames();
        script.AppendLine().AppendLine("# " + text);
    }

    public void Expect(string line)
    {
        FlushFrames();
        script.AppendLine(line);
    }

    public void Drive(Leg leg, int maxFrames = 20_000)
    {
        Comment(leg.Title);
        if (leg.StandFrames > 0)
        {
            Press();
            Wait(leg.StandFrames);
        }
        else
        {
            Follow(leg, maxFrames);
        }

        if (leg.Check is { } check)
        {
            Expect(check);
        }
    }

    private void Follow(Leg leg, int maxFrames)
    {
        for (int frame = 0; frame < maxFrames; frame += Slice)
        {
            Vector3 forward3 = Car.Forward;
            var forward = Vector2.Normalize(new Vector2(forward3.X, forward3.Z));
            var position = new Vector2(Car.Position.X, Car.Position.Z);
            float speed = Controller.ForwardSpeed * (leg.Reverse ? -1f : 1f);
            Vector2 motion = leg.Reverse ? -forward : forward;
            Vector2 lead = position + (motion * Lead);
            (Vector2 target, float remaining) = Pursue(leg.Path, lead, leg.Look + (0.3f * MathF.Abs(speed)));
            bool arrived = leg.Stop ? remaining < 0.25f && MathF.Abs(speed) < 0.2f : remaining < 0.5f;
            if (arrived)
            {
                Press();
                return;
            }

            var keys = new List<Key>(3);
            Steer(target - lead, motion, MathF.Abs(speed), leg.Reverse, keys);
            float wanted = leg.Stop ? MathF.Min(leg.Speed, MathF.Sqrt(2f * Braking * MathF.Max(0f, remaining - 0.15f))) : leg.Speed;
            if (speed < wanted - 0.3f)
            {
                keys.Add(leg.Reverse ? Key.S : Key.W);
            }
            else if (speed > wanted + 0.6f && speed > 0.7f)
            {
                keys.Add(leg.Reverse ? Key.W : Key.S);
            }

            Press([.. keys]);
            Wait(Slice);
        }

        throw new InvalidOperationException($"'{leg.Title}' never ended; the car is at {Car.Position}");
    }

    /// <summary>Turns the wheels towards the share of lock the path asks for, pressing a steering key while they are short of it.</summary>
    private void Steer(Vector2 toTarget, Vector2 motion, float speed, bool reverse, List<Key> keys)
    {
        if (toTarget.Length() < 0.3f)
        {
            return;
        }

        float alpha = Wrap(Degrees(toTarget) - Degrees(motion));
        float distance = MathF.Max(1f, toTarget.Length());
        float angle = MathF.Atan(2f * Wheelbase * MathF.Sin(alpha * MathF.PI / 180f) / distance) * 180f / MathF.PI;
        CarController car = Controller;
        float share = Math.Clamp(speed / car.MaxSpeed, 0f, 1f);
        float lockAngle = car.MaxSteerAngle + ((car.TopSpeedSteerAngle - car.MaxSteerAngle) * share);
        float wanted = Math.Clamp(angle / lockAngle, -1f, 1f) * (reverse ? -1f : 1f);
        float now = car.Steering;
        if (wanted > now + 0.12f || (wanted > 0.2f && wanted >= now - 0.05f))
        {
            keys.Add(Key.D);
        }
        else if (wanted < now - 0.12f || (wanted < -0.2f && wanted <= now + 0.05f))
        {
            keys.Add(Key.A);
        }
    }

    /// <summary>Holds exactly <paramref name="keys"/>: lets go of the others and presses the new ones, each a line of the script.</summary>
    private void Press(params Key[] keys)
    {
        foreach (Key key in held.Where(k => !keys.Contains(k)).ToList())
        {
            FlushFrames();
            script.AppendLine("key up " + key);
            game.Key(key, KeyAction.Up);
            held.Remove(key);
        }

        foreach (Key key in keys.Where(k => !held.Contains(k)))
        {
            FlushFrames();
            script.AppendLine("key down " + key);
            game.Key(key, KeyAction.Down);
            held.Add(key);
        }
    }

    private void FlushFrames()
    {
        if (frames > 0)
        {
            script.AppendLine("frames " + frames.ToString(CultureInfo.InvariantCulture));
            frames = 0;
        }
    }

    /// <summary>The point <paramref name="look"/> metres further along the path than its nearest point to <paramref name="from"/>, and how far that nearest point is from the path's end.</summary>
    private static (Vector2 Target, float Remaining) Pursue(Vector2[] path, Vector2 from, float look)
    {
        int nearest = 0;
        float along = 0f;
        float best = float.MaxValue;
        for (int i = 0; i + 1 < path.Length; i++)
        {
            Vector2 a = path[i];
            Vector2 b = path[i + 1];
            float t = Math.Clamp(Vector2.Dot(from - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
            float distance = Vector2.Distance(from, a + ((b - a) * t));
            if (distance < best)
            {
                best = distance;
                nearest = i;
                along = t;
            }
        }

        Vector2 point = path[nearest] + ((path[nearest + 1] - path[nearest]) * along);
        float remaining = Vector2.Distance(point, path[nearest + 1]);
        for (int i = nearest + 1; i + 1 < path.Length; i++)
        {
            remaining += Vector2.Distance(path[i], path[i + 1]);
        }

        float left = look;
        for (int i = nearest; ; i++)
        {
            Vector2 next = path[i + 1];
            float step = Vector2.Distance(point, next);
            if (step >= left)
            {
                return (point + (Vector2.Normalize(next - point) * left), remaining);
            }

            if (i + 2 >= path.Length)
            {
                return (next, remaining);
            }

            left -= step;
            point = next;
        }
    }

    private static float Degrees(Vector2 v) => MathF.Atan2(v.X, v.Y) * 180f / MathF.PI;

    private static float Wrap(float degrees) => degrees - (360f * MathF.Round(degrees / 360f));
}
