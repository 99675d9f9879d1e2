using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

/// <summary>
/// The switch of one bought part: each press takes the part off the car or fits it back, remembered as 1 or
/// 0 under the part's "Removed" key, and the switch's label says what the next press does.
/// </summary>
public sealed class PartFitting : Behaviour
{
    /// <summary>The key that holds 1 while the part is taken off.</summary>
    public SavedInt? RemovedKey { get; set; }

    public Text? Label { get; set; }

    /// <summary>Shown while the part is off.</summary>
    public string FitText { get; set; } = "";

    /// <summary>Shown while the part is on.</summary>
    public string RemoveText { get; set; } = "";

    public bool IsRemoved => RemovedKey is not null && SavedValues.Of(Host).Get(RemovedKey) == 1;

    public void Toggle()
    {
        if (RemovedKey is not null)
        {
            SavedValues.Of(Host).Set(RemovedKey, IsRemoved ? 0 : 1);
        }

        ShowLabel();
    }

    protected override void Enabled() => ShowLabel();

    private void ShowLabel()
    {
        if (Label is not null)
        {
            Label.Content = GameText.Translate(IsRemoved ? FitText : RemoveText);
        }
    }
}
