/*
 * Guards the per-frame interface code against heap allocation, once for a full but idle screen and
 * once for a slider being dragged. Both tests run their work once before measuring, so one-time
 * costs such as the first layout do not count, and then expect SteadyAllocation.Least to give
 * exactly 0 for the same work.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

public sealed class SteadyFrameTests
{
    [Fact]
    public void A_steady_interface_frame_allocates_nothing()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            for (int i = 0; i < 20; i++)
            {
                ui.Label(canvas, $"Label{i}", "Merhaba dünya, bu bir deneme yazısıdır", 22, Placement.At(Anchor.TopLeft, 10, -30 * i, 200, 30));
                ui.Button(canvas, $"Button{i}", "Düğme", Placement.At(Anchor.TopRight, -10, -30 * i, 150, 28));
            }

            ui.Slider(canvas, "Slider", Placement.At(Anchor.Bottom, 0, 100, 400, 30));
            ui.Toggle(canvas, "Toggle", "Ses", Placement.At(Anchor.Bottom, 0, 200, 300, 30));
            ui.InputField(canvas, "Field", Placement.At(Anchor.Center, 0, 0, 400, 50), "Adınız");
        });
        game.Click("Field");
        // The field is left focused with text in it, so the measured frames include an active
        // input field and its caret.
        game.Type("Ayşe");
        game.Run(game.Driver.MoveMouse(new Vector2(1200, 700)));
        UiWorld world = UiWorld.Of(game.Host);
        RunFramesAndLayOut(game, world); // Warm: the first layout makes the line texts.

        Assert.Equal(0, SteadyAllocation.Least(() => RunFramesAndLayOut(game, world)));
    }

    [Fact]
    public void A_finger_dragging_a_slider_back_and_forth_allocates_nothing()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) => ui.Slider(canvas, "Slider", Placement.At(Anchor.Center, 0, 0, 600, 40)));
        InputState input = game.Host.Input;
        // The touch begins once and is not lifted, so the warm-up and the measured runs are all
        // parts of one drag.
        input.SetTouch(0, new Vector2(640, 360), TouchPhase.Began);
        game.RunFrames(1);
        DragBackAndForth(); // Warm.

        Assert.Equal(0, SteadyAllocation.Least(DragBackAndForth));

        void DragBackAndForth()
        {
            for (int i = 0; i < 30; i++)
            {
                // x switches between 400 and 800, so each frame brings a real move to handle and
                // not a repeated position.
                input.SetTouch(0, new Vector2(400 + (i % 2 * 400), 360), TouchPhase.Moved);
                game.RunFrames(1);
            }
        }
    }

    /// <summary>Frames as the window runs them: after each, the drawing reads every label's lines and the caret.</summary>
    private static void RunFramesAndLayOut(HeadlessHost game, UiWorld world)
    {
        for (int i = 0; i < 30; i++)
        {
            game.Host.RunFrame(HeadlessHost.FrameSeconds);
            // RunFrame alone does not read the lines or the caret here, so without this loop the
            // cost of laying out text would go unmeasured.
            foreach (Graphic graphic in world.DrawList)
            {
                if (graphic is Text text)
                {
                    _ = text.Lines.Count;
                }
                else if (graphic.Object.Get<InputField>() is { } field)
                {
                    _ = field.CaretRect();
                }
            }
        }
    }
}
