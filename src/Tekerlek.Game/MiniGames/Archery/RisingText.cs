/*
 * Taken resets the age and captures an opaque colour for each use; EveryFrame ages, lifts and
 * fades the label from these until it releases the object.
 */
using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.Archery;

/// <summary>The floating score label: it rises and fades out, then goes back to its pool.</summary>
public sealed class RisingText : Behaviour, IPooled
{
    public const float RiseSpeed = 1.2f;
    public const float Lifetime = 1.4f;

    private TextMesh? text;
    private float age;
    private Color shade;

    public void Taken()
    {
        text ??= GetComponent<TextMesh>();
        age = 0f;
        IsEnabled = true;
        if (text is not null)
        {
            // An earlier use leaves the text faded, so only its alpha is restored.
            shade = text.Color with { A = 1f };
            text.Color = shade;
        }
    }

    public void Parked() => IsEnabled = false;

    protected override void EveryFrame()
    {
        age += Time.DeltaTime;
        Transform.Position += new Vector3(0f, RiseSpeed * Time.DeltaTime, 0f);
        // At 0.7 s alpha is 0.5; the floor covers a last frame that overshoots Lifetime.
        text?.Color = shade with { A = MathF.Max(0f, 1f - (age / Lifetime)) };
        if (age >= Lifetime)
        {
            ObjectPool.Release(Object);
        }
    }
}
