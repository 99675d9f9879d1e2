using System.Collections;
using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Career;

/// <summary>
/// Photographs models into icon pictures: each model stands in a booth far from the scene with a camera
/// that draws into the icon's texture. After the first drawn frame the studio switches itself off, so the
/// icons cost nothing afterwards.
/// </summary>
public sealed class IconStudio : Behaviour
{
    /// <summary>Far below the scene, so that no scene camera sees the booths and no booth camera sees the scene.</summary>
    private static readonly Vector3 Origin = new(0f, -500f, 0f);

    private const float BoothSpacing = 40f;

    /// <summary>Builds one booth per template and returns the icons, each named after its template.</summary>
    public static Sprite[] Photograph(Scene scene, IReadOnlyList<Template> models, int size, Color backdrop)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(models);
        SceneObject studio = ModelBuilder.Group(scene, "IconStudio", Origin);
        studio.Add<IconStudio>();
        var icons = new Sprite[models.Count];
        for (int i = 0; i < models.Count; i++)
        {
            SceneObject booth = ModelBuilder.Group(studio.Transform, "Booth" + i, new Vector3(i * BoothSpacing, 0f, 0f));
            scene.Host.Instantiate(models[i], booth.Transform);

            var texture = new Texture(size, size, models[i].Name) { IsRenderTarget = true };
            SceneObject eye = ModelBuilder.Group(booth.Transform, "IconCamera", new Vector3(4.2f, 2.6f, -5.2f));
            eye.Transform.LocalRotation = Rotations.LookRotation(new Vector3(0f, 0.6f, 0f) - eye.Transform.LocalPosition);
            Camera camera = eye.Add<Camera>();
            camera.FieldOfView = 34f;
            camera.FarClip = BoothSpacing / 2f;
            camera.Clear = CameraClear.SolidColor;
            camera.ClearColor = backdrop;
            camera.TargetTexture = texture;
            icons[i] = new Sprite(texture, models[i].Name);
        }

        return icons;
    }

    protected override void BeforeFirstFrame() => StartRoutine(SwitchOffAfterDrawing());

    private IEnumerator SwitchOffAfterDrawing()
    {
        // Two drawn frames, in case the window's first frame comes before its textures are ready.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Object.SetActive(false);
    }
}
