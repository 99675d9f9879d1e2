using Tekerlek.Game.Career;

namespace Tekerlek.Game.Tests.Career;

public sealed class OwnedItemsTests
{
    [Theory]
    [InlineData("Car0Car3,Car7,", "Car0", "Car0", true)]
    [InlineData("Car0Car3,Car7,", "Car0", "Car3", true)]
    [InlineData("Car0Car3,Car7,", "Car0", "Car7", true)]
    [InlineData("Car0Car3,Car7,", "Car0", "Car1", false)]
    [InlineData("Car0Car10,", "Car0", "Car1", false)]
    [InlineData("Car0", "Car0", "Car0", true)]

    // A list from a catalogue whose first item was another: names ending at a comma or at the end count.
    [InlineData("Car5Car3,", "Car0", "Car3", true)]
    [InlineData("Car5Car3,Car12,", "Car0", "Car12", true)]
    [InlineData("Car5Car3,Car12,", "Car0", "Car1", false)]
    [InlineData("Car5Car3,", "Car0", "Car0", false)]
    [InlineData("Car5", "Car0", "Car5", true)]
    [InlineData("Car5Car3,", "Car0", "", false)]
    public void An_item_is_owned_by_its_whole_name(string have, string firstName, string name, bool owned) =>
        Assert.Equal(owned, OwnedItems.Contains(have, firstName, name));
}
