/*
 * Adds simple solids to the mesh being built, in its current colour and frame. A box is six
 * separate quads, and a rounded box is a grid that brings its own normals. The round solids hand a
 * profile to Lathe inside a temporary frame, which must stay open until their vertices are in.
 */
namespace Fourlane.Content;

// The plain solids.
public sealed partial class MeshBuilder
{
    /// <summary>Adds a box, each of whose faces shows the texture once.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ * size.Z);
        Side(-z, x, y);
        Side(z, -x, y);
        Side(x, z, y);
        Side(-x, -z, y);
        Side(y, x, z);
        Side(-y, -x, z);
        return this;

        // The cross product of up and right must point outward, as y × x = -z does in the first
        // call, or the face turns inward.
        void Side(Vector3 outward, Vector3 right, Vector3 up)
        {
            var corner = centre + (outward - right - up) / 2;
            Quad(corner, corner + up, corner + up + right, corner + right);
        }
    }

    /// <summary>Adds a box with flat sides whose edges are rounded in so many steps.</summary>
    public MeshBuilder RoundedBox(Vector3 centre, Vector3 size, float radius, int steps = 2)
    {
        // A radius over half a side leaves no core there, so the solid outgrows its size.
        var core = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
        var quarter = steps + 1;
        var grid = new Vertex[4 * quarter + 1][];
        for (var i = 0; i < grid.Length; i++)
        {
            // With 2 steps, rows 0 to 2 turn through 0, 45 and 90 degrees at one corner; row 3
            // repeats 90 at the next, leaving a flat side between. Row 12 closes the ring. Zero
            // steps would divide by zero.
            var side = i / quarter % 4;
            var around = (side + i % quarter / (float)steps) * MathF.PI / 2;
            grid[i] = new Vertex[2 * quarter + 2];
            for (var j = 0; j < 2 * quarter; j++)
            {
                var up = (j / quarter + j % quarter / (float)steps - 1) * MathF.PI / 2;
                var normal = new Vector3(MathF.Cos(around) * MathF.Cos(up), MathF.Sin(up), -MathF.Sin(around) * MathF.Cos(up));
                var corner = core * new Vector3(side is 0 or 3 ? 1 : -1, j < quarter ? -1 : 1, side < 2 ? -1 : 1);
                grid[i][j + 1] = new Vertex(centre + corner + normal * radius, normal, Vector2.Zero, Color);
            }

            grid[i][0] = grid[i][1] with { Position = centre - Vector3.UnitY * (core.Y + radius) };
            grid[i][^1] = grid[i][^2] with { Position = centre + Vector3.UnitY * (core.Y + radius) };
        }

        return Grid(grid);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, bool capped = true) =>
        Cone(from, to, radius, radius, sides, capped);

    /// <summary>Adds a cone from its base to its tip; a tip radius cuts it short.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float tipRadius = 0, int sides = 12, bool capped = true)
    {
        var (bottom, top) = (new Vector2(radius, 0), new Vector2(tipRadius, Vector3.Distance(from, to)));
        using (At(Geometry.Upright(from, to - from)))
        {
            // Doubled rim points give wall and cap separate normals. At a zero tip radius,
            // AddTriangle drops the collapsed top.
            return Lathe(capped ? [Vector2.Zero, bottom, bottom, top, top, top with { X = 0 }] : [bottom, top], sides);
        }
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) => Sphere(centre, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 12)
    {
        // Unequal radii still shade correctly, because the frame turns normals by its inverse
        // transpose.
        using (At(centre, Vector3.Zero, radii))
        {
            return Lathe(Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, sides / 2)), sides);
        }
    }
}
