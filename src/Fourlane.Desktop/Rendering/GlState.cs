using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>
/// The state that the frame sets, kept here so that a call that would change nothing is not made. Raylib changes some of it
/// behind our back when it draws its own batch or loads a texture; <see cref="Forget"/> is called after each such step.
/// </summary>
internal static partial class Gl
{
    private const int Slots = 4;

    private static readonly Dictionary<int, bool> Switches = [];
    private static readonly uint?[] Textures = new uint?[Slots];
    private static readonly uint?[] CubeMaps = new uint?[Slots];
    private static bool? depthMask;
    private static int? frontFace;
    private static (float Factor, float Units)? polygonOffset;
    private static BlendMode? blendMode;
    private static uint? vertexArray;
    private static int? slot;

    /// <summary>Takes nothing for granted about the state: every next call is made.</summary>
    public static void Forget()
    {
        Switches.Clear();
        ForgetTextures();
        (depthMask, frontFace, polygonOffset, blendMode, vertexArray, slot) = (null, null, null, null, null, null);
        ShaderProgram.ForgetInUse();
    }

    /// <summary>After a texture was made or written, which leaves none bound.</summary>
    public static void ForgetTextures()
    {
        Array.Clear(Textures);
        Array.Clear(CubeMaps);
    }

    /// <summary>After a vertex array was made or freed.</summary>
    public static void ForgetVertexArray() => vertexArray = null;

    /// <summary>For the features that only these calls change: culling, blending, depth test and polygon offset.</summary>
    public static void Switch(int feature, bool on)
    {
        if (Switches.TryGetValue(feature, out var was) && was == on)
        {
            return;
        }

        Traffic.Changed();
        Switches[feature] = on;
        if (on)
        {
            Enable(feature);
        }
        else
        {
            Disable(feature);
        }
    }

    public static void DepthMask(bool writes)
    {
        if (depthMask != writes)
        {
            Traffic.Changed();
            depthMask = writes;
            SetDepthMask(writes);
        }
    }

    public static void FrontFace(int winding)
    {
        if (frontFace != winding)
        {
            Traffic.Changed();
            frontFace = winding;
            SetFrontFace(winding);
        }
    }

    public static void PolygonOffset(float factor, float units)
    {
        if (polygonOffset != (factor, units))
        {
            Traffic.Changed();
            polygonOffset = (factor, units);
            SetPolygonOffset(factor, units);
        }
    }

    public static void ActiveSlot(int number)
    {
        if (slot != number)
        {
            Traffic.Changed();
            slot = number;
            Rlgl.ActiveTextureSlot(number);
        }
    }

    /// <summary>Into the active slot.</summary>
    public static void BindTexture(uint id)
    {
        if (slot is not { } active || active >= Slots || Textures[active] != id)
        {
            Traffic.Changed();
            Rlgl.EnableTexture(id);
            Remember(Textures, id);
        }
    }

    /// <summary>Into the active slot.</summary>
    public static void BindCubeMap(uint id)
    {
        if (slot is not { } active || active >= Slots || CubeMaps[active] != id)
        {
            Traffic.Changed();
            Rlgl.EnableTextureCubemap(id);
            Remember(CubeMaps, id);
        }
    }

    /// <param name="id">0 for none.</param>
    public static void BindVertexArray(uint id)
    {
        if (vertexArray == id)
        {
            return;
        }

        Traffic.Changed();
        vertexArray = id;
        if (id == 0)
        {
            Rlgl.DisableVertexArray();
        }
        else
        {
            Rlgl.EnableVertexArray(id);
        }
    }

    /// <summary>A change makes Raylib draw its batch, which unbinds the program and the vertex array.</summary>
    public static void Blending(BlendMode mode)
    {
        if (blendMode != mode)
        {
            Traffic.Changed();
            Rlgl.SetBlendMode(mode);
            Forget();
            blendMode = mode;
        }
    }

    /// <param name="id">0 for the window's.</param>
    public static void BindFramebuffer(uint id, int width, int height)
    {
        Traffic.Changed();
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, width, height);
    }

    private static void Remember(uint?[] bound, uint id)
    {
        if (slot is { } active and < Slots)
        {
            bound[active] = id;
        }
    }
}
