using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>
/// Shows, every frame, each listed vehicle part that has been unlocked anywhere, and logs it. Parts still
/// locked are left as they are.
/// </summary>
public sealed class parcaKontrol : Behaviour
{
    public SceneObject?[] parcaListesi = [];

    // The log line of each listed part, made once per name so the steady frame builds no text.
    private readonly Dictionary<string, string> shownLines = new(StringComparer.Ordinal);

    protected override void EveryFrame()
    {
        SavedValues saved = SavedValues.Of(Host);
        foreach (SceneObject? part in parcaListesi)
        {
            if (part is null || part.IsDestroyed || SavedKeys.Named(SavedKeys.PartUnlocked, part.Name) is not { } unlocked || saved.Get(unlocked) != 1)
            {
                continue;
            }

            part.SetActive(true);
            Log.Info(ShownLine(part.Name));
        }
    }

    private string ShownLine(string partName)
    {
        if (!shownLines.TryGetValue(partName, out string? line))
        {
            line = partName + " adlı parça aktif oldu";
            shownLines.Add(partName, line);
        }

        return line;
    }
}
