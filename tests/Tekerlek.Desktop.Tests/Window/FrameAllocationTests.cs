/*
 * Draws 180 menu frames first, so that one-time allocations are over, then requires the least
 * allocation reported for 60-frame batches to be zero.
 */
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.MainMenu;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class FrameAllocationTests
{
    [WindowFact]
    public void A_drawn_main_menu_frame_allocates_nothing_once_warm()
    {
        using var window = new InProcessWindow(BuildList.Create(), MainMenuScene.SceneName);
        window.Frames(180);

        Assert.Equal(0, SteadyAllocation.Least(() => window.Frames(60)));
    }
}
