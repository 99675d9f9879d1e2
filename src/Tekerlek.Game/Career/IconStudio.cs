using System.Collections;
using System.Globalization;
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
    private const float FieldOfView = 30f;

    /// <summary>How much of the bounding sphere the picture frames: a vehicle is long and low, so less than all of it.</summary>
    private const float Fill = 0.7f;

    /// <summary>From the model towards the camera: front right and above, three-quarters on.</summary>
    private static readonly Vector3 ViewDirection = Vector3.Normalize(new Vector3(0.8f, 0.55f, 1f));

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
            SceneObject booth = ModelBuilder.Group(studio.Transform, "Booth" + i.ToString(CultureInfo.InvariantCulture), new Vector3(i * BoothSpacing, 0f, 0f));
            SceneObject model = scene.Host.Instantiate(models[i], booth.Transform);
            (Vector3 centre, float radius) = Bounds(model);

            var texture = new Texture(size, size, models[i].Name) { IsRenderTarget = true };
            Vector3 eyeAt = centre + (ViewDirection * (radius * Fill / MathF.Sin(FieldOfView * Rotations.Deg2Rad / 2f)));
            SceneObject eye = ModelBuilder.Group(studio.Transform, "IconCamera" + i.ToString(CultureInfo.InvariantCulture), Vector3.Zero);
            eye.Transform.Position = eyeAt;
            eye.Transform.Rotation = Rotations.LookRotation(centre - eyeAt);
            Camera camera = eye.Add<Camera>();
            camera.FieldOfView = FieldOfView;
            camera.FarClip = BoothSpacing / 2f;
            camera.Clear = CameraClear.SolidColor;
            camera.ClearColor = backdrop;
            camera.TargetTexture = texture;
            icons[i] = new Sprite(texture, models[i].Name);
        }

        return icons;
    }

    /// <summary>The middle of everything the model draws and the radius of a sphere around it, from its parts' boxes.</summary>
    private static (Vector3 Centre, float Radius) Bounds(SceneObject model)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (MeshRenderer part in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            Vector3 half = part.Mesh.Size * part.Transform.LossyScale / 2f;
            Vector3 at = part.Transform.Position;
            min = Vector3.Min(min, at - half);
            max = Vector3.Max(max, at + half);
        }

        if (min.X > max.X)
        {
            return (model.Transform.Position, 1f);
        }

        return ((min + max) / 2f, MathF.Max(0.5f, Vector3.Distance(min, max) / 2f));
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
