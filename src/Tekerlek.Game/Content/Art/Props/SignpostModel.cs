using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Props;

/// <summary>
/// A finger-post standing on its origin: a solid pole carrying a board shaped as an arrow that points along
/// +x, the place's name on both faces, so it reads the same from either side of the road.
/// </summary>
public static class SignpostModel
{
    public const float BoardLength = 4.6f;

    private const float PoleHeight = 3.4f;
    private const float BoardHeight = 0.9f;
    private const float BoardThickness = 0.08f;

    private static readonly Color Board = Color.FromHex("#1F5FA8");

    /// <param name="heading">Its turn about the vertical, in degrees: the arrow points along the turned +x.</param>
    public static SceneObject Build(Transform parent, string name, Vector3 position, float heading, string text)
    {
        ArgumentNullException.ThrowIfNull(parent);
        SceneObject post = ModelBuilder.Group(parent, name, position, new Vector3(0f, heading, 0f));
        Transform t = post.Transform;
        Paints paints = Paints.Of(parent.Object.Host);
        Material board = paints.Plain(Board);
        Solid.Upright(ModelBuilder.Cylinder(t, "Pole", new Vector3(0f, PoleHeight / 2f, 0f), 0.14f, PoleHeight, paints.Plain(Palette.Trim)));

        // The board starts at the pole and runs out along +x, ending in the arrow's head.
        float y = PoleHeight - (BoardHeight / 2f) - 0.1f;
        float shaft = BoardLength - BoardHeight;
        ModelBuilder.Box(t, "Board", new Vector3(shaft / 2f, y, 0f), new Vector3(shaft, BoardHeight, BoardThickness), board);
        MeshRenderer head = ModelBuilder.Cone(t, "Arrow", new Vector3(shaft + (BoardHeight / 2f), y, 0f), BoardHeight * 1.7f, BoardHeight, board, new Vector3(0f, 0f, -90f));
        head.Transform.LocalScale = new Vector3(1f, 1f, BoardThickness / (BoardHeight * 1.7f));

        for (int face = -1; face <= 1; face += 2)
        {
            // A label on each face, turned to read the right way round from its own side.
            var at = new Vector3(shaft / 2f, y, face * ((BoardThickness / 2f) + 0.01f));
            SceneObject label = ModelBuilder.Group(t, face < 0 ? "TextFront" : "TextBack", at, new Vector3(0f, face < 0 ? 0f : 180f, 0f));
            TextMesh words = label.Add<TextMesh>();
            words.Text = text;
            words.CharacterSize = 0.45f;
            words.Color = Palette.Text;
        }

        return post;
    }
}
