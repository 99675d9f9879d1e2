using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Rendering;

/// <summary>
/// A view into the scene from its object's placement, looking along its forward axis (+z) with +y up.
/// Screen points are pixels from the bottom-left corner of the screen (or of the target texture), y up;
/// their z is the distance in front of the camera along its forward axis.
/// </summary>
public sealed class Camera : Behaviour
{
    private float fieldOfView = 60f;

    /// <summary>Cameras draw from the lowest depth to the highest, so a higher depth draws on top.</summary>
    public float Depth { get; set; }

    /// <summary>The vertical opening angle in degrees, between 1 and 179.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = System.Math.Clamp(value, 1f, 179f);
    }

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Draws without perspective: <see cref="OrthographicSize"/> is half the height of the view in world units.</summary>
    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The part of the screen it draws into, as fractions from the bottom-left corner.</summary>
    public ViewRect Viewport { get; set; } = ViewRect.Full;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    /// <summary>The colour painted behind the scene when <see cref="Clear"/> is <see cref="CameraClear.SolidColor"/>.</summary>
    public Color ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>A fixed width-over-height ratio, drawn letterboxed inside the viewport; 0 follows the viewport's shape.</summary>
    public float AspectOverride { get; set; }

    /// <summary>
    /// With a fixed aspect, draws over the whole viewport instead of letterboxing: the frame of the fixed
    /// aspect stays whole in the middle of the picture and the view opens wider (a wide window) or taller (a
    /// narrow one) to fill the rest, so a composed shot keeps its framing in any window shape.
    /// </summary>
    public bool FillsViewport { get; set; }

    /// <summary>The layers it draws, one bit per layer (bit n for layer n); all by default. A model's icon camera sees only the model's layer.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Draws into this texture instead of the screen (a model's icon, a mirror); null for the screen.</summary>
    public Texture? TargetTexture { get; set; }

    /// <summary>The fixed width-over-height ratio when there is one, else the viewport's; setting it fixes <see cref="AspectOverride"/>.</summary>
    public float Aspect
    {
        get
        {
            if (AspectOverride > 0f)
            {
                return AspectOverride;
            }

            ViewRect pixels = PixelRect;
            return pixels.Height > 0f ? pixels.Width / pixels.Height : 1f;
        }
        set => AspectOverride = System.Math.Max(0f, value);
    }

    /// <summary>The viewport in pixels of the surface it draws on.</summary>
    public ViewRect PixelRect
    {
        get
        {
            (float width, float height) = SurfaceSize;
            return Viewport.ToPixels(width, height);
        }
    }

    /// <summary>Whether the picture is narrowed to the fixed aspect, with bars beside or above it.</summary>
    public bool Letterboxed => AspectOverride > 0f && !FillsViewport;

    /// <summary>Where the picture lands in pixels: the viewport, narrowed to the fixed aspect when it is letterboxed.</summary>
    public ViewRect DrawRect => Letterboxed ? PixelRect.Fit(AspectOverride) : PixelRect;

    /// <summary>The width over height of the drawn picture.</summary>
    public float PictureAspect
    {
        get
        {
            if (Letterboxed)
            {
                return AspectOverride;
            }

            ViewRect pixels = PixelRect;
            return pixels.Height > 0f ? pixels.Width / pixels.Height : 1f;
        }
    }

    /// <summary>
    /// The vertical opening angle of the drawn picture: <see cref="FieldOfView"/>, opened up when a picture
    /// that fills its viewport is narrower than the fixed aspect, so the fixed frame's width still shows.
    /// </summary>
    public float PictureFieldOfView =>
        Orthographic ? FieldOfView : 2f * MathF.Atan(MathF.Tan(FieldOfView * MathF.PI / 360f) * Taller) * 180f / MathF.PI;

    /// <summary>Half the height of an orthographic picture in world units, made taller as <see cref="PictureFieldOfView"/> is.</summary>
    public float PictureOrthographicSize => OrthographicSize * Taller;

    /// <summary>How much taller than the fixed frame a filling picture is (1 when it is as wide or wider).</summary>
    private float Taller => FillsViewport && AspectOverride > 0f ? System.Math.Max(1f, AspectOverride / PictureAspect) : 1f;

    /// <summary>The main camera of the host's loaded scenes; null when no camera is enabled.</summary>
    public static Camera? Main(Host host) => RenderWorld.Of(host).MainCamera;

    /// <summary>Whether objects of <paramref name="obj"/>'s layer are in this camera's picture.</summary>
    public bool Sees(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return obj.Layer is >= 0 and < 32 && (CullingMask & (1 << obj.Layer)) != 0;
    }

    /// <summary>The world point as a screen point: pixels, and its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 viewport = WorldToViewportPoint(world);
        ViewRect rect = DrawRect;
        return new Vector3(rect.X + (viewport.X * rect.Width), rect.Y + (viewport.Y * rect.Height), viewport.Z);
    }

    /// <summary>The world point in fractions of the drawn picture (0,0 bottom-left, 1,1 top-right) and its distance as z.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 view = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        (float halfWidth, float halfHeight) = HalfExtentsAt(view.Z);
        float x = halfWidth != 0f ? view.X / halfWidth : 0f;
        float y = halfHeight != 0f ? view.Y / halfHeight : 0f;
        return new Vector3((x + 1f) / 2f, (y + 1f) / 2f, view.Z);
    }

    /// <summary>The world point that a screen point shows at the distance in its z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 view = ScreenToView(new Vector2(screen.X, screen.Y), screen.Z);
        return Transform.Position + Vector3.Transform(view, Transform.Rotation);
    }

    /// <summary>The ray from the near plane through a screen point, as a pointer picks things.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        Vector3 near = ScreenToWorldPoint(new Vector3(screen, NearClip));
        Vector3 far = ScreenToWorldPoint(new Vector3(screen, NearClip + 1f));
        return new Ray(near, far - near);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    protected internal override void Enabled() => RenderWorld.Of(Host).Cameras.Enter(this);

    protected internal override void Disabled() => RenderWorld.Of(Host).Cameras.Leave(this);

    protected internal override void Destroyed() => RenderWorld.Of(Host).Cameras.Leave(this);

    private (float Width, float Height) SurfaceSize =>
        TargetTexture is { } target ? (target.Width, target.Height) : (Host.Screen.Width, Host.Screen.Height);

    /// <summary>Half the width and height of what the camera sees at a distance in front of it.</summary>
    private (float HalfWidth, float HalfHeight) HalfExtentsAt(float distance)
    {
        float halfHeight = Orthographic ? PictureOrthographicSize : distance * MathF.Tan(PictureFieldOfView * MathF.PI / 360f);
        return (halfHeight * PictureAspect, halfHeight);
    }

    private Vector3 ScreenToView(Vector2 screen, float distance)
    {
        ViewRect rect = DrawRect;
        float x = rect.Width > 0f ? (((screen.X - rect.X) / rect.Width) * 2f) - 1f : 0f;
        float y = rect.Height > 0f ? (((screen.Y - rect.Y) / rect.Height) * 2f) - 1f : 0f;
        (float halfWidth, float halfHeight) = HalfExtentsAt(distance);
        return new Vector3(x * halfWidth, y * halfHeight, distance);
    }
}
