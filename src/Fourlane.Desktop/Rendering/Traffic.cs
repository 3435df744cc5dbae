namespace Fourlane.Desktop;

/// <summary>What one picture asked of the graphics driver.</summary>
/// <param name="Draws">Calls that draw triangles.</param>
/// <param name="Triangles">What those calls drew, before culling: a software renderer shades and sorts each on the calling thread.</param>
/// <param name="StateChanges">Switches, bindings and settings other than programs and uniforms.</param>
/// <param name="ShaderChanges">Programs put to use.</param>
/// <param name="UploadBytes">Uniforms, vertices, indices and texels sent.</param>
public readonly record struct FrameTraffic(int Draws, int Triangles, int StateChanges, int ShaderChanges, long UploadBytes);

/// <summary>Counts what is asked of the graphics driver, at the few places that ask it, on the window's one thread.</summary>
internal static class Traffic
{
    private static FrameTraffic counted;

    public static void Drew(int triangles) =>
        counted = counted with { Draws = counted.Draws + 1, Triangles = counted.Triangles + triangles };

    public static void Changed() => counted = counted with { StateChanges = counted.StateChanges + 1 };

    public static void ChangedShader() => counted = counted with { ShaderChanges = counted.ShaderChanges + 1 };

    public static void Sent(long bytes) => counted = counted with { UploadBytes = counted.UploadBytes + bytes };

    /// <summary>What was counted since the last call, which starts a new count.</summary>
    public static FrameTraffic Take()
    {
        var taken = counted;
        counted = default;
        return taken;
    }
}
