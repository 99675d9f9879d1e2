using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.State;

/// <summary>Starting a scene for a player who already has a save: the given balance, the starting amount long given.</summary>
internal static class GarageRun
{
    /// <summary>Long enough for the money labels' first-run step (0.1 s) to have run.</summary>
    public const double Settle = 0.2;

    public static MemoryPreferences SaveWithBalance(int balance)
    {
        var store = new MemoryPreferences();
        store.SetInt(SavedKeys.Para.Name, balance);
        MData.Save(store, "IlkKezDegil", true);
        return store;
    }

    public static HeadlessGame Start(string scene, IPreferences store)
    {
        HeadlessGame game = HeadlessGame.Start(scene, WalletNotes.Read(store));
        game.RunFor(Settle);
        return game;
    }

    public static bool Interactable(this HeadlessGame game, string path) =>
        Platform.Automation.SceneReader.InteractableOf(game.Find(path)!) ?? throw new InvalidOperationException(path + " has no control");
}
