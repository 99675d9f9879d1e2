using System.Numerics;
using Tekerlek.Game.Content;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes;

/// <summary>The village's screen: the fuel gauge, the rain buttons, the typed welcome and task, and the cut-scene at the entrance with its skip button.</summary>
internal static class VillageHud
{
    public const string Welcome = "Köye hoş geldin! W/S ile sür, A/D ile dön; soldan arabanı boya.";
    public const string Task = "Görev: benzin istasyonuna git ve depoyu doldur.";

    private static readonly Color FuelColor = Color.FromHex("#B7790E");
    private static readonly Color GaugeBack = Color.FromHex("#2A3648");

    /// <summary>"Yakıt  37.50 / 100" in a bar at the top right, fed by the car's <see cref="FuelTank"/>.</summary>
    public static void BuildFuelGauge(UiBuilder ui, Canvas canvas, SceneObject car)
    {
        Slider slider = ui.Slider(canvas, "FuelBar", Placement.At(Anchor.TopRight, -20f, -14f, 320f, 40f), 0f, 100f, 0f);
        slider.Interactable = false;
        slider.Object.Transform.Find("HandleSlideArea")!.Object.SetActive(false);
        ui.Label(slider, "FuelText", string.Empty, 22, Placement.Fill, TextAnchor.MiddleCenter, Palette.Text);
        Stat_Bar bar = slider.Object.Add<Stat_Bar>();
        bar.textValue = "Yakıt";
        bar.maxValue = 100f;
        bar.sliderbarColor = FuelColor;
        bar.backgroundColor = GaugeBack;
        car.Add<FuelTank>().gauge = bar;
    }

    public static void BuildRainButtons(UiBuilder ui, Canvas canvas, ScriptOnOff rain)
    {
        Button on = ui.Button(canvas, "RainOnButton", "Yağmur", Placement.At(Anchor.TopRight, -186f, -64f, 154f, 44f), 22, Palette.Button);
        on.Clicked += rain.ScriptOn;
        Button off = ui.Button(canvas, "RainOffButton", "Açık hava", Placement.At(Anchor.TopRight, -20f, -64f, 154f, 44f), 22, Palette.Button);
        off.Clicked += rain.ScriptOff;
    }

    /// <summary>The welcome and the task, typed out at the bottom of the screen.</summary>
    public static void BuildTexts(UiBuilder ui, Canvas canvas)
    {
        Image panel = ui.Panel(canvas, "TextPanel", Placement.At(Anchor.Bottom, 0f, 16f, 820f, 92f), Palette.Panel);
        panel.RaycastTarget = false;
        Typed(ui, panel, "IntroText", Welcome, Placement.At(Anchor.Top, 0f, -8f, 790f, 38f), 24, Palette.Text);
        Typed(ui, panel, "MissionText", Task, Placement.At(Anchor.Bottom, 0f, 8f, 790f, 36f), 22, Palette.Warning);
    }

    /// <summary>A trigger across the road at the entrance arch that plays the fly-over; "SkipCutsceneButton" ends it.</summary>
    public static void BuildCutscene(UiBuilder ui, Canvas canvas, Scene scene, Camera mainCamera, SceneObject flyOver)
    {
        SceneObject gate = scene.Create("EntranceTrigger");
        gate.Transform.Position = new Vector3(0f, 1.5f, VillageStreets.EntranceZ);
        BoxCollider volume = gate.Add<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(9f, 3f, 1.5f);
        Cutscene cutscene = gate.Add<Cutscene>();
        cutscene.mainCamera = mainCamera;
        cutscene.cutsceneCamera = flyOver;

        Button skip = ui.Button(canvas, "SkipCutsceneButton", "Geç", Placement.At(Anchor.BottomRight, -20f, 124f, 170f, 52f), 24, Palette.Accent);
        skip.Clicked += cutscene.Skip;
        skip.Object.SetActive(false);
        cutscene.skipButton = skip.Object;
    }

    private static void Typed(UiBuilder ui, Component parent, string name, string text, Placement place, int size, Color color)
    {
        Text label = ui.Label(parent, name, string.Empty, size, place, TextAnchor.MiddleCenter, color);
        label.Object.Add<TypeWriterEffect>().fullText = text;
    }
}
