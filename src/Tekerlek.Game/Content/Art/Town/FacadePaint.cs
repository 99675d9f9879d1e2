using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>
/// The picture on a building's walls: rows of windows with light frames and sills on a wall colour, a shop
/// front along the ground floor. A game paints one picture for each kind of wall and shares it.
/// </summary>
public sealed class FacadePaint
{
    private const int Cell = 16;

    private static readonly Color Frame = Color.FromHex("#E9E4DA");
    private static readonly Color Pane = Color.FromHex("#3C5A78");
    private static readonly Color PaneLit = Color.FromHex("#7FA6C9");

    private readonly Dictionary<(int Floors, int Columns, Color Wall), Texture> painted = [];

    private FacadePaint()
    {
    }

    /// <summary>The facades of <paramref name="host"/>'s game.</summary>
    public static FacadePaint Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new FacadePaint());
    }

    public Texture For(int floors, int columns, Color wall)
    {
        if (!painted.TryGetValue((floors, columns, wall), out Texture? texture))
        {
            texture = Paint(floors, columns, wall);
            painted.Add((floors, columns, wall), texture);
        }

        return texture;
    }

    private static Texture Paint(int floors, int columns, Color wall)
    {
        var texture = new Texture(columns * Cell, floors * Cell, "Facade");
        for (int y = 0; y < texture.Height; y++)
        {
            int floor = floors - 1 - (y / Cell);
            int cy = y % Cell;
            for (int x = 0; x < texture.Width; x++)
            {
                int cx = x % Cell;
                texture.SetPixel(x, y, floor == 0 ? ShopFront(cx, cy, wall) : Window(cx, cy, wall, (x / Cell) + floor));
            }
        }

        texture.Apply();
        return texture;
    }

    private static Color Window(int x, int y, Color wall, int cell)
    {
        if (x is >= 4 and <= 11 && y is >= 3 and <= 11)
        {
            bool frame = x is 4 or 11 || y is 3 or 11 || x == 8;
            return frame ? Frame : (cell % 3 == 0 ? PaneLit : Pane);
        }

        return y == 12 && x is >= 3 and <= 12 ? Frame : wall;
    }

    private static Color ShopFront(int x, int y, Color wall)
    {
        if (y < 3)
        {
            return Color.Lerp(wall, Color.Black, 0.35f);
        }

        return x is >= 1 and <= 14 && y is >= 5 and <= 15 ? (x is 1 or 14 || y == 5 ? Frame : PaneLit) : wall;
    }
}
