using Tekerlek.Platform.Rendering;
using static Tekerlek.Game.Content.Art.Icons.IconShape;

namespace Tekerlek.Game.Content.Art.Icons;

/// <summary>
/// The icons a main-menu tile can show, by the name a scene gives in its menu entry, painted white on clear
/// so a tile tints them; an unknown name gets a plain disc.
/// </summary>
public static class MenuIcons
{
    public const string Career = "career";
    public const string Office = "office";
    public const string Garage = "garage";
    public const string Store = "store";
    public const string Help = "help";
    public const string City = "city";
    public const string Exam = "exam";
    public const string Depot = "depot";
    public const string MiniGame = "minigame";
    public const string Quit = "quit";
    public const string Village = "village";
    public const string Sound = "sound";
    public const string Muted = "muted";
    public const string Settings = "settings";
    public const string Pause = "pause";
    public const string Camera = "camera";
    public const string Back = "back";
    public const string Replay = "replay";

    public static Sprite Paint(string icon, int size) => IconPainter.Paint(Shapes(icon), size, "Icon_" + icon);

    /// <summary>Each icon as shapes painted in order, later ones over earlier ones.</summary>
    private static IconShape[] Shapes(string icon) => icon switch
    {
        // A steering wheel.
        Career =>
        [
            Ring(0.5f, 0.5f, 0.42f, 0.32f), Disc(0.5f, 0.5f, 0.1f),
            Stroke(new(0.18f, 0.5f), new(0.82f, 0.5f), 0.09f), Stroke(new(0.5f, 0.5f), new(0.5f, 0.86f), 0.09f),
        ],

        // A briefcase.
        Office =>
        [
            Ring(0.5f, 0.3f, 0.14f, 0.08f), Box(0.12f, 0.3f, 0.88f, 0.82f), Box(0.12f, 0.5f, 0.88f, 0.54f).AsCut(),
            Box(0.44f, 0.46f, 0.56f, 0.6f),
        ],

        // A house with a roller door.
        Garage =>
        [
            Triangle(new(0.5f, 0.1f), new(0.06f, 0.46f), new(0.94f, 0.46f)), Box(0.16f, 0.44f, 0.84f, 0.88f),
            Box(0.28f, 0.56f, 0.72f, 0.88f).AsCut(), Box(0.28f, 0.62f, 0.72f, 0.66f), Box(0.28f, 0.72f, 0.72f, 0.76f),
        ],

        // A shopping bag.
        Store =>
        [
            Ring(0.5f, 0.32f, 0.17f, 0.11f), Box(0.16f, 0.34f, 0.84f, 0.88f), Disc(0.36f, 0.46f, 0.04f).AsCut(),
            Disc(0.64f, 0.46f, 0.04f).AsCut(),
        ],

        // A speech bubble with three dots.
        Help =>
        [
            Disc(0.5f, 0.44f, 0.38f), Triangle(new(0.22f, 0.6f), new(0.44f, 0.76f), new(0.14f, 0.92f)),
            Disc(0.32f, 0.44f, 0.06f).AsCut(), Disc(0.5f, 0.44f, 0.06f).AsCut(), Disc(0.68f, 0.44f, 0.06f).AsCut(),
        ],

        // Three buildings with windows.
        City =>
        [
            Box(0.08f, 0.42f, 0.34f, 0.9f), Box(0.38f, 0.12f, 0.62f, 0.9f), Box(0.66f, 0.3f, 0.92f, 0.9f),
            Box(0.44f, 0.22f, 0.56f, 0.3f).AsCut(), Box(0.44f, 0.4f, 0.56f, 0.48f).AsCut(), Box(0.44f, 0.58f, 0.56f, 0.66f).AsCut(),
            Box(0.14f, 0.52f, 0.28f, 0.6f).AsCut(), Box(0.72f, 0.4f, 0.86f, 0.48f).AsCut(), Box(0.72f, 0.58f, 0.86f, 0.66f).AsCut(),
        ],

        // A chequered flag on its pole.
        Exam => [Box(0.14f, 0.1f, 0.2f, 0.92f), .. Chequers(0.22f, 0.12f, 0.72f, 0.5f, 4, 3)],

        // A lorry.
        Depot =>
        [
            Box(0.06f, 0.28f, 0.62f, 0.7f), Box(0.64f, 0.42f, 0.94f, 0.7f), Box(0.7f, 0.46f, 0.86f, 0.56f).AsCut(),
            Disc(0.26f, 0.76f, 0.11f), Disc(0.76f, 0.76f, 0.11f), Disc(0.26f, 0.76f, 0.05f).AsCut(), Disc(0.76f, 0.76f, 0.05f).AsCut(),
        ],

        // A game pad.
        MiniGame =>
        [
            Disc(0.3f, 0.52f, 0.22f), Disc(0.7f, 0.52f, 0.22f), Box(0.3f, 0.3f, 0.7f, 0.74f),
            Box(0.2f, 0.48f, 0.4f, 0.56f).AsCut(), Box(0.26f, 0.42f, 0.34f, 0.62f).AsCut(),
            Disc(0.66f, 0.46f, 0.05f).AsCut(), Disc(0.76f, 0.58f, 0.05f).AsCut(),
        ],
        // A power switch.
        Quit =>
        [
            Ring(0.5f, 0.54f, 0.36f, 0.26f), Triangle(new(0.5f, 0.54f), new(0.22f, 0.05f), new(0.78f, 0.05f)).AsCut(),
            Stroke(new(0.5f, 0.12f), new(0.5f, 0.5f), 0.1f),
        ],

        // A cottage under the sun.
        Village =>
        [
            Disc(0.76f, 0.22f, 0.13f), Triangle(new(0.4f, 0.26f), new(0.06f, 0.56f), new(0.74f, 0.56f)), Box(0.14f, 0.54f, 0.66f, 0.9f),
            Box(0.32f, 0.68f, 0.46f, 0.9f).AsCut(),
        ],

        // A loudspeaker with two sound waves.
        Sound => [.. Speaker(), Ring(0.56f, 0.5f, 0.2f, 0.14f), Ring(0.56f, 0.5f, 0.34f, 0.28f), Box(0.05f, 0.02f, 0.6f, 0.98f).AsCut(), .. Speaker()],

        // A loudspeaker crossed out.
        Muted => [.. Speaker(), Stroke(new(0.62f, 0.34f), new(0.92f, 0.66f), 0.08f), Stroke(new(0.62f, 0.66f), new(0.92f, 0.34f), 0.08f)],

        // A cog wheel: eight teeth round a wheel with a hole.
        Settings =>
        [
            Disc(0.5f, 0.5f, 0.3f), Stroke(new(0.5f, 0.1f), new(0.5f, 0.9f), 0.16f), Stroke(new(0.1f, 0.5f), new(0.9f, 0.5f), 0.16f),
            Stroke(new(0.22f, 0.22f), new(0.78f, 0.78f), 0.16f), Stroke(new(0.22f, 0.78f), new(0.78f, 0.22f), 0.16f), Disc(0.5f, 0.5f, 0.13f).AsCut(),
        ],
        // A play sign in a ring.
        Replay => [Ring(0.5f, 0.5f, 0.42f, 0.33f), Triangle(new(0.4f, 0.3f), new(0.4f, 0.7f), new(0.72f, 0.5f))],

        // Two upright bars.
        Pause => [Box(0.26f, 0.18f, 0.42f, 0.82f), Box(0.58f, 0.18f, 0.74f, 0.82f)],

        // A camera body with its lens and the bump of its viewfinder.
        Camera =>
        [
            Box(0.1f, 0.32f, 0.9f, 0.8f), Box(0.34f, 0.22f, 0.62f, 0.34f), Disc(0.5f, 0.56f, 0.17f).AsCut(), Disc(0.5f, 0.56f, 0.1f),
        ],

        // An arrow pointing left.
        Back => [Triangle(new(0.12f, 0.5f), new(0.46f, 0.18f), new(0.46f, 0.82f)), Box(0.4f, 0.41f, 0.88f, 0.59f)],

        _ => [Disc(0.5f, 0.5f, 0.36f)],
    };

    /// <summary>A loudspeaker facing right: its box and its cone.</summary>
    private static IconShape[] Speaker() =>
        [Box(0.1f, 0.38f, 0.28f, 0.62f), Triangle(new(0.2f, 0.5f), new(0.52f, 0.16f), new(0.52f, 0.84f))];

    /// <summary>A board of squares, every other one filled, in the box from (left, top) to (right, bottom).</summary>
    private static IEnumerable<IconShape> Chequers(float left, float top, float right, float bottom, int columns, int rows)
    {
        float w = (right - left) / columns;
        float h = (bottom - top) / rows;
        for (int row = 0; row < rows; row++)
        {
            for (int column = (row % 2); column < columns; column += 2)
            {
                yield return Box(left + (column * w), top + (row * h), left + ((column + 1) * w), top + ((row + 1) * h));
            }
        }
    }
}
