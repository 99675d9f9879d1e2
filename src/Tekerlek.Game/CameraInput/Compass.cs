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

    // The texts of distances under a kilometre are made once, together, so the label follows a driving player
    // without allocating; the label is written only when the whole distance changes.
    private const int PreparedDistances = 1000;

    private static readonly Lazy<string[]> Distances = new(() =>
    {
        var texts = new string[PreparedDistances];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = NumberFormat.Whole(i);
        }

        return texts;
    });

    private Text? distanceLabel;
    private double shownDistance = double.MinValue;

    protected override void BeforeFirstFrame() => _ = Distances.Value;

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
        double whole = NumberFormat.RoundAway(distance);
        if (distanceLabel is null || whole == shownDistance)
        {
            return;
        }

        shownDistance = whole;
        distanceLabel.Content = whole < PreparedDistances ? Distances.Value[(int)whole] : NumberFormat.Whole(distance);
    }
}
