namespace Tekerlek.Game.Tests.State;

public sealed class GarageFrameTests
{
    [Fact]
    public void A_warm_garage_frame_with_parts_fitted_allocates_nothing()
    {
        var store = GarageRun.SaveWithBalance(100_000);
        using HeadlessGame game = GarageRun.Start("Garage", store);
        for (int i = 0; i < 6; i++)
        {
            game.Click("BuyButton" + i);
        }

        game.Click("NeonButtonRed");
        game.Click("DriverButton3");
        game.ShowDevelopmentView();
        game.Click("CoinUpButton");

        // The fitted parts are logged every frame; let the log's memory of recent lines fill up first.
        game.RunFrames(1500);

        Assert.Equal(0, SteadyAllocation.Least(() => game.RunFrames(120)));
    }
}
