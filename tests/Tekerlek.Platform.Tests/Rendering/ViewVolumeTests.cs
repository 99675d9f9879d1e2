using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Tests.Scenes;

namespace Tekerlek.Platform.Tests.Rendering;

public sealed class ViewVolumeTests
{
    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)] // straight ahead
    [InlineData(0f, 0f, -10f, 0.5f, false)] // behind
    [InlineData(0f, 0f, -1f, 1.5f, true)] // behind, but big enough to reach round the eye
    [InlineData(30f, 0f, 10f, 0.5f, false)] // far off to the side
    [InlineData(30f, 0f, 10f, 25f, true)] // off to the side, but reaching into view
    [InlineData(9f, 0f, 10f, 0.5f, true)] // in the corner of a wide picture
    [InlineData(0f, 0f, 130f, 5f, false)] // past the far clip
    [InlineData(0f, 0f, 122f, 5f, true)] // reaching back over the far clip
    public void A_sphere_is_kept_unless_it_is_wholly_outside_the_view(float x, float y, float z, float radius, bool kept)
    {
        using TestGame game = TestGame.Start((_, _) => { });
        Camera camera = game.Host.CreateObject("Eye").Add<Camera>();
        camera.FieldOfView = 60f;
        camera.FarClip = 120f;

        Assert.Equal(kept, ViewVolume.Of(camera, 16f / 9f).MaySee(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void A_mesh_is_measured_with_its_placements_scale_and_an_orthographic_camera_sees_everything()
    {
        using TestGame game = TestGame.Start((_, _) => { });
        Camera camera = game.Host.CreateObject("Eye").Add<Camera>();
        camera.FieldOfView = 60f;
        ViewVolume view = ViewVolume.Of(camera, 1f);

        Matrix4x4 aside = Matrix4x4.CreateTranslation(20f, 0f, 5f);
        Assert.False(view.MaySee(aside, Vector3.One));
        Assert.True(view.MaySee(Matrix4x4.CreateScale(30f) * aside, Vector3.One));

        camera.Orthographic = true;
        Assert.True(ViewVolume.Of(camera, 1f).MaySee(new Vector3(0f, 0f, -50f), 1f));
    }
}
