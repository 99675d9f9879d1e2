using Tekerlek.Game.SavedData;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;
using Tekerlek.TestSupport;

namespace Tekerlek.Game.Tests.SavedData;

/// <summary>Every key the game writes, in any scene, is one the catalogue declares, with the kind it declares.</summary>
public sealed class CatalogueTourTests
{
    public static TheoryData<string> Scenes()
    {
        var names = new TheoryData<string>();
        foreach (SceneDefinition scene in BuildList.Create().Scenes)
        {
            names.Add(scene.Name);
        }

        return names;
    }

    /// <summary>
    /// The scene is played as a curious player would: a second of frames, then each button shown on it
    /// pressed in turn (the scene opened afresh whenever a press left it), then the game quits, which writes
    /// what waits for the quit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_key_a_scene_writes_is_declared_with_its_kind(string scene)
    {
        var save = new CountingPreferences();
        using (HeadlessGame game = HeadlessGame.Start(scene, save))
        {
            game.RunFor(1.0);
            string[] buttons = ShownButtons(game);
            foreach (string button in buttons)
            {
                if (game.Host.Scenes.Active.Name != scene)
                {
                    game.Host.Scenes.Load(scene);
                    game.RunFrames(2);
                }

                if (game.Find(button) is { ActiveInHierarchy: true } shown && shown.Get<Button>() is { IsInteractable: true })
                {
                    game.Click(button);
                    game.RunFrames(2);
                }
            }
        }

        Assert.All(save.SetKeys, key =>
        {
            SavedKey? declared = SavedKeys.Find(key);
            Assert.True(declared is not null, $"{scene} writes \"{key}\", which the catalogue does not declare");
            Assert.True(!save.Inner.HasKey(key) || KindOf(save.Inner, key) == declared.Kind, $"{scene} writes \"{key}\" as another kind than {declared.Kind}");
        });
    }

    [Fact]
    public void No_key_is_declared_twice_and_every_single_key_matches_itself_only()
    {
        var singles = SavedKeys.All.Where(k => !k.Name.Contains('{', StringComparison.Ordinal)).ToList();
        Assert.Equal(singles.Count, singles.Select(k => k.Name).Distinct(StringComparer.Ordinal).Count());
        Assert.All(singles, key => Assert.Same(key, SavedKeys.Find(key.Name)));
    }

    private static string[] ShownButtons(HeadlessGame game)
    {
        var paths = new List<string>();
        foreach (SceneObject root in game.Host.Scenes.Active.Roots)
        {
            foreach (Button button in root.GetAllInChildren<Button>())
            {
                if (button.Object.ActiveInHierarchy && !IsLeavingTheGame(button.Object.Name))
                {
                    paths.Add(PathOf(button.Object));
                }
            }
        }

        return [.. paths];
    }

    private static bool IsLeavingTheGame(string name) => name.Contains("Quit", StringComparison.OrdinalIgnoreCase) || name.Contains("Exit", StringComparison.OrdinalIgnoreCase);

    /// <summary>The kind held under the key: a value of another kind reads as missing, so only the held kind ignores the default.</summary>
    private static PreferenceKind KindOf(IPreferences store, string key) =>
        store.GetInt(key, 1) == store.GetInt(key, 2) ? PreferenceKind.Int
        : store.GetFloat(key, 1f) == store.GetFloat(key, 2f) ? PreferenceKind.Float
        : PreferenceKind.String;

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
