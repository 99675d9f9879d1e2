/*
 * Takes the scene names from the build list, so a scene added there is tested without a change
 * here. Each name is run through both theories, one clicking the button and one pressing Escape,
 * and both end by comparing the active scene's name with the menu's. IsWayBack picks the button
 * out of the scene's links, and PathOf turns it into something Click can find.
 */
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Scenes;

/// <summary>Every scene but the menu has a way back to it: a button the player can see, and Escape.</summary>
public sealed class WayBackTests
{
    public static TheoryData<string> Scenes()
    {
        var names = new TheoryData<string>();
        foreach (SceneDefinition scene in BuildList.Create().Scenes)
        {
            if (scene.Name != MainMenuScene.SceneName)
            {
                names.Add(scene.Name);
            }
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_shown_button_leads_back_to_the_main_menu(string scene)
    {
        using HeadlessGame game = HeadlessGame.Start(scene, WalletNotes.Read());
        game.RunFrames(2);

        // Fails on two matches as well as on none, so a scene may show just one such button.
        SceneLink back = Assert.Single(game.Host.Scenes.Active.Roots.SelectMany(r => r.GetAllInChildren<SceneLink>()), IsWayBack);
        Assert.True(back.Object.Get<Button>()!.IsInteractable);
        // The full path is used because a bare name could also belong to another object.
        game.Click(PathOf(back.Object));
        game.RunFrames(1);

        Assert.Equal(MainMenuScene.SceneName, game.Host.Scenes.Active.Name);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Escape_goes_back_to_the_main_menu(string scene)
    {
        using HeadlessGame game = HeadlessGame.Start(scene);
        game.RunFrames(2);

        game.Key(Key.Escape);
        game.RunFrames(1);

        Assert.Equal(MainMenuScene.SceneName, game.Host.Scenes.Active.Name);
    }

    private static bool IsWayBack(SceneLink link) =>
        link.SceneName == MainMenuScene.SceneName && link.Object.ActiveInHierarchy && link.Object.Get<Button>() is not null;

    /// <summary>
    /// Walks up the parents and puts each name in front, giving paths of the form
    /// Canvas/TimeBar/TimeLabel. A root object yields its name alone.
    /// </summary>
    private static string PathOf(SceneObject obj)
    {
        string path = obj.Name;
        for (Transform? t = obj.Transform.Parent; t is not null; t = t.Parent)
        {
            path = t.Object.Name + "/" + path;
        }

        return path;
    }
}
