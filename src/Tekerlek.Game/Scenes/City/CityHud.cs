using System.Globalization;
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Hud;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.City;

/// <summary>
/// What the driver sees over the town: the compass strip "CompassStrip" at the top with its marker
/// "CompassMarker" and the distance "CompassDistance" to the exam centre's gate; the clock "CityClockLabel";
/// "BackButton" and "ExitButton" at the top left; "CameraButton", "LightsButton" and "LookAroundButton" on
/// the right; and the welcome panel "ExamWelcomePanel" shown at the gate.
/// </summary>
internal static class CityHud
{
    public const string StripName = "CompassStrip";
    public const string MarkerName = "CompassMarker";
    public const string DistanceName = "CompassDistance";
    public const string ClockName = "CityClockLabel";
    public const string WelcomePanelName = "ExamWelcomePanel";
    public const string LightsButtonName = "LightsButton";

    private const float StripWidth = 900f;
    private const float UnitsPerDegree = 7f;

    /// <summary>Builds the interface and gives the welcome panel, hidden until the player reaches the gate.</summary>
    public static SceneObject Build(UiBuilder ui, Canvas hud, CarController car, DrivingCameraSet cameras, Transform target)
    {
        BuildCompass(ui, hud, car, target);

        // Under the pause button, which has a canvas of its own at the top left.
        StackLayout left = ui.Row(hud, "LeftButtons", spacing: 12f, place: Placement.At(Anchor.TopLeft, 20f, -70f, 0f, 48f));
        Button back = ui.Button(left, "BackButton", GameText.Get("Common.Menu"), Placement.Sized(130f, 48f), 24, Palette.Button);
        back.Clicked += SceneLink.On(back, MainMenuScene.SceneName).Load;
        // On an object of its own: the map view and photo mode hide the canvas, and Escape must still go back.
        SceneObject navigation = ui.Scene.Create("Navigation");
        navigation.Add<BackAndroid>().ParentLeveleName = MainMenuScene.SceneName;
        navigation.Add<ButtonManager>();

        // The clock, then the driving buttons under it down the right.
        StackLayout right = ui.Column(hud, "RightButtons", spacing: 10f, place: Placement.At(Anchor.TopRight, -20f, -70f, 220f, 0f), horizontal: LayoutAlign.End);
        RunningClock.Build(ui, right, ClockName, Placement.Sized(220f, 48f));
        CameraButtons.Build(ui, right, cameras, Placement.Sized(180f, 52f), Placement.Sized(180f, 52f));
        BuildLightsButton(ui, right, car);

        // A banner over the compass strip, which has led the player here: clear of the car the camera follows below.
        StackLayout welcome = ui.Column(hud, WelcomePanelName, spacing: 2f, place: Placement.At(Anchor.Top, 0f, -8f, StripWidth, 62f), background: Palette.Panel with { A = 1f });
        welcome.Padding = new Padding(20f, 0f, 20f, 0f);
        ui.Label(welcome, "Title", GameText.Get("City.WelcomeTitle"), 26, Placement.Sized(0f, 32f), TextAnchor.MiddleCenter, Palette.Accent);
        ui.Label(welcome, "Hint", GameText.Get("City.WelcomeHint"), 20, Placement.Sized(0f, 28f), TextAnchor.MiddleCenter, Palette.Text);
        welcome.Object.SetActive(false);

        // Last, so its dimmed panel lies over the rest.
        ExitMenu.Build(ui, left, Placement.Sized(130f, 48f), hud);
        return welcome.Object;
    }

    /// <summary>A strip with a tick every 15 degrees and the marker that slides along it, the compass itself riding on the car.</summary>
    private static void BuildCompass(UiBuilder ui, Canvas hud, CarController car, Transform target)
    {
        Image strip = ui.Panel(hud, StripName, Placement.At(Anchor.Top, 0f, -8f, StripWidth, 52f), Palette.Panel);
        int ticks = (int)(StripWidth / 2f / (15f * UnitsPerDegree));
        for (int i = -ticks; i <= ticks; i++)
        {
            float height = i == 0 ? 30f : (i % 2 == 0 ? 20f : 12f);
            ui.Panel(strip, "Tick" + i.ToString(CultureInfo.InvariantCulture), Placement.At(Anchor.Center, i * 15f * UnitsPerDegree, 10f, 3f, height), i == 0 ? Palette.Text : Palette.TextDim);
        }

        Image marker = ui.Panel(strip, MarkerName, Placement.At(Anchor.Center, 0f, 4f, 16f, 40f), Palette.Accent);
        ui.Label(marker, DistanceName, string.Empty, 20, Placement.At(Anchor.Bottom, 0f, -22f, 90f, 26f), TextAnchor.MiddleCenter, Palette.Text);

        SceneObject needle = hud.Object.Scene.Create("Compass", car.Transform);
        needle.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        Compass compass = needle.Add<Compass>();
        compass.Hedef = target;
        compass.UIHedef = marker;
    }

    /// <summary>"LightsButton" switches the headlight beams and the glowing tail lights, and between its pictures for off and on.</summary>
    private static void BuildLightsButton(UiBuilder ui, StackLayout column, CarController car)
    {
        Button button = ui.Button(column, LightsButtonName, string.Empty, Placement.Sized(180f, 52f), 24, Palette.Button);
        Image off = ui.Panel(button, "LightsOffPicture", Placement.Inset(6f, 6f, 6f, 6f), Palette.ButtonPressed);
        ui.Label(off, "Label", GameText.Get("City.LightsOff"), 22, Placement.Fill, TextAnchor.MiddleCenter, Palette.TextDim);
        Image on = ui.Panel(button, "LightsOnPicture", Placement.Inset(6f, 6f, 6f, 6f), Palette.Coin);
        ui.Label(on, "Label", GameText.Get("City.LightsOn"), 22, Placement.Fill, TextAnchor.MiddleCenter, Palette.TextDark);
        Image dim = ui.Panel(off, "DimBulb", Placement.At(Anchor.Left, 8f, 0f, 10f, 24f), Palette.Locked);
        on.Object.SetActive(false);

        (SceneObject beams, SceneObject glow) = CarLights.Build(car.Transform);
        tekbutonolayı lights = button.Object.Add<tekbutonolayı>();
        lights.aktiflik = false;
        lights.nesne = beams;
        lights.nesne1 = off.Object;
        lights.nesne2 = glow;
        lights.nesne3 = dim.Object;
        lights.nesne4 = on.Object;
        button.Clicked += lights.AcKapa;
    }
}
