using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Platform.Rendering;
using static Tekerlek.Game.Content.Art.Icons.IconShape;

namespace Tekerlek.Game.Content.Art.Pictures;

/// <summary>The round pictures of the on-foot controls, painted once a game: the stick's rim and a plain disc.</summary>
public static class OnFootPictures
{
    private const int Size = 128;

    private static readonly Lazy<Sprite> RimPicture = new(() => IconPainter.Paint([Disc(0.5f, 0.5f, 0.5f), Disc(0.5f, 0.5f, 0.44f).AsCut(), Disc(0.5f, 0.5f, 0.42f)], Size, "StickRim"));
    private static readonly Lazy<Sprite> DiscPicture = new(() => IconPainter.Paint([Disc(0.5f, 0.5f, 0.5f)], Size, "Disc"));

    /// <summary>A disc with a thin ring round its edge.</summary>
    public static Sprite Rim => RimPicture.Value;

    /// <summary>A plain disc: the stick's knob and the round buttons.</summary>
    public static Sprite Disc => DiscPicture.Value;
}
