/*
 * Plays through the depot's errand and checks the goal line on screen against the player's
 * progress: read the note, type the code, take the contract, deliver it. The DepotRig helpers
 * place the walker, turn the head and tap, and frames are run afterwards so that the game can
 * react before the label is read. Money is compared with the amount held at the start of the test,
 * and a saved value records the delivery, which a later visit reads back from the preferences.
 */
using System.Numerics;
using Tekerlek.Game.MiniGames;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Settings;
using Tekerlek.Game.State;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.MiniGames;

public sealed class DepotGoalTests
{
    private const string Goal = "Canvas/Hint/Label";

    /// <summary>
    /// The steps depend on one another and must stay in this order, because the goal line moves on
    /// only as its current step is done.
    /// </summary>
    [Fact]
    public void The_goal_line_follows_the_note_the_code_the_contract_and_the_delivery_which_pays_once()
    {
        using HeadlessGame game = DepotRig.Start();
        // The starting balance is kept so that the later checks measure what was paid, whatever
        // the wallet holds at first.
        int money = Wallet.Of(game.Host).Money.Count;
        Assert.Equal("Find the office code: a note on the board at the back of the hall  ·  F: photo mode", game.Text(Goal));

        // The note is in plain view from the loading door, and looking at it from down the aisle reads it.
        game.Walker().Position = new Vector3(0f, 0.02f, 8.5f);
        game.RunFrames(3);
        game.LookAt("Pinboard/Cork");
        Vector3 eye = game.Head().Position;
        // The first thing the ray meets must be the cork itself, which shows that no other
        // collider stands between the walker's eye and the board.
        Assert.True(PhysicsWorld.Of(game.Host).Raycast(eye, Vector3.Normalize(game.Object("Pinboard/Cork").Transform.Position - eye), out RaycastHit seen));
        Assert.Equal("Cork", seen.Object.Name);
        Assert.Equal("Find the office code: a note on the board at the back of the hall  ·  F: photo mode", game.Text(Goal));
        game.Walker().Position = new Vector3(-1f, 0.02f, 16f);
        game.RunFrames(3);
        game.LookAt("Pinboard/Cork");
        game.RunFrames(1);
        // Only the start is compared from here on, because the line also carries a reminder of the
        // controls at its end.
        Assert.StartsWith("Type the code on the keypad beside the office door", game.Text(Goal), StringComparison.Ordinal);

        game.TypeOnKeypad("Key4", "Key7", "Key1", "Key9", "KeyEnter");
        game.RunFrames(1);
        Assert.StartsWith("Open the office door and take the delivery contract from the desk", game.Text(Goal), StringComparison.Ordinal);
        Assert.False(game.IsShown("DeliveryPoint"));

        game.StandBefore("DoorMesh", 1.5f);
        // StandBefore aims the head at DoorMesh's own position, so the view is turned again onto
        // the leaf before the tap.
        game.LookAt("DoorMesh/Leaf");
        game.Tap();
        game.RunFor(1);
        game.Walker().Position = new Vector3(4.95f, 0.02f, 31.2f);
        game.RunFrames(3);
        game.LookAt("Contract");
        game.Tap();
        game.RunFrames(1);
        Assert.False(game.IsShown("Contract"));
        Assert.StartsWith("Carry the contract to the green post by the truck in the yard", game.Text(Goal), StringComparison.Ordinal);
        Assert.True(game.IsShown("DeliveryPoint"));
        // Taking the contract pays nothing by itself; the money comes on delivery.
        Assert.Equal(money, Wallet.Of(game.Host).Money.Count);

        // Being half a unit to the side of the point is near enough to deliver, with no tap
        // needed.
        game.Walker().Position = game.Object("DeliveryPoint").Transform.Position + new Vector3(0.5f, 0.02f, 0f);
        game.RunFrames(3);
        Assert.StartsWith("Contract delivered: $300 paid", game.Text(Goal), StringComparison.Ordinal);
        Assert.False(game.IsShown("DeliveryPoint"));
        Assert.Equal(money + 300, Wallet.Of(game.Host).Money.Count);
        // This is the same key that the return visit below sets to 1 beforehand.
        Assert.Equal(1, SavedValues.Of(game.Host).Get(SavedKeys.DepotContractDelivered));

        // Walking on and off the point again pays nothing more.
        game.Walker().Position = new Vector3(0f, 0.02f, -6f);
        game.RunFrames(3);
        // The point is hidden by now, yet it can still be looked up, so the walker can be put
        // exactly where it stood.
        game.Walker().Position = game.Object("DeliveryPoint").Transform.Position;
        game.RunFrames(3);
        Assert.Equal(money + 300, Wallet.Of(game.Host).Money.Count);
    }

    /// <summary>
    /// The code is typed without a look at the pinboard, so the goal line has to skip the note.
    /// Standing inside the office at z 31 must then leave it on the contract step.
    /// </summary>
    [Fact]
    public void A_player_who_knows_the_code_goes_straight_on_to_the_contract_and_is_never_told_to_find_it_inside()
    {
        using HeadlessGame game = DepotRig.Start();
        game.TypeOnKeypad("Key4", "Key7", "Key1", "Key9", "KeyEnter");
        game.StandBefore("DoorMesh", 1.5f);
        game.LookAt("DoorMesh/Leaf");
        game.Tap();
        game.RunFor(1);
        game.Walker().Position = new Vector3(3f, 0.02f, 31f);
        game.RunFrames(3);

        Assert.StartsWith("Open the office door and take the delivery contract from the desk", game.Text(Goal), StringComparison.Ordinal);
    }

    [Fact]
    public void On_a_return_the_delivered_contract_is_gone_the_line_says_so_and_the_point_pays_nothing()
    {
        // The delivery has to be in the preferences before the game starts, so the game is started
        // directly here instead of through DepotRig.Start, which takes only the touch mode.
        var preferences = new MemoryPreferences();
        // With the on-screen controls shown the line leaves out "click to look", which the exact
        // comparison below relies on.
        preferences.SetString(TouchControlsSetting.Key, nameof(TouchControlsMode.Always));
        preferences.SetInt(SavedKeys.DepotContractDelivered.Name, 1);
        using HeadlessGame game = HeadlessGame.Start("Depot", preferences);
        game.RunFrames(3);
        // Read after the scene has started, so the comparison covers only what standing on the
        // point does.
        int money = Wallet.Of(game.Host).Money.Count;

        game.Walker().Position = game.Object("DeliveryPoint").Transform.Position;
        game.RunFrames(3);

        Assert.Equal("Contract delivered: $300 paid  ·  F: photo mode", game.Text(Goal));
        Assert.False(game.IsShown("Contract"));
        Assert.Equal(money, Wallet.Of(game.Host).Money.Count);
    }

    /// <summary>
    /// The two lines differ only in the "click to look" part, present with touch controls set to
    /// Never and absent with Always.
    /// </summary>
    [Theory]
    [InlineData(TouchControlsMode.Never, "Find the office code: a note on the board at the back of the hall  ·  click to look  ·  F: photo mode")]
    [InlineData(TouchControlsMode.Always, "Find the office code: a note on the board at the back of the hall  ·  F: photo mode")]
    public void On_a_pc_the_line_says_a_click_looks_round_and_with_the_on_screen_controls_it_does_not(TouchControlsMode touch, string line)
    {
        using HeadlessGame game = DepotRig.Start(touch);

        Assert.Equal(line, game.Text(Goal));
    }
}
