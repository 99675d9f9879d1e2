/*
 * Checks, without opening a window, the table from the game's gamepad buttons to the window
 * library's, and how triggers are read. A trigger reports -1 to 1 and is read as 0 to 1, with
 * state kept between reads to tell an untouched trigger from one held halfway.
 */
using Tekerlek.Desktop.Window.Input;
using Tekerlek.Platform.Input;
using WindowButton = Raylib_cs.GamepadButton;

namespace Tekerlek.Desktop.Tests.Window.Input;

public sealed class GamepadReadingTests
{
    [Fact]
    public void Every_gamepad_button_of_the_game_has_its_own_window_button()
    {
        WindowButton[] mapped = GamepadMap.WindowButtons;

        Assert.Equal(Enum.GetValues<GamepadButton>().Length, mapped.Length);
        Assert.DoesNotContain(WindowButton.Unknown, mapped);
        Assert.Equal(mapped.Length, mapped.Distinct().Count());
    }

    [Fact]
    public void A_trigger_that_reports_0_before_it_is_first_touched_reads_let_go_not_half_pulled()
    {
        var trigger = new TriggerReading();
        Assert.Equal(0f, trigger.Read(0f));
        Assert.Equal(0f, trigger.Read(float.NaN));

        Assert.Equal(1f, trigger.Read(1f));
        Assert.Equal(0.5f, trigger.Read(0f)); // Once it has moved, 0 is halfway.
        Assert.Equal(0f, trigger.Read(-1f));

        // Forgetting brings back the untouched state, so the same 0 that read as half above reads
        // as let go again.
        trigger.Forget();
        Assert.Equal(0f, trigger.Read(0f));
    }

    [Fact]
    public void A_trigger_resting_at_minus_1_from_the_start_reads_let_go_and_pulled_fully_reads_1()
    {
        var trigger = new TriggerReading();

        Assert.Equal(0f, trigger.Read(-1f));
        // (0.5 + 1) / 2 = 0.75. The 2 below is out of range and is held to 1.
        Assert.Equal(0.75f, trigger.Read(0.5f));
        Assert.Equal(1f, trigger.Read(2f));
    }
}
