/*
 * Binds OpenGL functions straight from the system's library and counts the triangles of each draw
 * before passing it on. Imports that change cached state are private, and the class's caching
 * methods call them only when a value differs. The public imports go to the driver directly. All
 * of them need the window's OpenGL context to be current on the calling thread.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>
/// The few OpenGL 1.1 calls that Raylib does not pass on, which every system's OpenGL library exports, and the draws and
/// state changes of a frame, counted in <see cref="Traffic"/>.
/// </summary>
internal static unsafe partial class Gl
{
    public const int Triangles = 0x0004;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int LessOrEqual = 0x0203;
    public const int DepthBufferBit = 0x0100;
    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Blend = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedInt = 0x1405;
    public const int DepthComponent = 0x1902;
    public const int Rgba = 0x1908;
    public const int Renderer = 0x1F01;
    public const int PolygonOffsetFill = 0x8037;
    public const int Multisample = 0x809D;
    public const int TextureCompareMode = 0x884C;
    public const int TextureCompareFunction = 0x884D;
    public const int CompareToTexture = 0x884E;

    private const string Library = "OpenGL";

    /// <summary>
    /// An explicit static constructor runs before the first import is called, so the name is mapped
    /// in time. Returning 0 leaves other libraries to the normal search. An assembly accepts one
    /// resolver only; setting a second throws.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(
        typeof(Gl).Assembly, (name, _, _) => name == Library ? NativeLibrary.Load(SystemLibrary) : 0);

    private static string SystemLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>
    /// The driver returns a null pointer for a name it does not know, which becomes an empty
    /// string.
    /// </summary>
    public static string Text(int name) => Marshal.PtrToStringUTF8(GetString(name)) ?? "";

    /// <summary>
    /// The vertex array bound beforehand supplies the indices, and offset 0 starts at the first of
    /// them: 36 indices count as 12 triangles.
    /// </summary>
    public static void DrawTriangles(int indexCount)
    {
        Traffic.Drew(indexCount / 3);
        DrawElements(Triangles, indexCount, UnsignedInt, 0);
    }

    public static void DrawCorners(int first, int count)
    {
        Traffic.Drew(count / 3);
        Rlgl.DrawVertexArray(first, count);
    }

    /// <summary>
    /// Clearing depth does nothing while depth writes are masked off.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);

    [LibraryImport(Library, EntryPoint = "glCopyTexSubImage2D")]
    public static partial void CopyTexSubImage2D(int target, int level, int toX, int toY, int x, int y, int width, int height);

    /// <summary>
    /// OpenGL's boolean is one byte, so the marshalling must say so; a four-byte one would read
    /// stray bytes in a result.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glDepthMask")]
    private static partial void SetDepthMask([MarshalAs(UnmanagedType.U1)] bool writes);

    [LibraryImport(Library, EntryPoint = "glDrawElements")]
    private static partial void DrawElements(int mode, int count, int type, nint offset);

    [LibraryImport(Library, EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    private static partial void SetFrontFace(int winding);

    [LibraryImport(Library, EntryPoint = "glIsEnabled")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool IsEnabled(int feature);

    [LibraryImport(Library, EntryPoint = "glIsTexture")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool IsTexture(int name);

    [LibraryImport(Library, EntryPoint = "glPolygonOffset")]
    private static partial void SetPolygonOffset(float factor, float units);

    /// <summary>
    /// The caller's buffer must hold the whole rectangle: 10 by 10 pixels of four bytes take 400.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glReadPixels")]
    public static partial void ReadPixels(int x, int y, int width, int height, int format, int type, void* pixels);

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TexParameter(int target, int name, int value);

    /// <summary>
    /// Called past Switch, this would leave its record wrong, and a later call could be skipped.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glEnable")]
    private static partial void Enable(int feature);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    private static partial void Disable(int feature);

    /// <summary>
    /// Returned as a raw pointer because the driver owns the text, which must not be freed here.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGetString")]
    private static partial nint GetString(int name);
}
