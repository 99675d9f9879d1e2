using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames.Jumper;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Jumper;

/// <summary>
/// One obstacle of the jumper: a pipe from above and one from below with a gap of <see cref="GapHeight"/>
/// between them around the obstacle's origin. The pipes are "Finish" triggers; the gap is a "Score" trigger.
/// The pipes reach far past the ground and the ceiling, so one shape fits every height.
/// </summary>
public static class JumperObstacle
{
    public const float GapHeight = 2.8f;
    public const float PipeWidth = 1f;
    private const float PipeLength = 12f;

    private static readonly PaintRecipe PipePaint = new("Pipe", Color.FromHex("#3FA34D"));
    private static readonly PaintRecipe CapPaint = new("PipeCap", Color.FromHex("#58C264"));
    private static readonly PaintRecipe ShadePaint = new("PipeShade", Color.FromHex("#2C7A38"));

    public static Template Template { get; } = new("Obstacle", Build);

    private static void Build(SceneObject root)
    {
        float half = GapHeight / 2f;
        ObjectMove move = root.Add<ObjectMove>();
        Pipe(root.Transform, "PipeTop", half, up: true);
        Pipe(root.Transform, "PipeBottom", half, up: false);

        SceneObject gap = ModelBuilder.Group(root.Transform, "Gap", Vector3.Zero);
        gap.Tag = PlayerScript.ScoreTag;
        BoxCollider2D area = gap.Add<BoxCollider2D>();
        area.Size = new Vector2(0.3f, GapHeight);
        area.IsTrigger = true;
        move.gap = gap;
    }

    private static void Pipe(Transform root, string name, float halfGap, bool up)
    {
        float sign = up ? 1f : -1f;
        SceneObject pipe = ModelBuilder.Group(root, name, new Vector3(0f, sign * (halfGap + (PipeLength / 2f)), 0f));
        pipe.Tag = PlayerScript.FinishTag;
        BoxCollider2D area = pipe.Add<BoxCollider2D>();
        area.Size = new Vector2(PipeWidth, PipeLength);
        area.IsTrigger = true;

        Paints paints = Paints.Of(pipe.Host);
        ModelBuilder.Box(pipe.Transform, "Body", Vector3.Zero, new Vector3(PipeWidth * 0.86f, PipeLength, 0.9f), paints.Mixed(PipePaint));
        ModelBuilder.Box(pipe.Transform, "Shade", new Vector3(PipeWidth * 0.25f, 0f, -0.1f), new Vector3(PipeWidth * 0.18f, PipeLength, 0.8f), paints.Mixed(ShadePaint));
        float capY = -sign * ((PipeLength / 2f) - 0.25f);
        ModelBuilder.Box(pipe.Transform, "Cap", new Vector3(0f, capY, 0f), new Vector3(PipeWidth, 0.5f, 1f), paints.Mixed(CapPaint));
    }
}
