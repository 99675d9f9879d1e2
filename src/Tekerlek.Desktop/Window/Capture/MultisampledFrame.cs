using Raylib_cs;
using Tekerlek.Desktop.Window.Drawing;

namespace Tekerlek.Desktop.Window.Capture;

/// <summary>
/// A framebuffer that keeps several samples a pixel (colour and depth), so the edges of what is drawn into it
/// come out smooth once it is resolved, by a blit, into a plain frame texture. It is made only where the driver
/// offers multisampled renderbuffers and, unless asked for, not on a software renderer, where it would cost
/// more than half as much again as the frame; <see cref="Samples"/> is 0 where it is not made.
/// </summary>
internal sealed unsafe class MultisampledFrame : IDisposable
{
    /// <summary>The most samples a pixel asked for: four smooth edges well and are what every driver of the last decade offers.</summary>
    public const int MostSamples = 4;

    private uint framebuffer;
    private uint colour;
    private uint depth;
    private int width;
    private int height;

    /// <summary>Multisampling where the driver offers it: always when <paramref name="wanted"/> is true, never when false, and when null on a graphics card but not on a software renderer.</summary>
    public MultisampledFrame(bool? wanted)
    {
        Samples = wanted ?? !OpenGl.IsSoftwareRenderer ? Offered() : 0;
        WhyNone = Samples > 0 ? null
            : wanted == false ? "multisampling is switched off"
            : wanted is null && OpenGl.IsSoftwareRenderer ? "the software renderer would pay for every sample"
            : "the driver offers no multisampling";
    }

    /// <summary>Why there are no extra samples; null when there are.</summary>
    public string? WhyNone { get; private set; }

    /// <summary>Samples a pixel; 0 when the driver offers no multisampling.</summary>
    public int Samples { get; private set; }

    /// <summary>Starts drawing into the framebuffer, remaking it at a new size; false (drawing nothing) when it cannot be had.</summary>
    public bool TryBegin(int frameWidth, int frameHeight)
    {
        if (Samples == 0)
        {
            return false;
        }

        if (framebuffer == 0 || width != frameWidth || height != frameHeight)
        {
            Release();
            if (!TryMake(frameWidth, frameHeight))
            {
                Release();
                Samples = 0;
                WhyNone = "the driver refused a multisampled framebuffer";
                return false;
            }
        }

        Raylib.BeginTextureMode(new RenderTexture2D { Id = framebuffer, Texture = new Texture2D { Width = width, Height = height } });
        return true;
    }

    /// <summary>Ends drawing and resolves the samples into <paramref name="target"/>, which must be of the same size.</summary>
    public void ResolveInto(RenderTexture2D target)
    {
        Raylib.EndTextureMode();
        Rlgl.BindFramebuffer(OpenGl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(OpenGl.DrawFramebuffer, target.Id);
        OpenGl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, OpenGl.ColorBufferBit, OpenGl.Nearest);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose() => Release();

    private static int Offered()
    {
        if (!OpenGl.HasMultisampling)
        {
            return 0;
        }

        int most = 0;
        OpenGl.GetIntegerv(OpenGl.MaxSamples, &most);
        int samples = System.Math.Min(most, MostSamples);
        return samples >= 2 ? samples : 0;
    }

    private static uint Renderbuffer(int format, int samples, int width, int height)
    {
        uint id = 0;
        OpenGl.GenRenderbuffers(1, &id);
        OpenGl.BindRenderbuffer(OpenGl.Renderbuffer, id);
        OpenGl.RenderbufferStorageMultisample(OpenGl.Renderbuffer, samples, format, width, height);
        OpenGl.BindRenderbuffer(OpenGl.Renderbuffer, 0);
        return id;
    }

    private bool TryMake(int frameWidth, int frameHeight)
    {
        width = frameWidth;
        height = frameHeight;
        framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0)
        {
            return false;
        }

        colour = Renderbuffer(OpenGl.Rgba8, Samples, width, height);
        depth = Renderbuffer(OpenGl.DepthComponent24, Samples, width, height);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        return Rlgl.FramebufferComplete(framebuffer);
    }

    private void Release()
    {
        if (framebuffer != 0)
        {
            // The framebuffer takes its depth buffer with it; the colour buffer goes on its own.
            Rlgl.UnloadFramebuffer(framebuffer);
            framebuffer = 0;
            depth = 0;
        }

        if (colour != 0)
        {
            uint id = colour;
            OpenGl.DeleteRenderbuffers(1, &id);
            colour = 0;
        }
    }
}
