using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

#pragma warning disable IDE1006 // The body colour chooser: its fields are named in lower camel case.

namespace Tekerlek.Game.Dressing;

/// <summary>Puts one of seven prepared body materials on its object's renderer: black, red, orange, yellow, blue, green, grey.</summary>
public sealed class ColorPicker : Behaviour
{
    public Material[] BodyColorMat = [];

    /// <summary>The renderer's own copy of the material last chosen.</summary>
    public Material? CurrMat;

#pragma warning disable CA1716 // The renderer it paints, in a field whose name the analyzer takes for a keyword.
    public MeshRenderer? renderer;
#pragma warning restore CA1716

    public void BlackColor() => Choose(0);

    public void RedColor() => Choose(1);

    public void OrangeColor() => Choose(2);

    public void YellowColor() => Choose(3);

    public void BlueColor() => Choose(4);

    public void GreenColor() => Choose(5);

    public void GreyColor() => Choose(6);

    protected override void BeforeFirstFrame() => renderer = Object.Get<MeshRenderer>();

    private void Choose(int element)
    {
        if (renderer is null || element >= BodyColorMat.Length)
        {
            return;
        }

        renderer.Material = BodyColorMat[element];
        CurrMat = renderer.OwnMaterial();
    }
}
