namespace Fourlane.Tests;

internal static class MeshInspection
{
    public static Vertex[][] Triangles(this Mesh mesh) =>
        [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];

    /// <summary>Points to the side from which the triangle is seen, and is as long as twice its area.</summary>
    public static Vector3 Facing(this Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
