using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Text;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// Draws 3D text labels as flat text in their object's x–y plane, readable from behind the object looking
/// along its forward axis, lines stacked downwards and placed by the label's anchor.
/// </summary>
internal sealed class WorldText(GameFont font)
{
    /// <summary>The pixel size the glyphs are laid out at before they are scaled to world units.</summary>
    private const float LayoutSize = 64f;

    private readonly GameFont font = font;

    public void Draw(TextMesh label)
    {
        string text = label.Text;
        if (text.Length == 0)
        {
            return;
        }

        float lineHeight = GameFont.LineHeight(LayoutSize);
        float unitsPerPixel = label.CharacterSize / lineHeight;
        (float width, int lines) = Measure(text);
        float height = lines * lineHeight;
        (float x, float y) = AnchorOffset(label.Anchor, width, height);

        // Text is laid out y down from its top-left corner; the object's frame is y up.
        Matrix4x4 local = Matrix4x4.CreateTranslation(-x, -y, 0f) * Matrix4x4.CreateScale(unitsPerPixel, -unitsPerPixel, unitsPerPixel);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Mirror.Model(local * label.Transform.LocalToWorld));
        Raylib_cs.Color color = Native.Color(label.Color);
        ReadOnlySpan<char> rest = text;
        float top = 0f;
        while (true)
        {
            int newline = rest.IndexOf('\n');
            ReadOnlySpan<char> line = newline < 0 ? rest : rest[..newline];
            float lineWidth = font.Measure(line, LayoutSize);
            font.Draw(line, new Vector2(LineStart(label.Anchor, width, lineWidth), top), LayoutSize, color);
            if (newline < 0)
            {
                break;
            }

            rest = rest[(newline + 1)..];
            top += lineHeight;
        }

        Rlgl.PopMatrix();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private (float Width, int Lines) Measure(ReadOnlySpan<char> text)
    {
        float width = 0f;
        int lines = 1;
        while (true)
        {
            int newline = text.IndexOf('\n');
            width = MathF.Max(width, font.Measure(newline < 0 ? text : text[..newline], LayoutSize));
            if (newline < 0)
            {
                return (width, lines);
            }

            text = text[(newline + 1)..];
            lines++;
        }
    }

    private static (float X, float Y) AnchorOffset(TextMeshAnchor anchor, float width, float height)
    {
        int column = (int)anchor % 3;
        int row = (int)anchor / 3;
        return (width * column / 2f, height * row / 2f);
    }

    private static float LineStart(TextMeshAnchor anchor, float width, float lineWidth) => ((int)anchor % 3) switch
    {
        0 => 0f,
        1 => (width - lineWidth) / 2f,
        _ => width - lineWidth,
    };
}
