/*
 * Turns pointer callbacks into strings in one list, in the order they arrive, so a test can
 * compare a whole gesture with an expected sequence.
 */
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.UI;

/// <summary>A behaviour that writes down every pointer step it gets, as "Pressed", "Dragged(dx,dy)" and so on.</summary>
public sealed class PointerLog : Behaviour
{
    public List<string> Steps { get; } = [];

    protected internal override void Pressed(PointerEvent pointer) => Steps.Add("Pressed");

    protected internal override void Released(PointerEvent pointer) => Steps.Add("Released");

    protected internal override void Clicked(PointerEvent pointer) => Steps.Add("Clicked");

    protected internal override void DragBegan(PointerEvent pointer) => Steps.Add("DragBegan");

    /// <summary>
    /// Invariant formatting keeps the text the same under any culture: a delta of (1.5, 0) gives
    /// "Dragged(1.5,0)" even where the decimal sign is a comma.
    /// </summary>
    protected internal override void Dragged(PointerEvent pointer) => Steps.Add(FormattableString.Invariant($"Dragged({pointer.Delta.X},{pointer.Delta.Y})"));

    protected internal override void DragEnded(PointerEvent pointer) => Steps.Add("DragEnded");
}
