using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>
/// Keeps the colour of the car body on its object: whatever changes it (a colour button, the colour picker),
/// the new colour is saved as the player's body colour, which every scene paints the player's car with.
/// Touching the colour picker puts the custom paint on the body.
/// </summary>
public sealed class PaintMemory : Behaviour
{
    /// <summary>The material the colour picker tints; put on the body when the picker is used.</summary>
    public Material? customPaint;

    private MeshRenderer? body;
    private Color kept;

    /// <summary>Paints the body with the custom paint (the picker's colour).</summary>
    public void UseCustom(Color chosen)
    {
        if (body is not null && customPaint is not null)
        {
            customPaint.Color = chosen;
            body.Material = customPaint;
        }
    }

    protected override void BeforeFirstFrame()
    {
        body = Object.Get<MeshRenderer>();
        kept = body?.Material.Color ?? default;
    }

    protected override void EveryFrame()
    {
        if (body is null || body.Material.Color == kept)
        {
            return;
        }

        kept = body.Material.Color;
        PlayerPaint.Save(Preferences, kept);
    }
}
