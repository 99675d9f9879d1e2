using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>A neon light for under a car: its object name, which is also the key that marks it chosen (1), and its colour.</summary>
public sealed record NeonLight(string ObjectName, Color Color)
{
    public static IReadOnlyList<NeonLight> All { get; } =
    [
        new("NeonRed", Color.FromHex("#FF2D55")),
        new("NeonBlue", Color.FromHex("#2D9BFF")),
        new("NeonGreen", Color.FromHex("#3DFF7A")),
        new("NeonPurple", Color.FromHex("#B45CFF")),
    ];
}
