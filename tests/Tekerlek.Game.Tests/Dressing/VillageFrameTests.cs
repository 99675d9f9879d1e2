using Tekerlek.Game.Scenes.Village;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Dressing;

public sealed class VillageFrameTests
{
    [Fact]
    public void A_steady_village_frame_with_the_day_running_and_rain_on_allocates_nothing()
    {
        using HeadlessGame game = HeadlessGame.Start(VillageScene.SceneName);
        game.RunFrames(1);
        game.Click("RainOnButton");
        List<Text> labels = [.. game.Host.Scenes.Active.Roots.SelectMany(r => r.GetAllInChildren<Text>(includeInactive: true))];

        // Long enough for the texts to be typed out and the clock to pass several minutes; labels are read as the window reads them.
        RunReading(game, labels, 600);
        Assert.Equal(0, SteadyAllocation.Least(() => RunReading(game, labels, 600)));
    }

    private static void RunReading(HeadlessGame game, List<Text> labels, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.RunFrames(1);
            foreach (Text label in labels)
            {
                _ = label.Lines;
            }
        }
    }
}
