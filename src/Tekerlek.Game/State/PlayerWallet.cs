using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

/// <summary>What every scene that shows money sets up: the money controller, and the labels that show the balance.</summary>
public static class PlayerWallet
{
    /// <summary>
    /// Adds the money controller unless one already lives on from an earlier scene, so the first scene the
    /// player enters starts it and later ones reuse it. Put it first in a scene, so the controller is there
    /// when the scene's buy buttons first check it.
    /// </summary>
    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!HasLiveController(scene.Host))
        {
            scene.Create("Wallet").Add<WalletController>().gameStats = GameAssets.Of(scene.Host).Money;
        }
    }

    /// <summary>A money label showing the balance.</summary>
    public static ParaGoster MoneyLabel(Text label)
    {
        ArgumentNullException.ThrowIfNull(label);
        ParaGoster money = label.Object.Add<ParaGoster>();
        money.yazitext = label;
        return money;
    }

    private static bool HasLiveController(Host host)
    {
        foreach (SceneObject root in host.Scenes.KeepAlive.Roots)
        {
            if (!root.IsDestroyed && root.Get<WalletController>() is not null)
            {
                return true;
            }
        }

        return false;
    }
}
