using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>A store whose items are template objects: showing an item puts a fresh copy in the player's place.</summary>
public sealed class Template_Store : Store
{
    public Template[] items = [];

    public override void SetPlayer(int i)
    {
        if (player is null || i < 0 || i >= items.Length)
        {
            return;
        }

        SceneObject old = player;
        player = Host.Instantiate(items[i], old.Transform.Position, old.Transform.Rotation);
        Host.Destroy(old);
    }
}
