using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// Points the player to a target on a compass strip: placed under the player's car, it turns toward the
/// target each frame, slides the marker 7 interface units per degree of the target's bearing (negative to the
/// left) and shows the distance, in whole units, on the label under the marker.
/// </summary>
public sealed class Compass : Behaviour
{
    private const float UnitsPerDegree = 7f;

    public Transform? Hedef;
    public float deger;
    public Image? UIHedef;
    public Vector2 asilHedef;

    // The label's text is made again only when the whole distance changes.
    private Text? distanceLabel;
    private decimal shownDistance = decimal.MinValue;

    protected override void EveryFrame()
    {
        if (Hedef is null)
        {
            return;
        }

        Transform.LookAt(Hedef.Position);
        float heading = Transform.LocalEulerAngles.Y;
        deger = heading > 180f ? heading - 360f : heading;
        asilHedef = new Vector2(deger * UnitsPerDegree, 0f);
        if (UIHedef is null)
        {
            return;
        }

        UIHedef.RectTransform.AnchoredPosition = asilHedef;
        ShowDistance(Vector3.Distance(Transform.Position, Hedef.Position));
    }

    private void ShowDistance(float distance)
    {
        distanceLabel ??= UIHedef!.Transform.ChildCount > 0 ? UIHedef.Transform.GetChild(0).Object.Get<Text>() : null;
        decimal whole = System.Math.Round((decimal)distance, 0, MidpointRounding.AwayFromZero);
        if (distanceLabel is null || whole == shownDistance)
        {
            return;
        }

        shownDistance = whole;
        distanceLabel.Content = NumberFormat.Whole(distance);
    }
}
