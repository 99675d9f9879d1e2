using System.Numerics;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's spawner and its score: an obstacle at the right edge every 2 seconds at a random height, and
/// the run's points, which outlive the scene so that the main menu's score screen can show them. The right
/// edge is x = 7.5, or just past the side view's edge where a wide window shows more, and the obstacle goes
/// as far out on the left.
/// </summary>
public sealed class GameManager : Behaviour
{
    public const float SpawnX = 7.5f;
    public const float LowestGap = -2f;
    public const float HighestGap = 2.1f;
    public const float FirstSpawn = 1f;
    public const float SpawnPeriod = 2f;

    /// <summary>How far past the view's edge an obstacle comes and goes, so that it never shows appearing (half a pipe and some).</summary>
    public const float OffView = 1f;

    /// <summary>
    /// Enough copies for every obstacle on the screen at once in a window up to 32:9 (one comes every 2 s and
    /// lives 10 s between ±7.5, about 26 s between the edges of so wide a view).
    /// </summary>
    private const int PoolSize = 14;

    private static readonly HostScoped<int> RunScore = new();
    private static readonly HostScoped<bool> RunEnded = new();

    /// <summary>One obstacle: <see cref="ObjectMove"/>, a trigger tagged "Score" in its gap, colliders tagged "Finish".</summary>
    public Template? objects;

    public TextMesh? scoreLabel;

    /// <summary>The side view the obstacles cross; without one they come and go at ±7.5.</summary>
    public Camera? view;

    private ObjectPool? pool;

    /// <summary>The current run's points; they outlive a scene load.</summary>
    public static int score
    {
        get => RunScore.Value;
        set => RunScore.Value = value;
    }

    /// <summary>Set when a run has ended in a crash, until the score screen has shown it.</summary>
    public static bool runEnded
    {
        get => RunEnded.Value;
        set => RunEnded.Value = value;
    }

    public int Score
    {
        get => score;
        set
        {
            score = value;
            scoreLabel?.Text = NumberTexts.Plain.Of(value);
        }
    }

    /// <summary>Where obstacles come in: x = 7.5, or just past the right edge of an orthographic view that reaches further.</summary>
    public static float EdgeOf(Camera? view) =>
        view is { Orthographic: true } ? System.Math.Max(SpawnX, (view.OrthographicSize * view.Aspect) + OffView) : SpawnX;

    public void CreateObjects()
    {
        float y = Host.Random.Range(LowestGap, HighestGap);
        if (pool is not null)
        {
            float edge = EdgeOf(view);
            pool.Take(new Vector3(edge, y, 0f), Quaternion.Identity).Get<ObjectMove>()?.leftEdge = -edge;
        }
    }

    protected override void BeforeFirstFrame()
    {
        score = 0;
        runEnded = false;
        if (objects is not null)
        {
            pool = new ObjectPool(Host, objects, PoolSize, new Vector3(100f, 0f, 0f));
        }

        InvokeRepeating(CreateObjects, FirstSpawn, SpawnPeriod);
    }
}
