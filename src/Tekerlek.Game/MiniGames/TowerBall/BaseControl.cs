using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.TowerBall;

/// <summary>
/// One segment of the tower: it turns under a horizontal drag (every base reads the same drag, so the tower
/// turns as one), and once the ball has fallen through it, it moves 32 units down below the others with its
/// rings at new angles and its gaps ready to score again.
/// </summary>
public sealed class BaseControl : Behaviour
{
    public const string PointerAxis = "Mouse X";

    public float speed = 10f;

    public float offsetMove = -32f;

    public Transform[] cylinders = [];

    public ScoreTrigger[] scores = [];

    public bool swipe;

    public float startXPos;

    public void RandomRotation()
    {
        foreach (Transform ring in cylinders)
        {
            ring.Rotation = Rotations.Euler(0f, Host.Random.Next(0, 360), 0f);
        }
    }

    public void Reposition(float yPos) => Transform.Position += new Vector3(0f, yPos, 0f);

    /// <summary>
    /// Turns with the drag. On a phone fingers follow the one-finger rule; anywhere else the mouse turns the
    /// tower while its button is held, whatever touches a touch screen reports.
    /// </summary>
    public void Rotate()
    {
        if (Host.Platform == RuntimePlatform.Android)
        {
            RotateByTouch();
        }
        else if (Input.GetPointerButton(PointerButton.Left))
        {
            Turn(Input.GetAxis(PointerAxis));
        }
    }

    protected override void Created() => scores = [.. Object.GetAllInChildren<ScoreTrigger>()];

    protected override void BeforeFirstFrame() => RandomRotation();

    protected override void EveryFrame()
    {
        if (LevelController.instance is not { gameOver: true })
        {
            Rotate();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.CompareTag(Tags.Player))
        {
            return;
        }

        foreach (ScoreTrigger gap in scores)
        {
            gap.SetColliders(true);
        }

        Reposition(offsetMove);
        RandomRotation();
    }

    private void RotateByTouch()
    {
        if (Input.TouchCount != 1)
        {
            return;
        }

        switch (Input.GetTouch(0).Phase)
        {
            case TouchPhase.Began or TouchPhase.Stationary:
                startXPos = Input.GetAxis(PointerAxis);
                swipe = true;
                Turn(0f);
                break;
            case TouchPhase.Ended:
                swipe = false;
                break;
            default:
                if (swipe)
                {
                    Turn(Input.GetAxis(PointerAxis) - startXPos);
                }

                break;
        }
    }

    private void Turn(float delta) => Transform.Rotate(0f, -delta * speed * Time.DeltaTime, 0f);
}
