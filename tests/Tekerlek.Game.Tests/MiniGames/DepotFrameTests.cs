/*
 * Holds W for 200 frames, then rests the view on a key and lets it settle for 300, so the 120
 * measured frames contain no first-time allocations.
 */
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;

namespace Tekerlek.Game.Tests.MiniGames;

public sealed class DepotFrameTests
{
    [Fact]
    public void A_steady_depot_frame_with_the_view_resting_on_the_keypad_allocates_nothing()
    {
        using HeadlessGame game = DepotRig.Start();
        game.Key(Key.W, KeyAction.Down);
        game.RunFrames(200);
        game.Key(Key.W, KeyAction.Up);
        game.StandBefore("Key5", 1.5f);
        game.RunFrames(300);

        Assert.Equal(0, SteadyAllocation.Least(() => game.RunFrames(120)));
    }
}
