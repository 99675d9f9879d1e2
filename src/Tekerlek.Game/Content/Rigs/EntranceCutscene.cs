using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// A trigger "EntranceTrigger" across a road that plays a fly-over (<see cref="Cutscene"/>): the camera
/// "CutsceneCamera" circles high over a place for 90.2 seconds; "SkipCutsceneButton" ends it at once.
/// </summary>
internal static class EntranceCutscene
{
    public const string TriggerName = "EntranceTrigger";
    public const string CameraName = "CutsceneCamera";
    public const string SkipButtonName = "SkipCutsceneButton";

    /// <summary>The orbit of the fly-over: round <paramref name="Target"/> at <paramref name="Radius"/>, <paramref name="Height"/> above it.</summary>
    public readonly record struct Orbit(Vector3 Target, float Radius, float Height, float FarClip);

    public static Cutscene Build(UiBuilder ui, Component buttonParent, Camera mainCamera, Vector3 gateAt, Vector3 gateSize, Orbit orbit, Placement skipPlace)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(mainCamera);
        Scene scene = mainCamera.Object.Scene;
        SceneObject gate = scene.Create(TriggerName);
        gate.Transform.Position = gateAt;
        BoxCollider volume = gate.Add<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = gateSize;
        Cutscene cutscene = gate.Add<Cutscene>();
        cutscene.mainCamera = mainCamera;
        cutscene.cutsceneCamera = BuildCamera(scene, orbit);

        Button skip = ui.Button(buttonParent, SkipButtonName, GameText.Get("Hud.Skip"), skipPlace, 24, Palette.Accent);
        skip.Clicked += cutscene.Skip;
        skip.Object.SetActive(false);
        cutscene.skipButton = skip.Object;
        return cutscene;
    }

    /// <summary>The cut-scene's camera; hidden until the cut-scene.</summary>
    private static SceneObject BuildCamera(Scene scene, Orbit orbit)
    {
        SceneObject rig = scene.Create(CameraName);
        Camera camera = rig.Add<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClip = orbit.FarClip;
        OrbitingCamera circle = rig.Add<OrbitingCamera>();
        circle.Target = orbit.Target;
        circle.Radius = orbit.Radius;
        circle.Height = orbit.Height;
        circle.DegreesPerSecond = 4f;
        rig.SetActive(false);
        return rig;
    }
}
