using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Career;

/// <summary>A store whose items are pictures, shown on the player object's sprite.</summary>
public sealed class Sprite_Store : Store
{
    public SpriteRenderer? p;
    public Sprite[] items = [];

    public override void SettingPlayer() => p = player?.Get<SpriteRenderer>();

    public override void SetPlayer(int i)
    {
        if (p is not null && i >= 0 && i < items.Length)
        {
            p.Sprite = items[i];
        }
    }
}
