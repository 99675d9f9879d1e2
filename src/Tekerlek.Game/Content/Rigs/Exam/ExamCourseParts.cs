using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving.Zones;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>
/// The pieces of an exam course, each with the volume and tag its behaviour needs: cones, the finish line, a
/// pit that puts the car back at a respawn point, and a rumble strip that costs health.
/// </summary>
public static class ExamCourseParts
{
    public const string FinishLineName = "FinishLine";
    public const string RespawnPitName = "RespawnPit";
    public const string StageMarkerName = "StageMarker";

    private const float BarrierHeight = 1.1f;
    private const float BarrierThickness = 0.6f;

    /// <summary>How high the car's volumes reach: the chassis rides about half a metre above the ground.</summary>
    private const float VolumeHeight = 2f;

    private static readonly Color PitEarth = Color.FromHex("#3B2A1E");
    private static readonly Color Hazard = Color.FromHex("#1A1A1A");

    /// <summary>A traffic cone tagged "parkkon" with a trigger volume around it, standing at <paramref name="position"/>.</summary>
    public static SceneObject Cone(Transform parent, string name, Vector3 position)
    {
        SceneObject cone = TrafficConeModel.Build(parent, name, position);
        cone.Tag = DubaKontrol.ConeTag;
        Volume(cone, new Vector3(0.45f, TrafficConeModel.Height, 0.45f));
        return cone;
    }

    /// <summary>
    /// "FinishLine": a chequered strip <paramref name="width"/> metres across the course at <paramref name="position"/>,
    /// facing <paramref name="heading"/> degrees, under a banner on two posts set just outside the strip.
    /// </summary>
    public static SinavSonucKontrol FinishLine(Transform parent, Vector3 position, float heading, float width)
    {
        SceneObject line = ModelBuilder.Group(parent, FinishLineName, position, new Vector3(0f, heading, 0f));
        Volume(line, new Vector3(width, VolumeHeight, 1f));
        const int Squares = 16;
        float square = width / Squares;
        for (int i = 0; i < Squares; i++)
        {
            for (int row = 0; row < 2; row++)
            {
                Color color = (i + row) % 2 == 0 ? Palette.LaneMark : Hazard;
                var at = new Vector3((-width / 2f) + ((i + 0.5f) * square), 0.025f, (row - 0.5f) * 0.5f);
                ModelBuilder.Plane(line.Transform, "Square", at, square, 0.5f, color);
            }
        }

        for (int side = -1; side <= 1; side += 2)
        {
            SceneObject post = ModelBuilder.Group(line.Transform, side < 0 ? "PostL" : "PostR", new Vector3(side * ((width / 2f) + 0.4f), 1.6f, 0f));
            post.Add<BoxCollider>().Size = new Vector3(0.25f, 3.2f, 0.25f);
            ModelBuilder.Box(post.Transform, "Post", Vector3.Zero, new Vector3(0.25f, 3.2f, 0.25f), Palette.Concrete);
        }

        SceneObject banner = ModelBuilder.Group(line.Transform, "Banner", new Vector3(0f, 3.35f, 0f));
        banner.Add<BoxCollider>().Size = new Vector3(width + 1.05f, 0.8f, 0.1f);
        ModelBuilder.Box(banner.Transform, "Board", Vector3.Zero, new Vector3(width + 1.05f, 0.8f, 0.1f), Palette.Accent);
        for (int face = -1; face <= 1; face += 2)
        {
            TextMesh label = ModelBuilder.Group(banner.Transform, face < 0 ? "LabelFront" : "LabelBack", new Vector3(0f, 0f, face * 0.06f), new Vector3(0f, face < 0 ? 0f : 180f, 0f)).Add<TextMesh>();
            label.Text = GameText.Get("Exam.Finish");
            label.Color = Palette.TextDark;
            label.CharacterSize = 0.6f;
        }

        return line.Add<SinavSonucKontrol>();
    }

    /// <summary>
    /// "RespawnPit": a patch of dark earth of <paramref name="size"/> (width, depth) with hazard edges; whatever
    /// enters it puts <paramref name="player"/> back at <paramref name="respawnPoint"/>.
    /// </summary>
    public static respawn RespawnPit(Transform parent, Vector3 position, Vector2 size, Transform player, Transform respawnPoint)
    {
        SceneObject pit = ModelBuilder.Group(parent, RespawnPitName, position);
        Volume(pit, new Vector3(size.X, VolumeHeight, size.Y));
        ModelBuilder.Plane(pit.Transform, "Earth", new Vector3(0f, 0.02f, 0f), size.X, size.Y, PitEarth);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Plane(pit.Transform, "EdgeNear", new Vector3(0f, 0.025f, side * ((size.Y / 2f) + 0.15f)), size.X + 0.6f, 0.3f, Palette.EdgeLine);
            ModelBuilder.Plane(pit.Transform, "EdgeSide", new Vector3(side * ((size.X / 2f) + 0.15f), 0.025f, 0f), 0.3f, size.Y, Palette.EdgeLine);
        }

        respawn back = pit.Add<respawn>();
        back.player = player;
        back.respawnPoint = respawnPoint;
        return back;
    }

    /// <summary>
    /// A red and white rumble strip of <paramref name="length"/> metres along <paramref name="heading"/>: each time the
    /// player's car enters it, its <see cref="healt"/> loses one, shown on <paramref name="bar"/>.
    /// </summary>
    public static healt RumbleStrip(Transform parent, string name, Vector3 position, float heading, float length, int health, Slider? bar)
    {
        const float Width = 1.2f;
        SceneObject strip = ModelBuilder.Group(parent, name, position, new Vector3(0f, heading, 0f));
        Volume(strip, new Vector3(Width, VolumeHeight, length));
        int stripes = Math.Max(1, (int)(length / 0.6f));
        float stripe = length / stripes;
        for (int i = 0; i < stripes; i++)
        {
            var at = new Vector3(0f, 0.025f, (-length / 2f) + ((i + 0.5f) * stripe));
            ModelBuilder.Plane(strip.Transform, "Stripe", at, Width, stripe, i % 2 == 0 ? Palette.Danger : Palette.LaneMark);
        }

        healt kerb = strip.Add<healt>();
        kerb.health = health;
        kerb.healtbar = bar;
        return kerb;
    }

    /// <summary>
    /// A solid concrete barrier from <paramref name="from"/> to <paramref name="to"/> on the ground, too high for a
    /// car to drive over, with a red band along its top.
    /// </summary>
    public static SceneObject Barrier(Transform parent, string name, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float length = along.Length();
        float heading = MathF.Atan2(along.X, along.Z) * (180f / MathF.PI);
        SceneObject barrier = ModelBuilder.Group(parent, name, (from + to) / 2f, new Vector3(0f, heading, 0f));
        MeshRenderer block = ModelBuilder.Box(barrier.Transform, "Block", new Vector3(0f, BarrierHeight / 2f, 0f), new Vector3(BarrierThickness, BarrierHeight, length + BarrierThickness), Palette.Concrete);
        Solid.Box(block);
        ModelBuilder.Box(barrier.Transform, "Band", new Vector3(0f, BarrierHeight - 0.12f, 0f), new Vector3(BarrierThickness + 0.02f, 0.12f, length + BarrierThickness + 0.02f), Palette.Danger);
        return barrier;
    }

    /// <summary>
    /// A slalom gate: the object "<paramref name="name"/>" centred in an opening <paramref name="gap"/> metres wide,
    /// facing +z (the way through), a cone on each side of it named from <paramref name="leftCone"/> and
    /// <paramref name="rightCone"/>, and a line across the opening on the ground.
    /// </summary>
    public static Transform Gate(Transform parent, string name, Vector3 position, float gap, string leftCone, string rightCone)
    {
        SceneObject gate = ModelBuilder.Group(parent, name, position);
        ModelBuilder.Plane(gate.Transform, "GateLine", new Vector3(0f, 0.025f, 0f), gap, 0.15f, Palette.LaneMark);
        Cone(parent, leftCone, position - new Vector3(gap / 2f, 0f, 0f));
        Cone(parent, rightCone, position + new Vector3(gap / 2f, 0f, 0f));
        return gate.Transform;
    }

    /// <summary>
    /// A box painted on the ground: the object "<paramref name="name"/>" at its middle, turned <paramref name="heading"/>
    /// degrees, with a line round its <paramref name="size"/> (width across its x, length along its z) just outside it.
    /// </summary>
    public static SceneObject MarkedBox(Transform parent, string name, Vector3 position, float heading, Vector2 size)
    {
        const float Line = 0.15f;
        SceneObject box = ModelBuilder.Group(parent, name, position, new Vector3(0f, heading, 0f));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Plane(box.Transform, side < 0 ? "LineLeft" : "LineRight", new Vector3(side * ((size.X + Line) / 2f), 0.025f, 0f), Line, size.Y + (2f * Line), Palette.EdgeLine);
            ModelBuilder.Plane(box.Transform, side < 0 ? "LineBack" : "LineFront", new Vector3(0f, 0.025f, side * ((size.Y + Line) / 2f)), size.X, Line, Palette.EdgeLine);
        }

        return box;
    }

    /// <summary>"StageMarker": a glowing arrow pointing down, to float over the next stage.</summary>
    public static SceneObject StageMarker(Scene scene)
    {
        var glow = new Material("StageMarker", Palette.Accent) { Emission = new Color(0.6f, 0.3f, 0.05f) };
        SceneObject marker = ModelBuilder.Group(scene, StageMarkerName, Vector3.Zero);
        ModelBuilder.Cone(marker.Transform, "Head", new Vector3(0f, 0.35f, 0f), 0.9f, 0.7f, glow, new Vector3(180f, 0f, 0f));
        ModelBuilder.Box(marker.Transform, "Shaft", new Vector3(0f, 1.05f, 0f), new Vector3(0.3f, 0.8f, 0.3f), glow);
        return marker;
    }

    /// <summary>A trigger volume of <paramref name="size"/> standing on the object's origin.</summary>
    private static void Volume(SceneObject obj, Vector3 size)
    {
        BoxCollider volume = obj.Add<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, size.Y / 2f, 0f);
        volume.Size = size;
    }
}
