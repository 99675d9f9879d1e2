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

    public override SceneMenuEntry Menu => new(MenuGroups.Help, GameText.Get("Assistant.Title"), MenuIcons.Help);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CarParts car = RoadsideBackdrop.Build(scene, new CarStyle(CarBodyKind.Sedan, Palette.BodyColors[3]) { Plate = "06 YRD 24" });
        MenuOrbit.Build(scene, car, fieldOfView: 55f, radius: 9f, height: 2.2f, lift: 0.5f, degreesPerSecond: 4f);

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        Image panel = ui.Panel(canvas, "HelpPanel", Placement.At(Anchor.Center, 0f, -30f, 960f, 580f), Palette.Panel);
        ui.Panel(panel, "TitleBar", Placement.At(Anchor.Top, 0f, 0f, 960f, 6f), Palette.Accent);
        ui.Label(panel, "Title", GameText.Get("Assistant.Title"), 44, Placement.At(Anchor.Top, 0f, -24f, 880f, 56f), TextAnchor.MiddleCenter, Palette.Accent);
        ui.Label(
            panel,
            "Hint",
            GameText.Get("Assistant.Hint"),
            20,
            Placement.At(Anchor.Top, 0f, -84f, 880f, 52f),
            TextAnchor.MiddleCenter,
            Palette.TextDim);

        InputField question = ui.InputField(panel, "QuestionInput", Placement.At(Anchor.Top, -90f, -150f, 700f, 56f), GameText.Get("Assistant.QuestionPlaceholder"), 24);
        question.StaysFocusedOnSubmit = true;
        Button ask = ui.Button(panel, "AskButton", GameText.Get("Assistant.Ask"), Placement.At(Anchor.Top, 360f, -150f, 160f, 56f), 26, Palette.Accent);

        Image answerBox = ui.Panel(panel, "AnswerPanel", Placement.At(Anchor.Top, 0f, -228f, 880f, 330f), Palette.PanelLight);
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
