namespace Fourlane.Desktop;

/// <summary>A box along the world's axes, for culling.</summary>
internal readonly record struct Box(Vector3 Centre, Vector3 Reach)
{
    public static Box Around(Mesh mesh, in Matrix4x4 model)
    {
        var half = (mesh.Max - mesh.Min) / 2;
        var reach = Vector4.Abs(model.X) * half.X + Vector4.Abs(model.Y) * half.Y + Vector4.Abs(model.Z) * half.Z;
        return new Box(Vector3.Transform(mesh.Min + half, model), reach.AsVector3());
    }

    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - Reach, Vector3.Zero).Length();

    /// <summary>The least and the greatest distance of the box's points along a direction.</summary>
    public (float Near, float Far) Along(Vector3 direction)
    {
        var middle = Vector3.Dot(Centre, direction);
        var half = Vector3.Dot(Reach, Vector3.Abs(direction));
        return (middle - half, middle + half);
    }

    /// <summary>False when the box is wholly outside what a view-projection matrix shows.</summary>
    public bool MayShowIn(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y)
            && Reaches(columns.W + columns.Z) && Reaches(columns.W - columns.Z);
    }

    private bool Reaches(Vector4 plane) => Along(plane.AsVector3()).Far + plane.W >= 0;
}
