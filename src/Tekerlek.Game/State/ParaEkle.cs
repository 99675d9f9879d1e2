using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>Adds a fixed amount to the player's money when its control fires.</summary>
public sealed class ParaEkle : Behaviour
{
    public int artM = 500;

    public void Ekleme() => WalletController.handler?.ParaEkle(artM);
}
