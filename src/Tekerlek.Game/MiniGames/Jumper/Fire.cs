using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.Jumper;

/// <summary>The jump flame: shown by a jump, it hides itself 0.3 seconds of game time after it was shown.</summary>
public sealed class Fire : Behaviour
{
    public const float ShowFor = 0.3f;

    public float _time;

    protected override void Enabled() => _time = Time.Time + ShowFor;

    protected override void EveryPhysicsStep()
    {
        if (_time < Time.Time)
        {
            Object.SetActive(false);
        }
    }
}
