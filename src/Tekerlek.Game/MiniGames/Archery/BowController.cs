using System.Numerics;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.MiniGames.Archery;

/// <summary>
/// The bow side of archery. A round is ten arrows: aim with the pointer, hold the button (or a finger) to draw
/// — the string and the arrow pull back and the power bar fills — and let go to shoot, faster the further it
/// was drawn. Each strike adds its points; after a strike the target moves to a new distance and height. An
/// arrow that strikes nothing it knows (the ground, the stand, the sky) counts as a miss once it has rested or
/// flown for a while. After the tenth arrow the game-over panel shows the score and the best.
/// </summary>
public sealed class BowController : Behaviour, IScoreSource, IFollowsLanguage
{
    public const int ArrowsPerRound = 10;
    public const float DrawSeconds = 1f;
    public const float MinSpeed = 8f;
    public const float MaxSpeed = 26f;

    /// <summary>A draw shorter than this is let down again rather than shot.</summary>
    public const float MinDraw = 0.08f;

    public const float LowestAim = -15f;
    public const float HighestAim = 70f;

    /// <summary>How far the string comes back at a full draw.</summary>
    public const float FullPull = 0.6f;

    /// <summary>An arrow neither stuck nor caught after this long has missed.</summary>
    public const float FlightLimit = 6f;

    /// <summary>An arrow in flight slower than this (it lies on the ground) has missed.</summary>
    public const float RestingSpeed = 1f;

    public const float FirstDistance = 20f;
    public const float NearestDistance = 16f;
    public const float FarthestDistance = 32f;

    /// <summary>How far above its lowest place the target may be set.</summary>
    public const float HighestLift = 3f;

    private const int ArrowPoolSize = 4;

    /// <summary>The score label's texts, with the caption in the game's language; set in the scene.</summary>
    public NumberTexts scoreTexts = NumberTexts.Plain;

    /// <summary>The texts of the arrows left; set in the scene.</summary>
    public NumberTexts arrowTexts = NumberTexts.Plain;

    public Template? arrowTemplate;

    /// <summary>Turns with the aim; the arrow and the string sit in its x–y plane, the arrow along +x.</summary>
    public Transform? pivot;

    /// <summary>The two halves of the string, from the limbs' tips (<see cref="topTip"/>, <see cref="bottomTip"/>) to the nock.</summary>
    public Transform? upperString;

    public Transform? lowerString;

    public Vector2 topTip = new(-0.15f, 0.9f);

    public Vector2 bottomTip = new(-0.15f, -0.9f);

    public Image? powerBar;

    public Text? arrowsLabel;

    public Text? scoreLabel;

    public SceneObject? startPanel;

    public SceneObject? gameOverPanel;

    /// <summary>The stand of the target, moved to a new distance after a strike.</summary>
    public Transform? targetStand;

    /// <summary>What carries "target" and "Cube" up and down the stand's posts, to a new height after a strike.</summary>
    public Transform? targetMount;

    public AudioClip? shotSound;

    private ObjectPool? arrows;
    private Rigidbody? arrowBody;
    private float draw;
    private float aim = 10f;
    private float flightTime;

    public BowState State { get; private set; }

    /// <summary>The arrow on the string, in the air or fading in the target; null between arrows.</summary>
    public SceneObject? Arrow { get; private set; }

    public int Score { get; private set; }

    public int ArrowsLeft { get; private set; }

    public int CurrentScore => Score;

    /// <summary>Starts a round of ten arrows with the target at its first place.</summary>
    public void StartRound()
    {
        Score = 0;
        ArrowsLeft = ArrowsPerRound;
        startPanel?.SetActive(false);
        gameOverPanel?.SetActive(false);
        PlaceTarget(first: true);
        ShowCounts();
        NockArrow();
    }

    /// <summary>The arrow that was in play is done: it struck the target (<paramref name="hadHit"/>) or missed.</summary>
    public void PrepareNextArrow(bool hadHit)
    {
        Arrow = null;
        arrowBody = null;
        if (hadHit)
        {
            PlaceTarget(first: false);
        }

        NockArrow();
    }

    public void AddPoints(int points)
    {
        Score += points;
        ShowCounts();
        if (State == BowState.Flying)
        {
            State = BowState.Stuck;
        }
    }

    protected override void BeforeFirstFrame()
    {
        if (arrowTemplate is not null)
        {
            arrows = TemplatePools.Of(Host).For(Host, arrowTemplate, ArrowPoolSize);
        }

        State = BowState.Waiting;
        ArrowsLeft = ArrowsPerRound;
        gameOverPanel?.SetActive(false);
        startPanel?.SetActive(true);
        ShowCounts();
        ShowDraw();
    }

    protected override void EveryFrame()
    {
        switch (State)
        {
            case BowState.Aiming:
                TakeAim();
                break;
            case BowState.Flying:
                WatchFlight();
                break;
        }
    }

    /// <summary>The button held, or a finger on the screen that has not just lifted.</summary>
    private static bool PointerHeld(InputState input) =>
        input.GetPointerButton(PointerButton.Left) || (input.TouchCount > 0 && input.GetTouch(0).Phase is not (TouchPhase.Ended or TouchPhase.Canceled));

    private void NockArrow()
    {
        draw = 0f;
        ShowDraw();
        if (ArrowsLeft <= 0 || arrows is null)
        {
            State = BowState.Waiting;
            gameOverPanel?.SetActive(true);
            return;
        }

        Arrow = arrows.Take(Transform.Position, Quaternion.Identity);
        Arrow.Get<rotateArrow>()?.setBow(Object);
        arrowBody = Arrow.Get<Rigidbody>();
        State = BowState.Aiming;
        HoldArrow();
    }

    private void TakeAim()
    {
        if (PointerWorld() is { } point && pivot is not null)
        {
            Vector3 from = pivot.Position;
            aim = Math.Clamp(MathF.Atan2(point.Y - from.Y, point.X - from.X) * (180f / MathF.PI), LowestAim, HighestAim);
        }

        if (PointerHeld(Input))
        {
            draw = MathF.Min(1f, draw + (Time.DeltaTime / DrawSeconds));
        }
        else if (draw >= MinDraw)
        {
            Shoot();
            return;
        }
        else
        {
            draw = 0f;
        }

        ShowDraw();
        HoldArrow();
    }

    private void Shoot()
    {
        HoldArrow();
        float speed = MinSpeed + (draw * (MaxSpeed - MinSpeed));
        ArrowsLeft--;
        ShowCounts();
        draw = 0f;
        ShowDraw();
        flightTime = 0f;
        State = BowState.Flying;
        GetComponent<AudioSource>()?.PlayOneShot(shotSound);
        if (arrowBody is not null)
        {
            arrowBody.IsKinematic = false;
            arrowBody.Velocity = Direction() * speed;
        }
    }

    private void WatchFlight()
    {
        flightTime += Time.DeltaTime;
        bool resting = flightTime > 0.2f && arrowBody is not null && arrowBody.Velocity.LengthSquared() < RestingSpeed * RestingSpeed;
        if (Arrow is null || (flightTime < FlightLimit && Arrow.Transform.Position.Y > -2f && !resting))
        {
            return;
        }

        SceneObject missed = Arrow;
        PrepareNextArrow(false);
        ObjectPool.Release(missed);
    }

    /// <summary>Puts the arrow on the string, pulled back with it, and lays the string to the nock.</summary>
    private void HoldArrow()
    {
        if (pivot is null)
        {
            return;
        }

        pivot.Rotation = Rotations.Euler(0f, 0f, aim);
        float nockX = topTip.X - (draw * FullPull);
        Lay(upperString, topTip, new Vector2(nockX, 0f));
        Lay(lowerString, bottomTip, new Vector2(nockX, 0f));
        if (Arrow is not null)
        {
            Arrow.Transform.SetPositionAndRotation(pivot.TransformPoint(new Vector3(nockX + 0.5f, 0f, 0f)), pivot.Rotation);
        }
    }

    /// <summary>Stretches one half of the string (a box one unit tall along its y) between two points of the pivot's plane.</summary>
    private static void Lay(Transform? half, Vector2 from, Vector2 to)
    {
        if (half is null)
        {
            return;
        }

        Vector2 along = to - from;
        half.LocalPosition = new Vector3((from + to) / 2f, 0f);
        half.LocalRotation = Rotations.Euler(0f, 0f, (MathF.Atan2(along.Y, along.X) * (180f / MathF.PI)) - 90f);
        half.LocalScale = new Vector3(1f, along.Length(), 1f);
    }

    private Vector3 Direction() => Vector3.Transform(Vector3.UnitX, Rotations.Euler(0f, 0f, aim));

    /// <summary>The point of the shooting plane (z = 0) under the pointer or the finger.</summary>
    private Vector3? PointerWorld()
    {
        if (Camera.Main(Host) is not { } camera)
        {
            return null;
        }

        Vector2 screen = Input.TouchCount > 0 ? Input.GetTouch(0).Position : Input.PointerPosition;
        Ray ray = camera.ScreenPointToRay(screen);
        if (MathF.Abs(ray.Direction.Z) < 1e-5f)
        {
            return null;
        }

        float t = -ray.Origin.Z / ray.Direction.Z;
        return t > 0f ? ray.GetPoint(t) : null;
    }

    /// <summary>The first place of a round, or after a strike a new distance and height.</summary>
    private void PlaceTarget(bool first)
    {
        float distance = first ? FirstDistance : Host.Random.Range(NearestDistance, FarthestDistance);
        float height = first ? 0f : Host.Random.Range(0f, HighestLift);
        targetStand?.Position = new Vector3(distance, 0f, 0f);
        targetMount?.LocalPosition = new Vector3(0f, height, 0f);
    }

    public void LanguageChanged()
    {
        scoreTexts = scoreTexts.InLanguageSpoken();
        arrowTexts = arrowTexts.InLanguageSpoken();
        ShowCounts();
    }

    private void ShowCounts()
    {
        scoreLabel?.Content = scoreTexts.Of(Score);
        arrowsLabel?.Content = arrowTexts.Of(ArrowsLeft);
    }

    private void ShowDraw() => powerBar?.FillAmount = draw;
}
