using System.Globalization;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// The exam course on the car's trigger volume: each cone it meets is knocked out of the scene and costs a
/// life; at no lives left the result panel opens on its try-again page, and at the finish line on the grade
/// page for the lives left. Lives may fall below zero; the label then stays at 0. A course with a
/// <see cref="route"/> grades at the finish only once the route's stages are all done.
/// </summary>
public sealed class DubaKontrol : Behaviour
{
    public const string ConeTag = "parkkon";

    public int currentLife = 3;
    public SceneObject? panel;
    public SinavSonucllari? paneller;
    public Text? myText;

    /// <summary>The stages to drive before the finish grades; none on a course that is only cones and a finish.</summary>
    public ExamRoute? route;

    protected override void BeforeFirstFrame() => ShowLives();

    protected override void TriggerEntered(Collider other)
    {
        SceneObject entered = other.Object;
        if (entered.CompareTag(ConeTag))
        {
            // Hidden at once, so the same cone cannot be counted twice.
            entered.SetActive(false);
            currentLife--;
            if (currentLife == 0)
            {
                panel?.SetActive(true);
                paneller?.yenidenDene?.SetActive(true);
            }

            if (currentLife >= 0)
            {
                ShowLives();
            }
        }

        // A volume can be both a cone and the finish: the grade is for the lives left after the cone.
        if (entered.Get<SinavSonucKontrol>() is not null && (route is null || route.TryFinish()))
        {
            panel?.SetActive(true);
            paneller?.GradeFor(currentLife)?.SetActive(true);
        }
    }

    private void ShowLives()
    {
        if (myText is not null)
        {
            myText.Content = currentLife.ToString(CultureInfo.InvariantCulture);
        }
    }
}
