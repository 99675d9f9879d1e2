using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames.Archery;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Archery;

/// <summary>
/// The arrow and its score label as templates. An arrow is a metre long along its x axis, tip at +x: the
/// shaft (the renderer that fades) and the fletching share one material of the arrow's own; the head "Head"
/// hides when the arrow sticks.
/// </summary>
public static class ArcheryArrow
{
    public const float Length = 1f;

    private static readonly PaintRecipe HeadPaint = new("ArrowHead", Palette.Chrome);

    public static Template Arrow { get; } = new("Arrow", BuildArrow);

    public static Template Label { get; } = new("RisingText", BuildLabel);

    private static void BuildArrow(SceneObject root)
    {
        var wood = new Material("ArrowShaft", Color.FromHex("#C89B5E"));
        MeshRenderer shaft = root.Add<MeshRenderer>();
        shaft.Mesh = Mesh.Box(Length, 0.05f, 0.05f);
        shaft.Material = wood;
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Box(root.Transform, side < 0 ? "FletchLow" : "FletchHigh", new Vector3(-0.42f, side * 0.05f, 0f), new Vector3(0.18f, 0.08f, 0.01f), wood);
        }

        SceneObject head = ModelBuilder.Group(root.Transform, "Head", new Vector3((Length / 2f) + 0.06f, 0f, 0f));
        ModelBuilder.Part(head.Transform, "Tip", Mesh.Cone(0.1f, 0.16f), Vector3.Zero, Paints.Of(root.Host).Mixed(HeadPaint), new Vector3(0f, 0f, -90f));

        root.Add<BoxCollider>().Size = new Vector3(Length + 0.1f, 0.08f, 0.08f);
        Rigidbody body = root.Add<Rigidbody>();
        body.Mass = 0.1f;
        body.IsKinematic = true;
        root.Add<AudioSource>();
        rotateArrow arrow = root.Add<rotateArrow>();
        arrow.arrowHead = head;
        arrow.risingText = Label;
        arrow.targetHit = GameSounds.Correct;
        arrow.color = wood.Color;
    }

    private static void BuildLabel(SceneObject root)
    {
        TextMesh text = root.Add<TextMesh>();
        text.CharacterSize = 0.6f;
        text.Color = Palette.Coin;
        root.Add<RisingText>();
    }
}
