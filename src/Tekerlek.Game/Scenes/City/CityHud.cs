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
/// "CompassMarker" and the distance "CompassDistance" to the exam centre's gate, under the top bar with
/// "BackButton", the pause and "ExitButton" at its left and the clock "CityClockLabel" at its right;
/// "CameraButton", "LightsButton" and "LookAroundButton" down the right; and the welcome panel
/// "ExamWelcomePanel" shown at the gate, over the compass.
/// </summary>
internal static class CityHud
{
    public const string StripName = "CompassStrip";
    public const string MarkerName = "CompassMarker";
    public const string DistanceName = "CompassDistance";
    public const string ClockName = "CityClockLabel";
    public const string WelcomePanelName = "ExamWelcomePanel";
    public const string LightsButtonName = "LightsButton";

    private const float StripWidth = 640f;
    private const float StripHeight = 52f;

    /// <summary>Where what lies under the compass starts, from the top of the screen.</summary>
    public const float UnderCompass = DrivingTopBar.Height + StripHeight + 8f;
    private const float UnitsPerDegree = 7f;

    /// <summary>Builds the interface and gives the welcome panel, hidden until the player reaches the gate.</summary>
    public static SceneObject Build(UiBuilder ui, Canvas hud, CarController car, DrivingCameraSet cameras, Transform target)
    {
        // Escape goes back through an object of its own: the map view and photo mode hide the canvas.
        DrivingTopBar.Parts bar = DrivingTopBar.Build(ui, hud, escapeGoesBack: false);
        SceneObject navigation = ui.Scene.Create("Navigation");
        navigation.Add<BackAndroid>().ParentLeveleName = MainMenuScene.SceneName;
        navigation.Add<ButtonManager>();
        RunningClock.Build(ui, bar.End, ClockName, Placement.Sized(220f, DrivingTopBar.ItemHeight));
        BuildCompass(ui, hud, car, target);

        // The driving buttons down the right, beside the compass.
        StackLayout right = ui.Column(hud, "RightButtons", spacing: 10f, place: Placement.At(Anchor.TopRight, -20f, -DrivingTopBar.Height, 180f, 0f), horizontal: LayoutAlign.End);
        CameraButtons.Build(ui, right, cameras, Placement.Sized(180f, 52f), Placement.Sized(180f, 52f));
        BuildLightsButton(ui, right, car);

        // A banner over the compass strip, which has led the player here: clear of the car the camera follows below.
        StackLayout welcome = ui.Column(hud, WelcomePanelName, spacing: 2f, place: Placement.At(Anchor.Top, 0f, -DrivingTopBar.Height, StripWidth, 0f), background: Palette.Panel with { A = 1f });
        welcome.Padding = new Padding(20f, 0f, 20f, 0f);
        ui.Label(welcome, "Title", GameText.Get("City.WelcomeTitle"), 26, Placement.Sized(0f, 32f), TextAnchor.MiddleCenter, Palette.Accent);
        ui.Label(welcome, "Hint", GameText.Get("City.WelcomeHint"), 20, Placement.Sized(0f, 28f), TextAnchor.MiddleCenter, Palette.Text);
        welcome.Object.SetActive(false);

        // Last, so its dimmed panel lies over the rest.
        ExitMenu.Build(ui, bar.Start, Placement.Sized(130f, DrivingTopBar.ItemHeight), hud);
        return welcome.Object;
    }

    /// <summary>A strip with a tick every 15 degrees and the marker that slides along it, the compass itself riding on the car.</summary>
    private static void BuildCompass(UiBuilder ui, Canvas hud, CarController car, Transform target)
    {
        Image strip = ui.Panel(hud, StripName, Placement.At(Anchor.Top, 0f, -DrivingTopBar.Height, StripWidth, StripHeight), Palette.Panel);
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
