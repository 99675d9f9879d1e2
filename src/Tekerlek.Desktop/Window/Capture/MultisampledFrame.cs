using Raylib_cs;
using Tekerlek.Desktop.Window.Drawing;

namespace Tekerlek.Desktop.Window.Capture;

/// <summary>
/// A framebuffer that keeps several samples a pixel (colour and depth), so the edges of what is drawn into it
/// come out smooth once it is resolved, by a blit, into a plain frame texture. It is made only where the driver
/// offers multisampled renderbuffers and samples are asked for (<see cref="Use"/>); <see cref="Samples"/> is 0
/// where it is not made.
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

    /// <summary>
    /// Asks for <paramref name="wanted"/> samples a pixel (at most <see cref="MostSamples"/>, and as the driver
    /// offers them); 0 asks for none, for the reason <paramref name="whyNone"/>. True when the count changed.
    /// </summary>
    public bool Use(int wanted, string whyNone)
    {
        int samples = wanted >= 2 ? System.Math.Min(wanted, Offered()) : 0;
        string? why = samples > 0 ? null : wanted >= 2 ? "the driver offers no multisampling" : whyNone;
        if (samples == Samples && why == WhyNone)
        {
            return false;
        }

        Release();
        Samples = samples;
        WhyNone = why;
        return true;
    }

    /// <summary>Why there are no extra samples; null when there are.</summary>
    public string? WhyNone { get; private set; } = "no samples were asked for";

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
