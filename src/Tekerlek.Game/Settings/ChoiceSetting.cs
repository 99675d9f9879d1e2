using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Settings;

/// <summary>
/// A settings row of buttons, one per choice in <see cref="Choices"/>'s order: the one in use is marked, and
/// choosing one keeps it and marks it.
/// </summary>
public abstract class ChoiceSetting<T> : Behaviour
{
    /// <summary>The buttons, in the order of <see cref="Choices"/>.</summary>
    public Image[] buttons = [];

    public Color chosenColor;

    public Color otherColor;

    public abstract IReadOnlyList<T> Choices { get; }

    /// <summary>The choice in use now.</summary>
    protected abstract T Current { get; }

    public void Choose(T choice)
    {
        if (Keep(choice))
        {
            Mark();
        }
    }

    /// <summary>Keeps <paramref name="choice"/> and puts it to use; false when it was not taken.</summary>
    protected abstract bool Keep(T choice);

    protected override void Enabled() => Mark();

    private void Mark()
    {
        T current = Current;
        IReadOnlyList<T> choices = Choices;
        for (int i = 0; i < buttons.Length && i < choices.Count; i++)
        {
            buttons[i].Color = EqualityComparer<T>.Default.Equals(choices[i], current) ? chosenColor : otherColor;
        }
    }
}
