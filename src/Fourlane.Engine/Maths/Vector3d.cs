namespace Fourlane.Engine;

/// <summary>A point in double precision. At z = 100 km a float is 8 mm coarse, which shows as trembling.</summary>
public readonly record struct Vector3d(double X, double Y, double Z)
{
    public static implicit operator Vector3d(Vector3 v) => new(v.X, v.Y, v.Z);

    public static explicit operator Vector3(Vector3d v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static Vector3d operator +(Vector3d point, Vector3 offset) => new(point.X + offset.X, point.Y + offset.Y, point.Z + offset.Z);

    public static Vector3d operator -(Vector3d point, Vector3 offset) => point + -offset;

    /// <summary>The offset between two points, which is small enough for floats.</summary>
    public static Vector3 operator -(Vector3d to, Vector3d from) =>
        new((float)(to.X - from.X), (float)(to.Y - from.Y), (float)(to.Z - from.Z));
}
