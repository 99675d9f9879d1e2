using System.Numerics;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's spawner and its score: an obstacle at the right edge every 2 seconds at a random height, and
/// the run's points, which outlive the scene so that the main menu's score screen can show them.
/// </summary>
public sealed class GameManager : Behaviour
{
    public const float SpawnX = 7.5f;
    public const float LowestGap = -2f;
    public const float HighestGap = 2.1f;
    public const float FirstSpawn = 1f;
    public const float SpawnPeriod = 2f;

    /// <summary>Enough copies for every obstacle on the screen at once (each lives 10 s, one comes every 2 s).</summary>
    private const int PoolSize = 7;

    private static readonly HostScoped<int> RunScore = new();
    private static readonly HostScoped<bool> RunEnded = new();

    /// <summary>One obstacle: <see cref="ObjectMove"/>, a trigger tagged "Score" in its gap, colliders tagged "Finish".</summary>
    public Template? objects;

    public TextMesh? scoreLabel;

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

    public void CreateObjects()
    {
        float y = Host.Random.Range(LowestGap, HighestGap);
        if (pool is not null)
        {
            pool.Take(new Vector3(SpawnX, y, 0f), Quaternion.Identity);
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
