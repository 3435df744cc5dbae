namespace Fourlane.Game;

/// <summary>What cars reflect along one stretch of road. It sits beside a collider above the road, on the "Ignore Raycast" layer.</summary>
public sealed class RoadCubeMapInfo : Component
{
    public CubeMap? Cube;
    /// <summary>Takes the place of <see cref="Cube"/> when it is set.</summary>
    public CubeMap? Cube2;
    /// <summary>Degrees by which the reflection turns for each metre driven.</summary>
    public float RotationSpeedConstant;

    public CubeMap? GetCube() => Cube2 ?? Cube;
}
