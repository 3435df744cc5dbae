/*
 * Puts engine textures on the graphics card and makes the targets that are drawn into. From
 * chooses by kind: empty storage for a RenderTexture, which CopyFromWindow fills later, six faces
 * for a CubeMap, and a mipmapped picture for the rest. Target and DepthTarget pair a texture with
 * a framebuffer. Each way ends in the private constructor, which makes Gl forget its bound
 * textures, and whoever holds the result must dispose of it.
 */
using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>A texture on the graphics card; one that is drawn into has a framebuffer too.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int Anisotropy = 8;

    // Raylib leaves no texture bound once it has made one.
    private GpuTexture(uint id)
    {
        Id = id;
        Gl.ForgetTextures();
    }

    public uint Id { get; }

    /// <summary>
    /// Zero unless Target or DepthTarget made this, and Dispose goes by that.
    /// </summary>
    public uint Framebuffer { get; private init; }

    /// <param name="texture">Any kind but a portrait.</param>
    /// <param name="isCheap">Whether to filter as cheaply as will do, for a software renderer.</param>
    public static GpuTexture From(Texture texture, bool isCheap)
    {
        if (texture is RenderTexture)
        {
            return Blank(texture.Width, texture.Height);
        }

        // The cast comes first so that the byte count is multiplied as a long and cannot overflow
        // an int.
        Traffic.Sent((long)texture.Pixels.Length * sizeof(Pixel));
        fixed (Pixel* pixels = texture.Pixels)
        {
            // A cube map's width is the edge of one face, and its pixels hold the six faces one
            // after another.
            return texture is CubeMap
                ? new GpuTexture(Rlgl.LoadTextureCubemap(pixels, texture.Width, Format, 1))
                : Picture(texture, pixels, isCheap);
        }
    }

    public static GpuTexture Blank(int width, int height) => new(Load(null, width, height, Rlgl.TEXTURE_WRAP_CLAMP));

    public static GpuTexture Target(int width, int height)
    {
        var color = Load(null, width, height, Rlgl.TEXTURE_WRAP_CLAMP);
        // True asks for a renderbuffer, which can be tested against but not sampled, so it must be
        // attached as one below.
        var depth = Rlgl.LoadTextureDepth(width, height, true);
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        return new GpuTexture(color) { Framebuffer = framebuffer };
    }

    /// <summary>A depth texture that answers with how much of a place is nearer than what was drawn there.</summary>
    public static GpuTexture DepthTarget(int size)
    {
        var depth = Rlgl.LoadTextureDepth(size, size, false);
        Configure(depth, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.EnableTexture(depth);
        // Sampling now compares a given depth with the stored one: 0.4 against 0.5 yields 1, and
        // 0.6 yields 0. The linear filter from Configure can blend neighbouring results into a
        // share between them.
        Gl.TexParameter(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareToTexture);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureCompareFunction, Gl.LessOrEqual);
        Rlgl.DisableTexture();
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        return new GpuTexture(depth) { Framebuffer = framebuffer };
    }

    /// <summary>Takes over the window's bottom left corner, and leaves the texture bound.</summary>
    public void CopyFromWindow(int width, int height)
    {
        Gl.BindTexture(Id);
        // Reads from the framebuffer that is bound at the time, so this must run before another is
        // bound. The size may not exceed the texture's own.
        Gl.CopyTexSubImage2D(Gl.Texture2D, 0, 0, 0, 0, 0, width, height);
    }

    public void Dispose()
    {
        if (Framebuffer != 0)
        {
            // Raylib deletes the attached depth buffer along with the framebuffer, which is why
            // Target need not keep its name.
            Rlgl.UnloadFramebuffer(Framebuffer);
        }

        Rlgl.UnloadTexture(Id);
    }

    private static GpuTexture Picture(Texture texture, Pixel* pixels, bool isCheap)
    {
        var id = Load(pixels, texture.Width, texture.Height, texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
        int levels;
        Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        // Load set a filter that ignores mipmaps. The cheap one reads only the nearest level, the
        // other blends two.
        var filter = isCheap ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_MIP_LINEAR;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, filter);
        if (!isCheap)
        {
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, Anisotropy);
        }

        return new GpuTexture(id);
    }

    /// <summary>
    /// Null pixels reserve storage without filling it.
    /// </summary>
    private static uint Load(Pixel* pixels, int width, int height, int wrap)
    {
        var id = Rlgl.LoadTexture(pixels, width, height, Format, 1);
        Configure(id, wrap);
        return id;
    }

    private static void Configure(uint id, int wrap)
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }
}
