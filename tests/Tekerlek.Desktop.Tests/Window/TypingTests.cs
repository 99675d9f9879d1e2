/*
 * Clicks a text field and types into it with real X input, to show that letters outside ASCII
 * survive the whole way into the field. The input is sent by the action given to FramesWhile,
 * while the game's frames go on; the field is read once both are done.
 */
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class TypingTests
{
    private const string Typed = "ğşıİ Привет";

    /// <summary>A name field in the middle of the screen, nothing selected.</summary>
    private sealed class NameScene : SceneDefinition
    {
        public override string Name => "Name";

        public override void Build(Scene scene)
        {
            var ui = new UiBuilder(scene);
            Canvas canvas = ui.Canvas("Canvas");
            ui.InputField(canvas, "NameField", Placement.At(Anchor.Center, 0f, 0f, 600f, 80f), "Adınız");
        }
    }

    [XInputFact]
    public void Clicking_the_field_and_typing_turkish_and_cyrillic_letters_keeps_every_letter()
    {
        using var window = new InProcessWindow(new SceneRegistry().Add(new NameScene()), "Name");
        window.Frames(2);
        InputField field = window.Host.Find("NameField")!.Get<InputField>()!;
        ViewRect rect = field.RectTransform.ScreenRect;
        string display = VirtualDisplay.Display;

        // The keys go through the X server to the window while the game's frames run here.
        int screenHeight = window.Host.Screen.Height;
        window.FramesWhile(() =>
        {
            XInput.FocusGameWindow(display);
            // The field's y is measured from the bottom of the screen and X measures from the top,
            // hence the flip: in a window 720 high, y = 200 becomes 520.
            XInput.Click(display, (int)rect.Center.X, screenHeight - (int)rect.Center.Y);
            // Gives the running frames time to take the click and focus the field before the first
            // letter arrives.
            Thread.Sleep(300);
            XInput.Type(display, Typed);
        });
        window.Frames(10);
        Assert.True(field.IsFocused, "the click did not land on the field");
        Assert.Equal(Typed, field.Text);
        // The text component is checked too, so the letters are shown and not just stored.
        Assert.Equal(Typed, field.TextComponent!.Content);
    }
}
