using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>Makes the camera a scene is drawn through: an object "MainCamera" with the main camera tag.</summary>
internal static class MainCamera
{
    /// <summary>A camera seeing <paramref name="fieldOfView"/> degrees high, as far as <paramref name="farClip"/> or the camera's own default.</summary>
    public static Camera Create(Scene scene, float fieldOfView, float? farClip = null)
    {
        SceneObject rig = scene.Create("MainCamera");
        rig.Tag = RenderWorld.MainCameraTag;
        Camera camera = rig.Add<Camera>();
        camera.FieldOfView = fieldOfView;
        if (farClip is { } far)
        {
            camera.FarClip = far;
        }

        return camera;
    }
}
