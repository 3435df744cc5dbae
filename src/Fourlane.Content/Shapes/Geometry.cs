namespace Fourlane.Content;

/// <summary>The vector arithmetic that the shapes share.</summary>
public static class Geometry
{
    /// <summary>A squared length, or squared area, that counts as nothing.</summary>
    public const float Tiny = 1e-15f;

    /// <summary>The values of a function at steps + 1 evenly spaced places from 0 to 1.</summary>
    public static T[] Steps<T>(int steps, Func<float, T> value)
    {
        var values = new T[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            values[i] = value(i / (float)steps);
        }

        return values;
    }

    /// <summary>Eases from 0 to 1 as the value goes from one edge to the other, in either order.</summary>
    public static float Ramp(float from, float to, float value) => Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, value));

    /// <summary>The unit vector, or zero for a vector too short to point anywhere.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector3 Perpendicular(Vector3 vector) =>
        Direction(Vector3.Cross(MathF.Abs(Direction(vector).Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector));

    /// <summary>A frame at the origin whose y axis points along the given direction.</summary>
    public static Matrix4x4 Upright(Vector3 origin, Vector3 up)
    {
        var y = Direction(up);
        return Matrix4x4.CreateWorld(origin, Vector3.Cross(y, Perpendicular(y)), y);
    }

    public static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return Direction(sum);
    }

    public static Vector3[] Close(Vector3[] ring) => [.. ring, ring[0]];

    /// <summary>
    /// Gives each point of a grid the normal of the surface around it. Rows or columns that end where they began are smooth
    /// across the join; a point given twice has one neighbour on each side of the crease, and so a normal for each side.
    /// </summary>
    public static Vertex[][] SmoothGrid(IReadOnlyList<Vector3[]> points, Color color)
    {
        var (rows, columns) = (points.Count, points[0].Length);
        var rowsLoop = points[0].AsSpan().SequenceEqual(points[^1]);
        var columnsLoop = points.All(row => row[0] == row[^1]);
        var grid = new Vertex[rows][];
        for (var i = 0; i < rows; i++)
        {
            grid[i] = new Vertex[columns];
            for (var j = 0; j < columns; j++)
            {
                var normal = NormalAt(i, j);
                if (normal == Vector3.Zero)
                {
                    // At a pole or a tip the neighbours all lie on one point: borrow from the ring next to it.
                    normal = Direction(NormalAt(i, j == 0 ? 1 : j - 1) + NormalAt(i == 0 ? 1 : i - 1, j));
                }

                grid[i][j] = new Vertex(points[i][j], normal, new Vector2(j / (columns - 1f), i / (rows - 1f)), color);
            }
        }

        return grid;

        Vector3 NormalAt(int i, int j)
        {
            var here = points[i][j];
            var along = Direction(points[Step(i + 1, rows, rowsLoop)][j] - here)
                + Direction(here - points[Step(i - 1, rows, rowsLoop)][j]);
            var across = Direction(points[i][Step(j + 1, columns, columnsLoop)] - here)
                + Direction(here - points[i][Step(j - 1, columns, columnsLoop)]);
            return Direction(Vector3.Cross(along, across));
        }
    }

    private static int Step(int index, int count, bool loops) =>
        !loops ? Math.Clamp(index, 0, count - 1) : index < 0 ? count - 2 : index == count ? 1 : index;
}
