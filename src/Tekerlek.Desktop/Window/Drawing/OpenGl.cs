using System.Runtime.InteropServices;
using System.Text;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// The few OpenGL calls raylib's own layer does not offer: a depth texture's compare mode (for filtered shadow
/// lookups), multisampled renderbuffers and the renderer's name. They come from the system's OpenGL library, directly or through
/// its lookup of newer functions (glXGetProcAddressARB, wglGetProcAddress); each is null where the driver has
/// none, and the callers then do without. Use only while a window's context is current.
/// </summary>
internal static unsafe class OpenGl
{
    public const int Texture2D = 0x0DE1;
    public const int TextureCompareMode = 0x884C;
    public const int CompareRefToTexture = 0x884E;
    public const int MaxSamples = 0x8D57;
    public const int Renderbuffer = 0x8D41;
    public const int Rgba8 = 0x8058;
    public const int DepthComponent24 = 0x81A6;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int ColorBufferBit = 0x4000;
    public const int Nearest = 0x2600;
    public const int RendererName = 0x1F01;

    private static readonly nint Library = Load();
    private static readonly delegate* unmanaged<byte*, nint> Lookup = (delegate* unmanaged<byte*, nint>)Export("glXGetProcAddressARB", "wglGetProcAddress");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find("glGetString");
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample = (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>Whether multisampled renderbuffers can be made and resolved.</summary>
    public static bool HasMultisampling =>
        GetIntegerv != null && GenRenderbuffers != null && DeleteRenderbuffers != null && BindRenderbuffer != null
        && RenderbufferStorageMultisample != null && BlitFramebuffer != null;

    /// <summary>
    /// Whether the driver draws on the processor (Mesa's llvmpipe and softpipe, SwiftShader), where each
    /// extra sample of a pixel costs about as much as the pixel itself.
    /// </summary>
    public static bool IsSoftwareRenderer
    {
        get
        {
            string name = Renderer;
            return name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
                || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
                || name.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase);
        }
    }

    /// <summary>The renderer's name as the driver gives it ("llvmpipe (LLVM 15.0.7, 256 bits)"); empty when it gives none.</summary>
    public static string Renderer => GetString == null ? "" : Marshal.PtrToStringUTF8((nint)GetString(RendererName)) ?? "";

    private static nint Load()
    {
        foreach (string name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" })
        {
            if (NativeLibrary.TryLoad(name, out nint handle))
            {
                return handle;
            }
        }

        return 0;
    }

    private static nint Export(params string[] names)
    {
        foreach (string name in names)
        {
            if (Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint address))
            {
                return address;
            }
        }

        return 0;
    }

    /// <summary>A function exported by the library, else the one its lookup gives (Windows answers 1, 2, 3 or −1 for none).</summary>
    private static nint Find(string name)
    {
        nint direct = Export(name);
        if (direct != 0 || Lookup == null)
        {
            return direct;
        }

        byte[] ascii = Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* text = ascii)
        {
            nint found = Lookup(text);
            return found is -1 or >= 0 and <= 3 ? 0 : found;
        }
    }
}
