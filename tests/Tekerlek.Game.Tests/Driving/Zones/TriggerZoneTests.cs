/*
 * Moves tagged bodies in and out of trigger zones and checks what each zone component does: show
 * an object, repaint a parking bay, switch a label or change the scene. Each test builds a stage
 * with a zone and its bodies outside, lets a few frames pass, then moves a body in and, in most
 * cases, out again. What the zone did is read from the game afterwards, from shown objects,
 * material colours or the active scene.
 */
using Tekerlek.Game.Driving.Zones;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Zones;

public sealed class TriggerZoneTests
{
    /// <summary>
    /// Any colour but green would do, so that painted and unpainted bays can be told apart.
    /// </summary>
    private static readonly Color BayPaint = new(0.2f, 0.3f, 0.9f, 1f);

    /// <summary>
    /// The rows give whether the zone acts on leaving, whether the tag matters and the visitor's
    /// tag, then whether the panel is shown inside and after leaving. A panel shown on entry stays,
    /// so a row that is true inside is also true afterwards.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Car", true, true)]
    [InlineData(true, false, "Car", false, true)]
    [InlineData(false, true, "Player", true, true)]
    [InlineData(false, true, "Car", false, false)]
    [InlineData(true, true, "Car", false, false)]
    [InlineData(true, true, "Player", false, true)]
    public void TriggerUI_shows_its_object_on_entering_or_on_leaving_for_the_bodies_that_count(
        bool onExit, bool onlyTagged, string bodyTag, bool shownInside, bool shownAfterLeaving)
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            SceneObject panel = s.Create("WelcomePanel");
            // Hidden from the start, so that only the zone can make it appear.
            panel.SetActive(false);
            TriggerUI zone = Stage.Zone(s, "Gate").Add<TriggerUI>();
            zone.onTriggerExit = onExit;
            zone.onlyShowWithTag = onlyTagged;
            // Set in every row, so the rows without the tag condition also prove that a body with
            // another tag counts there.
            zone.objectTag = "Player";
            zone.setActiveObj = panel;
            Stage.Body(s, "Visitor", bodyTag, Stage.Outside);
        });
        Transform visitor = game.Find("Visitor")!.Transform;
        game.RunFrames(5);
        Assert.False(game.IsShown("WelcomePanel"));

        game.MoveTo(visitor, Stage.Inside);
        Assert.Equal(shownInside, game.IsShown("WelcomePanel"));

        game.MoveTo(visitor, Stage.Outside);
        Assert.Equal(shownAfterLeaving, game.IsShown("WelcomePanel"));
    }

    [Fact]
    public void TriggerUI_never_hides_what_it_showed()
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            SceneObject panel = s.Create("WelcomePanel");
            panel.SetActive(false);
            // The options keep their defaults here, with which any entry shows the panel.
            Stage.Zone(s, "Gate").Add<TriggerUI>().setActiveObj = panel;
            Stage.Body(s, "Visitor", "Player", Stage.Outside);
        });
        Transform visitor = game.Find("Visitor")!.Transform;
        game.RunFrames(5);

        game.MoveTo(visitor, Stage.Inside);
        Assert.True(game.IsShown("WelcomePanel"));
        game.MoveTo(visitor, Stage.Outside);
        game.RunFrames(10);
        Assert.True(game.IsShown("WelcomePanel"), "the zone hid its panel when the visitor left");

        // Hidden by someone else, it stays hidden: the zone shows it only on an entry.
        game.Find("WelcomePanel")!.SetActive(false);
        // Nobody is inside during these frames, so nothing may bring the panel back.
        game.RunFrames(10);

        Assert.False(game.IsShown("WelcomePanel"));
    }

    [Fact]
    public void A_bay_is_green_while_anything_is_in_it_and_gets_its_own_colour_back_when_the_last_body_leaves()
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            // Both bays use this same material object. Painting it directly would turn the
            // neighbour green as well, which the check on the second bay would catch.
            var shared = new Material("BayPaint", BayPaint);
            foreach (string name in (string[])["Bay", "NextBay"])
            {
                // Only the first bay gets a trigger volume; the other carries the same component
                // but has nothing a body could enter.
                SceneObject bay = name == "Bay" ? Stage.Zone(s, name) : s.Create(name);
                bay.Add<MeshRenderer>().Material = shared;
                bay.Add<Triggerrenk>();
            }

            Stage.Body(s, "FirstCar", "Car", Stage.Outside);
            // Kept 5 m beside the first car, so the two do not overlap while they wait outside.
            Stage.Body(s, "SecondCar", "Player", Stage.Outside + new System.Numerics.Vector3(5f, 0f, 0f));
        });
        // Asks the renderer anew at each call, so it also sees a material put in place of the
        // shared one.
        Material Paint(string bay) => game.Find(bay)!.Get<MeshRenderer>()!.Material;
        Transform first = game.Find("FirstCar")!.Transform;
        Transform second = game.Find("SecondCar")!.Transform;
        game.RunFrames(5);

        game.MoveTo(first, Stage.Inside);
        Assert.Equal(Color.Green, Paint("Bay").Color);
        Assert.Equal(BayPaint, Paint("NextBay").Color);

        // Half a metre off the first car, so both are in the bay at once without sharing one spot.
        game.MoveTo(second, Stage.Inside + new System.Numerics.Vector3(0.5f, 0f, 0f));
        Assert.Equal(2, game.Find("Bay")!.Get<Triggerrenk>()!.BodiesInside);
        game.MoveTo(first, Stage.Outside);
        // One of two bodies has left, so the count is down to 1 and the bay must stay green;
        // resetting on the first exit would fail here.
        Assert.Equal(Color.Green, Paint("Bay").Color);

        game.MoveTo(second, Stage.Outside + new System.Numerics.Vector3(5f, 0f, 0f));
        Assert.Equal(BayPaint, Paint("Bay").Color);
        // The colour kept for later must still be the bay's own. Had the second car's entry stored
        // the current colour, it would be green and the bay could not get its paint back.
        Assert.Equal(BayPaint, game.Find("Bay")!.Get<Triggerrenk>()!.m_oldcolor);
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Car", false)]
    public void The_label_of_a_zone_shows_only_while_the_player_is_inside(string tag, bool shownInside)
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            // Not hidden by the test, unlike the panels above: the zone's component has to hide it
            // before the first check.
            SceneObject label = s.Create("FuelLabel");
            Stage.Zone(s, "Station").Add<ontriggerobjeonoff>().partNameText = label;
            Stage.Body(s, "Visitor", tag, Stage.Outside);
        });
        Transform visitor = game.Find("Visitor")!.Transform;
        game.RunFrames(5);
        Assert.False(game.IsShown("FuelLabel"));

        game.MoveTo(visitor, Stage.Inside);
        Assert.Equal(shownInside, game.IsShown("FuelLabel"));

        game.MoveTo(visitor, Stage.Outside);
        Assert.False(game.IsShown("FuelLabel"));
    }

    /// <summary>
    /// The player must end up in the loading scene, whose name is given to the stage along with the
    /// zone. The car makes the same move and must leave the stage's own scene active.
    /// </summary>
    [Theory]
    [InlineData("Player", sahnegecis.LoadingSceneName)]
    [InlineData("Car", Stage.Name)]
    public void The_gate_takes_only_the_player_to_the_loading_screen(string tag, string expectedScene)
    {
        using HeadlessHost game = Stage.Start(
            s =>
            {
                Stage.Zone(s, "ExamGate").Add<sahnegecis>();
                Stage.Body(s, "Visitor", tag, Stage.Outside);
            },
            sahnegecis.LoadingSceneName);
        game.RunFrames(5);

        game.MoveTo(game.Find("Visitor")!.Transform, Stage.Inside);

        Assert.Equal(expectedScene, game.ActiveScene());
    }
}
