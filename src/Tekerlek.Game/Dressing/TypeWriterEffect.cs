using System.Collections;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Dressing;

/// <summary>Types its text into the label on its object one character at a time, <see cref="delay"/> seconds of game time apart.</summary>
public sealed class TypeWriterEffect : Behaviour
{
    public float delay = 0.1f;
    public string fullText = string.Empty;
    public string currentText = string.Empty;

    protected override void BeforeFirstFrame() => StartRoutine(ShowText());

    private IEnumerator ShowText()
    {
        Text? label = Object.Get<Text>();
        for (int i = 0; i <= fullText.Length; i++)
        {
            currentText = fullText[..i];
            if (label is not null)
            {
                label.Content = currentText;
            }

            yield return Wait.Seconds(delay);
        }
    }
}
