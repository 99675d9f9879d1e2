/*
 * Tests replay files and the replay folder with invented runs, so no exam has to be driven. Run
 * builds the data, ExamRunFile turns it into bytes and back, and the damage cases alter valid
 * bytes before opening them through ExamReplays. HostIn supplies a host over a temporary folder
 * together with its log, so a test can see both the result and the lines written. The last test
 * fills the folder through Keep and reads it back through List and Best.
 */
using System.Numerics;
using System.Text;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Replays;

/// <summary>Replay files: what is written reads back the same and stays small; a damaged or foreign file is refused with one line; the folder keeps the last runs and the best of each grade.</summary>
public sealed class ExamRunFileTests
{
    [Fact]
    public void A_three_minute_run_reads_back_step_for_step_and_is_under_200_KB()
    {
        // At 50 steps a second, 9000 steps make 180 s. The limit of 204,800 bytes then leaves
        // about 22 bytes a step.
        ExamRun run = Run(steps: 9000, grade: 2);

        byte[] bytes = ExamRunFile.Write(run);
        ExamRun back = ExamRunFile.Read(bytes, VehicleCatalog.All.Count, out string reason) ?? throw new InvalidOperationException(reason);

        Assert.True(bytes.Length < 200 * 1024, $"{bytes.Length} bytes");
        Assert.Equal((run.Seed, run.Vehicle, run.LeadSteps, run.End, run.GradeRank, run.Lives, run.Start, run.Finish, run.RecordedUtc), (back.Seed, back.Vehicle, back.LeadSteps, back.End, back.GradeRank, back.Lives, back.Start, back.Finish, back.RecordedUtc));
        Assert.Equal(run.StepCount, back.StepCount);
        Assert.Equal(run.PoseCount, back.PoseCount);
        for (int i = 0; i < run.StepCount; i++)
        {
            Assert.Equal(run.Command(i), back.Command(i));
        }

        // Poses are checked by their count and the last one only, while commands are compared one
        // by one.
        Assert.Equal(run.Pose(run.PoseCount - 1), back.Pose(back.PoseCount - 1));
    }

    /// <summary>
    /// Each row turns the bytes of a valid file into a bad one. The last two overwrite the
    /// four-byte number right after the version line; such a length has to lead to a refusal and
    /// not to an exception.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage() => new()
    {
        { "empty", _ => [] },
        { "a text file", _ => Encoding.UTF8.GetBytes("hello\n") },
        { "another version", b => [.. Encoding.ASCII.GetBytes("TEKERLEK-REPLAY 9\n"), .. b[ExamRunFile.VersionLine.Length..]] },
        { "cut short", b => b[..(b.Length / 2)] },
        { "a byte changed", b => Flip(b, b.Length / 2) },
        { "bytes after its end", b => [.. b, 0] },
        { "a length past the end", b => Write(b, ExamRunFile.VersionLine.Length, int.MaxValue) },
        { "a negative length", b => Write(b, ExamRunFile.VersionLine.Length, -8) },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_or_foreign_file_is_refused_with_one_line(string what, Func<byte[], byte[]> damage)
    {
        // The folder is declared before the host, so the host is disposed first and the folder
        // outlives it.
        using var folder = new TempFolder();
        string path = folder.File("exam-bad.tkr");
        File.WriteAllBytes(path, damage(ExamRunFile.Write(Run(steps: 300, grade: 3))));
        using Host host = HostIn(folder.Path, out Log log);
        var lines = new List<string>();
        // Listening starts after the host is built, so only lines from opening the file are
        // counted.
        log.Written += (_, line) => lines.Add(line);

        Assert.Null(ExamReplays.Of(host).Open(path));
        Assert.True(lines.Count == 1, what + ": " + string.Join(" | ", lines));
        Assert.Contains("refused", lines[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_run_whose_checksum_holds_but_whose_numbers_are_no_run_is_refused()
    {
        ExamRun run = Run(steps: 50, grade: 1);
        // Valid vehicle numbers end at Count - 1, so this is the first one outside. It is set
        // before writing, so the checksum covers it and only the check of the value can refuse the
        // run.
        run.Vehicle = VehicleCatalog.All.Count;

        Assert.Null(ExamRunFile.Read(ExamRunFile.Write(run), VehicleCatalog.All.Count, out string reason));
        Assert.Contains("vehicle", reason, StringComparison.Ordinal);
    }

    [Fact]
    public void Keeping_runs_keeps_the_last_twenty_and_the_fastest_of_each_grade()
    {
        using var folder = new TempFolder();
        using Host host = HostIn(folder.Path, out _);
        ExamReplays replays = ExamReplays.Of(host);
        var start = new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        replays.Keep(Run(steps: 100, grade: 3, start));
        replays.Keep(Run(steps: 400, grade: 3, start.AddMinutes(1)));
        replays.Keep(Run(steps: 200, grade: 1, start.AddMinutes(2)));
        // These 25 newer runs push all three graded ones out of the last twenty, so a graded run
        // can survive only as the best of its grade.
        for (int i = 0; i < 25; i++)
        {
            replays.Keep(Run(steps: 500, grade: 0, start.AddMinutes(10 + i)));
        }

        IReadOnlyList<ReplayEntry> kept = replays.List();
        // 28 runs were kept in turn: the last twenty stay, plus the fastest of grade 3 and of
        // grade 1, which makes 22.
        Assert.Equal(22, kept.Count);
        // The list starts with the newest: the last pass has i = 24, so 10 + 24 = 34 minutes.
        Assert.Equal(start.AddMinutes(34), kept[0].RecordedUtc);
        Assert.Contains(kept, e => e.GradeRank == 3 && e.Steps == 100);
        Assert.Contains(kept, e => e.GradeRank == 1 && e.Steps == 200);
        // The run of 400 steps has grade 3 too, but loses to the one of 100 steps and is too old
        // for the last twenty.
        Assert.DoesNotContain(kept, e => e.Steps == 400);
        Assert.Equal(100, replays.Best()!.StepCount);
    }

    private static Host HostIn(string folder, out Log log)
    {
        log = new Log(echoToConsole: false);
        return new Host(new HostOptions { Scenes = BuildList.Create(), DataDirectory = folder, Log = log });
    }

    /// <summary>A run whose every step differs from the one before, the worst case for its size.</summary>
    private static ExamRun Run(int steps, int grade, DateTime? when = null)
    {
        // The grade also decides the ending and the lives: 0 gives a run out of lives, and 3 a
        // graded run with three lives left. Start and Finish are fixed and do not follow from the
        // poses added below.
        var run = new ExamRun(steps)
        {
            Seed = 42,
            Vehicle = 1,
            LeadSteps = 37,
            RecordedUtc = when ?? new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc),
            End = grade > 0 ? ExamRunEnd.Graded : ExamRunEnd.OutOfLives,
            GradeRank = grade,
            Lives = grade,
            Start = new CarState(new Vector3(-17f, 0.0126f, -38f), Quaternion.Identity, new Vector3(0f, 0f, -0.02f), Vector3.Zero),
            Finish = new CarPose(new Vector3(16f, 0.0122f, -41f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 3f)),
        };
        for (int i = 0; i < steps; i++)
        {
            float t = i / (float)steps;
            // The sine and cosine change the first two values at each step, one flag is set on
            // every seventh step and the other only once, at the middle. The position moves in a
            // straight line, with x going from 0 towards 30 and z from -38 towards 32.
            run.TryAdd(new CarCommand(MathF.Sin(i * 0.37f), MathF.Cos(i * 0.11f), i % 7 == 0, i == steps / 2), new CarPose(new Vector3(t * 30f, 0.01f, -38f + (t * 70f)), Quaternion.CreateFromAxisAngle(Vector3.UnitY, t)));
        }

        return run;
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        byte[] copy = [.. bytes];
        // XOR with a mask other than zero changes the byte whatever it held, so the damage is
        // certain.
        copy[at] ^= 0x5A;
        return copy;
    }

    private static byte[] Write(byte[] bytes, int at, int value)
    {
        byte[] copy = [.. bytes];
        // Exactly four bytes are replaced, in the machine's byte order, so the array must have at
        // least four bytes from the given position.
        BitConverter.TryWriteBytes(copy.AsSpan(at, 4), value);
        return copy;
    }
}
