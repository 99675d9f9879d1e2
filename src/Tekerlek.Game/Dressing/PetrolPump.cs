using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>The bay at a petrol station: a car that drives in is filled up.</summary>
public sealed class PetrolPump : Behaviour
{
    protected override void TriggerEntered(Collider other) => other.Object.GetInParent<FuelTank>()?.Refill();
}
