using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>The loading screen's background pictures, in showing order, and its vignette.</summary>
public sealed record LoadingPictureSet(IReadOnlyList<Sprite> Backgrounds, Sprite Vignette);
