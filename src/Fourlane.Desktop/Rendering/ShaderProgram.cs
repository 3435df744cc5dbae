using Raylib_cs;
using Color = Fourlane.Engine.Color;

namespace Fourlane.Desktop;

/// <summary>
/// A compiled pair of the shaders in the Shaders folder. Setting a uniform that it does not use, or to the value that it
/// already has, does nothing.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private static uint inUse;

    private readonly uint id;

    /// <summary>Each uniform's location, and the bytes last sent to it. A program keeps its uniforms while others are in use.</summary>
    private readonly Dictionary<string, Uniform> uniforms = [];

    /// <param name="name">The name of the two files, less ".vert" and ".frag".</param>
    /// <param name="prelude">Source put before both. In it PASSED marks what the first stage hands to the second.</param>
    public ShaderProgram(string name, string prelude = "")
    {
        using var vertex = $"#version 330\n#define PASSED out\n{prelude}\n{Source(name + ".vert")}".ToUtf8Buffer();
        using var fragment = $"#version 330\n#define PASSED in\n{prelude}\n{Source(name + ".frag")}".ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver rejected the {name} shader; the log has its reason.");
        }
    }

    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public void Unload() => Rlgl.UnloadShaderProgram(id);

    /// <summary>After Raylib drew its own batch, which may have put another program to use.</summary>
    public static void ForgetInUse() => inUse = 0;

    public void Use()
    {
        if (inUse != id)
        {
            Traffic.ChangedShader();
            inUse = id;
            Rlgl.EnableShader(id);
        }
    }

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Set(string name, in Matrix4x4 value)
    {
        fixed (Matrix4x4* matrix = &value)
        {
            if (UniformOf(name) is { Location: >= 0 } uniform && uniform.Takes(new ReadOnlySpan<byte>(matrix, sizeof(Matrix4x4))))
            {
                Rlgl.SetUniformMatrix(uniform.Location, Matrix4x4.Transpose(value));
            }
        }
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        if (UniformOf(name) is { Location: >= 0 } uniform && uniform.Takes(new ReadOnlySpan<byte>(value, count * SizeOf(type))))
        {
            Rlgl.SetUniform(uniform.Location, value, (int)type, count);
        }
    }

    private static int SizeOf(ShaderUniformDataType type) => type switch
    {
        ShaderUniformDataType.Vec2 => sizeof(Vector2),
        ShaderUniformDataType.Vec3 => sizeof(Vector3),
        ShaderUniformDataType.Vec4 => sizeof(Vector4),
        _ => sizeof(int),
    };

    private Uniform UniformOf(string name)
    {
        if (!uniforms.TryGetValue(name, out var uniform))
        {
            using var text = name.ToUtf8Buffer();
            uniform = uniforms[name] = new Uniform(Rlgl.GetLocationUniform(id, text.AsPointer()));
        }

        return uniform;
    }

    private sealed class Uniform(int location)
    {
        private byte[]? last;

        public int Location { get; } = location;

        /// <summary>Whether these bytes differ from those last sent, which they then are, counted.</summary>
        public bool Takes(ReadOnlySpan<byte> bytes)
        {
            if (last is not null && bytes.SequenceEqual(last))
            {
                return false;
            }

            if (last is null || last.Length != bytes.Length)
            {
                last = new byte[bytes.Length];
            }

            bytes.CopyTo(last);
            Traffic.Sent(bytes.Length);
            return true;
        }
    }
}
