using System.Collections;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Dressing;

/// <summary>
/// Types its text into the label on its object one character at a time, <see cref="delay"/> seconds of game
/// time apart. A change of language goes on typing the text in the new language from where it had got to.
/// </summary>
public sealed class TypeWriterEffect : Behaviour, IFollowsLanguage
{
    private int typed;

    public float delay = 0.1f;
    public string fullText = string.Empty;
    public string currentText = string.Empty;

    protected override void BeforeFirstFrame() => StartRoutine(ShowText());

    public void LanguageChanged()
    {
        fullText = GameText.Translate(fullText);
        Show();
    }

    private IEnumerator ShowText()
    {
        for (typed = 0; typed <= fullText.Length; typed++)
        {
            Show();
            yield return Wait.Seconds(delay);
        }
    }

    private void Show()
    {
        currentText = fullText[..System.Math.Min(typed, fullText.Length)];
        if (Object.Get<Text>() is { } label)
        {
            label.Content = currentText;
        }
    }
}
