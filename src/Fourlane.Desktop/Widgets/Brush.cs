namespace Fourlane.Desktop;

/// <summary>The variants of the widget shader. Each is as cheap as its job allows, which a software renderer feels.</summary>
internal enum BrushKind
{
    Plain,

    /// <summary>Shape is half width, half height, radius and border; Style's y and z are one over the blur and over the glow.</summary>
    Panel,

    /// <summary>Shape as for a panel; Style's y and z scale a point into the texture.</summary>
    Picture,

    /// <summary>A piece of the atlas. Shape's x is the distance that its values span, and y how much thicker to draw.</summary>
    Field,
}

/// <summary>A colour that changes evenly from one point to another.</summary>
internal readonly record struct Ramp(Vector4 From, Vector4 To, Vector2 Start, Vector2 End)
{
    public static implicit operator Ramp(Color color) => Between(color, color, Vector2.Zero, Vector2.One);

    public static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    public static Ramp Between(Color from, Color to, Vector2 start, Vector2 end) =>
        new(Premultiplied(from), Premultiplied(to), start, end);

    public Vector4 At(Vector2 point) =>
        Vector4.Max(Vector4.Lerp(From, To, Vector2.Dot(point - Start, End - Start) / Vector2.DistanceSquared(Start, End)),
            Vector4.Zero);
}

/// <summary>How a polygon is coloured. Its points are in the space that <see cref="ToTarget"/> leads from.</summary>
internal struct Brush
{
    public BrushKind Kind;
    public uint Texture;
    public Matrix3x2 ToTarget;

    /// <summary>To the point that the shader sees.</summary>
    public Matrix3x2 ToShader;
    public Area Clip;
    public float Alpha;
    public Ramp Tint;
    public Ramp Fill;
    public Vector4 Edge;
    public Vector4 Glow;
    public Vector4 Shape;

    /// <summary>x is the light of a button's state.</summary>
    public Vector4 Style;

    public static Brush For(in Placement placement) => new()
    {
        ToTarget = placement.Matrix,
        ToShader = Matrix3x2.Identity,
        Clip = placement.Clip,
        Alpha = MathF.Min(placement.Alpha, 1),
        Tint = Color.White,
        Fill = Color.White,
        Style = new Vector4(placement.Light, 0, 0, 0),
    };
}
