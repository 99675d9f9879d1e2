using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.TowerBall;

/// <summary>A gap's scoring volume: the ball falling through scores once, until the gap's base comes round again.</summary>
public sealed class ScoreTrigger : Behaviour
{

    public Collider[] colliders = [];

    public void SetColliders(bool state)
    {
        foreach (Collider collider in colliders)
        {
            collider.IsEnabled = state;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.CompareTag(Tags.Player))
        {
            return;
        }

        LevelController.instance?.SetScore();
        SetColliders(false);
    }
}
