namespace Tekerlek.Platform.Rendering;

/// <summary>Rain drops running down the camera's lens, each trailing a line of smaller ones.</summary>
public sealed class RainDrops : ScreenEffect
{
    /// <summary>How much of the lens carries drops, from 0 (dry) to 1 (streaming wet).</summary>
    public float Amount { get; set; } = 0.6f;

    /// <summary>How fast the drops run down; 1 is a steady shower. They run on real time, so a paused game still rains.</summary>
    public float Speed { get; set; } = 1f;
}
