/*
 * Turns an exam run into the bytes of a replay file and back. Write counts the command runs first,
 * sizes one array to fit and fills it through Writer. Read checks the size, the version line, the
 * stated length and the checksum before Parse takes the fields, and Parse bounds each count before
 * it sizes anything by it. The order of calls in Write and in Parse is the file's layout, so a
 * field changed in one must change in the other and in HeaderBytes, and calls for a new version
 * line.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using Tekerlek.Game.Driving.Car;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>
/// The replay file (".tkr"): the line "TEKERLEK-REPLAY 1", then, little-endian, the length of the contents,
/// the contents and their CRC-32. The contents are the time recorded, the seed, the vehicle, how the run ended,
/// the steps the car stood before it, the start state and where the car finished, the steps' commands as runs of equal ones, and the poses. A file is outside input: every
/// size is bounded before anything is made from it, every number is checked, and a file that is not one of
/// ours, or is damaged, is refused with the reason.
/// </summary>
public static class ExamRunFile
{
    public const string Extension = ".tkr";
    public const string VersionLine = "TEKERLEK-REPLAY 1\n";

    /// <summary>No replay file is larger: ten minutes of steps, each a run of its own, and their poses.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>
    /// 110 bytes: the fields up to and including the step count, with 13 floats for the start state
    /// and 7 for the finish. The run count and the pose count, 4 bytes each, are not part of it.
    /// </summary>
    private const int HeaderBytes = 8 + 4 + 4 + 1 + 1 + 4 + 4 + (13 * 4) + (7 * 4) + 4;
    /// <summary>
    /// The length of a run, its throttle, its steering and its flags: 11 bytes.
    /// </summary>
    private const int RunBytes = 2 + 4 + 4 + 1;
    private const int PoseBytes = 7 * 4;
    private const float MaxCoordinate = 100_000f;

    private static readonly byte[] Version = Encoding.ASCII.GetBytes(VersionLine);

    public static byte[] Write(ExamRun run)
    {
        ArgumentNullException.ThrowIfNull(run);
        int runs = CountRuns(run);
        // For 12 steps in 2 runs with 3 poses this is 110 + 4 + 22 + 4 + 84 = 224. The array adds
        // 18 bytes for the version line and 4 each for the length and the checksum, 250 in all.
        int length = HeaderBytes + 4 + (runs * RunBytes) + 4 + (run.PoseCount * PoseBytes);
        var bytes = new byte[Version.Length + 4 + length + 4];
        Version.CopyTo(bytes, 0);
        var writer = new Writer(bytes, Version.Length);
        writer.Int(length);
        // The checksum covers the contents from here on, not the version line or the length before
        // them.
        int start = writer.At;
        writer.Long(run.RecordedUtc.Ticks);
        writer.Int(run.Seed);
        writer.Int(run.Vehicle);
        writer.Byte((byte)run.End);
        writer.Byte((byte)run.GradeRank);
        writer.Int(run.Lives);
        writer.Int(run.LeadSteps);
        writer.Vector(run.Start.Position);
        writer.Quaternion(run.Start.Rotation);
        writer.Vector(run.Start.Velocity);
        writer.Vector(run.Start.AngularVelocity);
        writer.Vector(run.Finish.Position);
        writer.Quaternion(run.Finish.Rotation);
        writer.Int(run.StepCount);
        writer.Int(runs);
        for (int step = 0; step < run.StepCount;)
        {
            CarCommand command = run.Command(step);
            int same = 1;
            // The cap keeps the length within the two bytes written for it. The steps must be
            // split here just as CountRuns splits them, or the runs would not match the count and
            // the array sized from it.
            while (step + same < run.StepCount && same < ushort.MaxValue && run.Command(step + same) == command)
            {
                same++;
            }

            writer.UShort((ushort)same);
            writer.Float(command.Throttle);
            writer.Float(command.Steering);
            // Bit 0 is the handbrake and bit 1 the recovery, so both together give 3, the highest
            // value Parse accepts.
            writer.Byte((byte)((command.Handbrake ? 1 : 0) | (command.Recover ? 2 : 0)));
            step += same;
        }

        writer.Int(run.PoseCount);
        for (int i = 0; i < run.PoseCount; i++)
        {
            writer.Vector(run.Pose(i).Position);
            writer.Quaternion(run.Pose(i).Rotation);
        }

        writer.UInt(ReplayChecksum.Of(bytes.AsSpan(start, length)));
        return bytes;
    }

    /// <summary>The run in <paramref name="bytes"/>; null with the reason when they are not a good replay of this version.</summary>
    public static ExamRun? Read(ReadOnlySpan<byte> bytes, int vehicles, out string reason)
    {
        if (bytes.Length > MaxFileBytes)
        {
            reason = "it is larger than any replay";
            return null;
        }

        // The line break belongs to the match, so a version "10" does not pass for version 1.
        if (!bytes.StartsWith(Version))
        {
            reason = "it is not a Tekerlek replay of this version";
            return null;
        }

        var reader = new Reader(bytes[Version.Length..]);
        // The least length is the header plus the two counts, 118 bytes, which lets Parse read its
        // fixed fields without asking. What is left must be exactly the contents and the checksum;
        // a length so large that adding 4 wraps round turns negative, and Has refuses it.
        if (!reader.Has(4) || reader.Int() is not (>= HeaderBytes + 8 and var length) || !reader.Has(length + 4) || reader.Left != length + 4)
        {
            reason = "it is cut short or has bytes after its end";
            return null;
        }

        ReadOnlySpan<byte> contents = bytes.Slice(Version.Length + 4, length);
        if (ReplayChecksum.Of(contents) != BinaryPrimitives.ReadUInt32LittleEndian(bytes[^4..]))
        {
            reason = "it is damaged (its checksum does not match)";
            return null;
        }

        return Parse(new Reader(contents), vehicles, out reason);
    }

    /// <summary>
    /// Reads the fixed fields first and judges them afterwards, then unpacks the runs and the
    /// poses. The reader is a copy, so its position here does not affect the caller.
    /// </summary>
    private static ExamRun? Parse(Reader reader, int vehicles, out string reason)
    {
        long ticks = reader.Long();
        int seed = reader.Int();
        int vehicle = reader.Int();
        byte end = reader.Byte();
        byte grade = reader.Byte();
        int lives = reader.Int();
        int lead = reader.Int();
        var start = new CarState(reader.Vector(), reader.Quaternion(), reader.Vector(), reader.Vector());
        var finish = new CarPose(reader.Vector(), reader.Quaternion());
        int steps = reader.Int();
        int runs = reader.Int();
        // The first failed check gives the reason, and the order matters: the run count is held to
        // the step count, itself at most MaxSteps, before it is multiplied, so the product cannot
        // overflow.
        reason = ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks ? "its date is no date"
            : vehicle < 0 || vehicle >= vehicles ? "its vehicle is not one of the game's"
            : !Enum.IsDefined((ExamRunEnd)end) || grade > 3 || Math.Abs(lives) > 100 ? "its result is not one the exam gives"
            : !Placed(start.Position) || !Turned(start.Rotation) || !Placed(start.Velocity) || !Placed(start.AngularVelocity) || !Placed(finish.Position) || !Turned(finish.Rotation) ? "its start or finish is no place on the ground"
            : steps < 0 || steps > ExamRun.MaxSteps || lead < 0 || lead > ExamRun.MaxSteps ? "it is longer than any exam"
            : runs < 0 || runs > steps || !reader.Has((runs * RunBytes) + 4) ? "its steps are cut short"
            : "";
        if (reason.Length > 0)
        {
            return null;
        }

        // Made only now that the step count is known to lie within the capacity the constructor
        // accepts.
        var run = new ExamRun(steps)
        {
            RecordedUtc = new DateTime(ticks, DateTimeKind.Utc),
            Seed = seed,
            Vehicle = vehicle,
            End = (ExamRunEnd)end,
            GradeRank = grade,
            Lives = lives,
            LeadSteps = lead,
            Start = start,
            Finish = finish,
        };
        // The file holds all commands before the first pose, while TryAdd takes the two together,
        // so the commands are unpacked here first.
        var commands = new CarCommand[steps];
        int step = 0;
        for (int i = 0; i < runs; i++)
        {
            int same = reader.UShort();
            float throttle = reader.Float();
            float steering = reader.Float();
            byte flags = reader.Byte();
            // An empty run is refused, and the end of the run is checked before Fill, which would
            // throw past the end of the array.
            if (same == 0 || step + same > steps || !InRange(throttle) || !InRange(steering) || flags > 3)
            {
                reason = "a step's command is not one a car takes";
                return null;
            }

            commands.AsSpan(step, same).Fill(new CarCommand(throttle, steering, (flags & 1) != 0, (flags & 2) != 0));
            step += same;
        }

        // The pose count must be the one the steps call for: 12 steps need 3 poses, before steps
        // 0, 5 and 10, and so exactly 84 bytes. The count is compared before it is multiplied,
        // which keeps the product small.
        int poses = reader.Has(4) ? reader.Int() : -1;
        if (step != steps || poses != ExamRun.PosesFor(steps) || reader.Left != poses * PoseBytes)
        {
            reason = "its steps and poses do not add up";
            return null;
        }

        // TryAdd keeps a pose at the same steps at which one is read here, so the default pose
        // passed at the others is dropped.
        for (int i = 0; i < steps; i++)
        {
            var pose = default(CarPose);
            if (i % ExamRun.PoseInterval == 0)
            {
                pose = new CarPose(reader.Vector(), reader.Quaternion());
                if (!Placed(pose.Position) || !Turned(pose.Rotation))
                {
                    reason = "a pose is no place on the ground";
                    return null;
                }
            }

            run.TryAdd(commands[i], pose);
        }

        return run;
    }

    /// <summary>
    /// Counts the runs Write will make without writing them, because the array's size depends on
    /// their number.
    /// </summary>
    private static int CountRuns(ExamRun run)
    {
        int runs = 0;
        for (int step = 0; step < run.StepCount; runs++)
        {
            CarCommand command = run.Command(step);
            int same = 1;
            while (step + same < run.StepCount && same < ushort.MaxValue && run.Command(step + same) == command)
            {
                same++;
            }

            step += same;
        }

        return runs;
    }

    /// <summary>
    /// NaN fails both comparisons, so a float that is no number is refused too.
    /// </summary>
    private static bool InRange(float value) => value is >= -1f and <= 1f;

    /// <summary>
    /// Serves velocities as well as positions, with the same limit on each component.
    /// </summary>
    private static bool Placed(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z) && Math.Abs(v.X) < MaxCoordinate && Math.Abs(v.Y) < MaxCoordinate && Math.Abs(v.Z) < MaxCoordinate;

    /// <summary>
    /// A rotation must have a length within 0.001 of 1: 1.0005 passes, while 1.01 or all zeros does
    /// not.
    /// </summary>
    private static bool Turned(Quaternion q) => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W) && Math.Abs(q.Length() - 1f) < 1e-3f;

    /// <summary>
    /// Fills the array in order and does not grow it; a write past its end throws.
    /// </summary>
    private ref struct Writer(byte[] bytes, int at)
    {
        public int At { get; private set; } = at;

        public void Byte(byte value) => bytes[At++] = value;

        public void UShort(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Next(2), value);

        public void Int(int value) => BinaryPrimitives.WriteInt32LittleEndian(Next(4), value);

        public void UInt(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Next(4), value);

        public void Long(long value) => BinaryPrimitives.WriteInt64LittleEndian(Next(8), value);

        public void Float(float value) => BinaryPrimitives.WriteSingleLittleEndian(Next(4), value);

        public void Vector(Vector3 v)
        {
            Float(v.X);
            Float(v.Y);
            Float(v.Z);
        }

        public void Quaternion(Quaternion q)
        {
            Float(q.X);
            Float(q.Y);
            Float(q.Z);
            Float(q.W);
        }

        private Span<byte> Next(int count)
        {
            Span<byte> span = bytes.AsSpan(At, count);
            At += count;
            return span;
        }
    }

    /// <summary>Reads the contents in order; the caller has made sure, by <see cref="Has"/>, that the bytes are there.</summary>
    private ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int at;

        public readonly int Left => bytes.Length - at;

        public readonly bool Has(int count) => count >= 0 && Left >= count;

        /// <summary>
        /// Like the other number reads, gives a fallback and stays in place when too few bytes are
        /// left. Float falls back to NaN, which the range checks refuse.
        /// </summary>
        public byte Byte() => Has(1) ? bytes[at++] : (byte)0;

        public ushort UShort() => Has(2) ? BinaryPrimitives.ReadUInt16LittleEndian(Next(2)) : (ushort)0;

        public int Int() => Has(4) ? BinaryPrimitives.ReadInt32LittleEndian(Next(4)) : 0;

        public long Long() => Has(8) ? BinaryPrimitives.ReadInt64LittleEndian(Next(8)) : 0;

        public float Float() => Has(4) ? BinaryPrimitives.ReadSingleLittleEndian(Next(4)) : float.NaN;

        /// <summary>
        /// C# evaluates arguments from left to right, so the components are read in the order
        /// Writer puts them.
        /// </summary>
        public Vector3 Vector() => new(Float(), Float(), Float());

        public Quaternion Quaternion() => new(Float(), Float(), Float(), Float());

        private ReadOnlySpan<byte> Next(int count)
        {
            ReadOnlySpan<byte> span = bytes.Slice(at, count);
            at += count;
            return span;
        }
    }
}
