using System.Globalization;
using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

#pragma warning disable CS8981 // The health count, named in lower case.

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// A health count shown on a slider, lowered by one each time the player enters its trigger volume (a kerb,
/// a rough strip) or when an event calls <see cref="TakeDamage"/>. It writes the count to the log every frame.
/// </summary>
public sealed class healt : Behaviour
{

    public int health;
    public Slider? healtbar;

    private int loggedHealth;
    private string loggedText = "0";

    /// <summary>Lowers the health by one, whoever calls it.</summary>
    public void TakeDamage() => health--;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.CompareTag(Tags.Player))
        {
            health--;
        }
    }

    protected override void EveryFrame()
    {
        if (healtbar is not null)
        {
            healtbar.Value = health;
        }

        // The text is made again only when the count changes, so the per-frame line costs no new string.
        if (health != loggedHealth)
        {
            loggedHealth = health;
            loggedText = health.ToString(CultureInfo.InvariantCulture);
        }

        Log.Info(loggedText);
    }
}
