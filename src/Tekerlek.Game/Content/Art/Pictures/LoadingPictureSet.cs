using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art.Pictures;

/// <summary>The loading screen's background pictures, in showing order, and its vignette.</summary>
public sealed record LoadingPictureSet(IReadOnlyList<Sprite> Backgrounds, Sprite Vignette);
