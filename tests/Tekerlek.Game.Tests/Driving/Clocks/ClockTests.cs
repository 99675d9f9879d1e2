/*
 * Checks the running clock's days:hours:minutes:seconds display by running a headless game for
 * exact numbers of frames. Each test builds a scene with one clock through Clock, advances it with
 * RunFrames and reads the label back. Seconds show rounded to the nearest whole, so at 59.5 s the
 * clock already turns to the next minute.
 */
using Tekerlek.Game.Content.Rigs.Hud;
using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Driving.Clocks;

public sealed class ClockTests
{
    private static HeadlessHost Clock(float gun = 0f, float saat = 0f, float dakika = 0f, float saniye = 0f, float frameSeconds = HeadlessHost.FrameSeconds) => ClockYard.Start(
        (_, ui, canvas) =>
        {
            // The fields are set while the scene is being built, before its first frame, so a test
            // can start just short of a carry.
            sayac clock = RunningClock.Build(ui, canvas, "ClockLabel", Placement.At(Anchor.Top, 0f, 0f, 220f, 48f));
            (clock.gun, clock.saat, clock.dakika, clock.saniye) = (gun, saat, dakika, saniye);
        },
        frameSeconds);

    [Fact]
    public void A_fresh_clock_turns_its_first_minute_after_59_and_a_half_seconds()
    {
        using HeadlessHost game = Clock();
        game.RunFrames(1);
        Assert.Equal("0:00:00:00", game.Text("ClockLabel"));

        // 3570 frames of 1/60 s make 59.5 s.
        game.RunFrames(3568);
        Assert.Equal("0:00:00:59", game.Text("ClockLabel"));
        game.RunFrames(1);
        Assert.Equal("0:00:01:00", game.Text("ClockLabel"));

        // The turn drops the half second: the next minute starts from 0.
        game.RunFrames(29);
        // 29 frames make 0.483 s, which rounds to 0, and two more make 0.517 s, which rounds to 1.
        // Had the half second been kept, 0.983 s would already show 01 here.
        Assert.Equal("0:00:01:00", game.Text("ClockLabel"));
        game.RunFrames(2);
        Assert.Equal("0:00:01:01", game.Text("ClockLabel"));
    }

    /// <summary>
    /// From 58.5 s, 59 frames reach 59.483 s and still show 59, while 60 frames reach 59.5 s and
    /// carry all the way into the day.
    /// </summary>
    [Theory]
    [InlineData(0f, 23f, 59f, 58.5f, 59, "0:23:59:59")]
    [InlineData(0f, 23f, 59f, 58.5f, 60, "1:00:00:00")]
    [InlineData(12f, 3f, 4f, 5f, 1, "12:03:04:05")]
    [InlineData(9f, 23f, 59f, 59f, 30, "10:00:00:00")]
    public void Seconds_carry_into_minutes_hours_and_days_in_one_frame(float gun, float saat, float dakika, float saniye, int frames, string shown)
    {
        using HeadlessHost game = Clock(gun, saat, dakika, saniye);

        game.RunFrames(frames);

        Assert.Equal(shown, game.Text("ClockLabel"));
    }

    [Fact]
    public void Seconds_just_short_of_the_turn_never_show_sixty()
    {
        // 59.4 s and one frame make 59.4999990 s: short of the turn, though the float field holds 59.5.
        using HeadlessHost game = Clock(saniye: 59.4f, frameSeconds: 0.0999975f);

        // Floats near 59.5 lie about 0.000004 apart, so the sum is stored as 59.5. Rounding that
        // stored value for display would show 60 before the minute had turned.
        game.RunFrames(1);
        Assert.Equal("0:00:00:59", game.Text("ClockLabel"));
        game.RunFrames(1);
        Assert.Equal("0:00:01:00", game.Text("ClockLabel"));
    }
}
