using Tekerlek.Game.Assistant;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Assistant;

/// <summary>
/// The help screen: the roadside backdrop under a slowly circling camera, and over it a panel where the player
/// types a question ("QuestionInput"), asks ("AskButton") and reads the answer ("AnswerLabel"); "BackButton"
/// returns to the main menu.
/// </summary>
public sealed class AssistantScene : SceneDefinition
{
    public const string SceneName = "Assistant";

    public override string Name => SceneName;

    /// <summary>
    /// Evaluated at each read, so the title is looked up again each time and not kept from
    /// construction.
    /// </summary>
    public override SceneMenuEntry Menu => new(MenuGroups.Help, GameText.Get("Assistant.Title"), MenuIcons.Help);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CarParts car = RoadsideBackdrop.Build(scene, new CarStyle(CarBodyKind.Sedan, Palette.BodyColors[3]) { Plate = "06 YRD 24" });
        MenuOrbit.Build(scene, car, fieldOfView: 55f, radius: 9f, height: 2.2f, lift: 0.5f, degreesPerSecond: 4f);

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        StackLayout panel = ui.Column(canvas, "HelpPanel", spacing: 8f, place: Placement.At(Anchor.Center, 0f, -20f, 960f, 0f), background: Palette.Panel);
        panel.Padding = new Padding(40f, 24f, 40f, 22f);
        UiBuilder.Overlay(ui.Panel(panel, "TitleBar", color: Palette.Accent), Placement.At(Anchor.TopWide, 0f, 0f, 0f, 6f));
        ui.Label(panel, "Title", GameText.Get("Assistant.Title"), 44, Placement.Sized(0f, 56f), TextAnchor.MiddleCenter, Palette.Accent);
        ui.Label(panel, "Hint", GameText.Get("Assistant.Hint"), 20, Placement.Sized(0f, 52f), TextAnchor.MiddleCenter, Palette.TextDim);

        StackLayout asking = ui.Row(panel, "QuestionRow", spacing: 20f, place: Placement.Sized(0f, 56f));
        InputField question = ui.InputField(asking, "QuestionInput", Placement.Grow(), GameText.Get("Assistant.QuestionPlaceholder"), 24);
        question.StaysFocusedOnSubmit = true;
        Button ask = ui.Button(asking, "AskButton", GameText.Get("Assistant.Ask"), Placement.Sized(160f, 56f), 26, Palette.Accent);

        ui.Group(panel, "AnswerGap", Placement.Sized(0f, 14f));
        // As tall as the shortest window (2560 × 1080 leaves 623 units) holds with the rest of the panel.
        Image answerBox = ui.Panel(panel, "AnswerPanel", Placement.Sized(0f, 300f), Palette.PanelLight);
        Text answer = ui.Label(answerBox, "AnswerLabel", "", 24, Placement.Inset(24f, 20f, 24f, 20f), TextAnchor.UpperLeft, Palette.Text);
        answer.MinFontSize = 14; // A long answer shrinks to fit the box before it is cut short.

        BackToMenu.Build(ui, canvas, Placement.At(Anchor.TopLeft, 24f, -24f, 150f, 52f), label: GameText.Get("Common.Back"));

        AssistantDemo demo = panel.Object.Add<AssistantDemo>();
        demo.Question = question;
        demo.Answer = answer;
        demo.PreloadedDataEnglish = BuiltInSheets.English;
        demo.PreloadedDataRussian = BuiltInSheets.Russian;
        demo.PreloadedDataTurkish = BuiltInSheets.Turkish;
        demo.Sheet = SheetSettings.FromEnvironment();
        ask.Clicked += demo.Ask;
        question.Submit += _ => demo.Ask();
    }
}
