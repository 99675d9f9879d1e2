using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

#pragma warning disable IDE1006 // The material tint: its fields are named in lower camel case.

namespace Tekerlek.Game.Dressing;

/// <summary>Tints a shared material with the colour picker's colour every frame, so everything drawn in it changes at once.</summary>
public sealed class ApplyColor : Behaviour
{
    public HsvColorPicker? fcp;
    public Material? material;

    protected override void EveryFrame()
    {
        if (fcp is not null && material is not null)
        {
            material.Color = fcp.Color;
        }
    }
}
