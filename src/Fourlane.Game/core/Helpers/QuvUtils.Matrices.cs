namespace Fourlane.Game;

// Taking a transform's matrix apart. As everywhere in System.Numerics, the axes and the translation are its rows.
public sealed partial class QuvUtils
{
    public Vector3 GetPosition(Matrix4x4 matrix) => matrix.Translation;

    /// <summary>The rotation that is left once the scale is taken out.</summary>
    public Quaternion GetRotation(Matrix4x4 matrix)
    {
        var scale = GetScale(matrix);
        if (scale.X * scale.Y * scale.Z == 0)
        {
            return Quaternion.Identity;
        }

        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateScale(Vector3.One / scale) * matrix));
    }

    /// <summary>The lengths of the axes. A matrix that mirrors gives a negative x.</summary>
    public Vector3 GetScale(Matrix4x4 matrix) =>
        new(matrix.X.Length() * (matrix.GetDeterminant() < 0 ? -1 : 1), matrix.Y.Length(), matrix.Z.Length());

    public void FromMatrix4x4(Transform transform, Matrix4x4 matrix)
    {
        transform.LocalScale = GetScale(matrix);
        transform.Rotation = GetRotation(matrix);
        transform.Position = GetPosition(matrix);
    }
}
