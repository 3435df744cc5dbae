namespace Fourlane.Game;

/// <summary>
/// Fits a car to its surroundings: tints and lights the cockpit for the time of day, and streams the cube map of the
/// zone that the car is in across its paint and glass.
/// </summary>
public sealed class KAV_lightSetup : Component
{
    private const int FramesPerZoneLookup = 10;
    private const float ZoneRayLength = 20;

    /// <summary>Whether the cockpit follows the time of day in every frame, and not just at the start.</summary>
    public bool AdjustOnUpdate = true;
    public Material? Interrior;
    /// <summary>For morning, evening and midnight, like the lamp's intensities.</summary>
    public Color[] InterriorColors = [Color.White, Color.White, Color.White];
    public Light? InterriorLamp;
    public float[] InterriorLampIntensity = [0, 0, 0];
    public MeshRenderer[] CubeMappedMeshes = [];

    private Material[] mCubeMappedMaterials = [];
    private bool mIsGarageScene;
    private long mFrames;
    private RoadCubeMapInfo? mCurrentCubeMapInfo;
    /// <summary>Degrees by which the reflection turns for each metre driven.</summary>
    private float mCubeMapRotationConstant = 0.5f;
    private float mCubemapXRotation;
    private KAVCarvalues? mDrivenCar;

    protected override void OnCreate()
    {
        mIsGarageScene = KAVPilorControl.GameUtils.IsGarageScene();
        mCubeMappedMaterials = [.. CubeMappedMeshes.Select(mesh => mesh.Editable())];
        mDrivenCar = Object.Layer == KAVPilorControl.Layers.OpponentVehicleLayer ? null : Get<KAVCarvalues>();
    }

    protected override void OnStart()
    {
        LightCockpit();
        if (!mIsGarageScene)
        {
            LookUpZone();
        }
    }

    protected override void OnUpdate()
    {
        if (mIsGarageScene)
        {
            return;
        }

        if (AdjustOnUpdate)
        {
            LightCockpit();
        }

        if (++mFrames % FramesPerZoneLookup == 0)
        {
            LookUpZone();
        }

        if (mCurrentCubeMapInfo is { } zone)
        {
            TurnReflection(zone);
        }
    }

    private void LightCockpit()
    {
        var time = mIsGarageScene ? 0 : LevelDesing.Instance.TimeOfDayType - LevelDesing.ETimeOfDayType.eMORNING;
        Interrior?.Color = InterriorColors[time];
        InterriorLamp?.Intensity = InterriorLampIntensity[time];
        InterriorLamp?.IsEnabled = !mIsGarageScene;
    }

    private void LookUpZone()
    {
        var upward = new Ray(Transform.PrecisePosition + Vector3.UnitY, Transform.Up);
        Physics.Raycast(upward, out var hit, ZoneRayLength, KAVPilorControl.Layers.IgnoreRaycastLayermask);
        if (hit.Collider?.Get<RoadCubeMapInfo>() is not { } zone || zone == mCurrentCubeMapInfo)
        {
            return;
        }

        mCurrentCubeMapInfo = zone;
        if (zone.GetCube() is not { } cube)
        {
            return;
        }

        foreach (var material in mCubeMappedMaterials)
        {
            material.Textures[ShaderProperties.Cube] = cube;
        }
    }

    private void TurnReflection(RoadCubeMapInfo zone)
    {
        mCubeMapRotationConstant = Maths.Lerp(mCubeMapRotationConstant, zone.RotationSpeedConstant, 3 * Time.Delta);
        // Glass turns at half the rate, so only every second full turn brings both back to where they began.
        mCubemapXRotation = (mCubemapXRotation + Time.Delta * (mDrivenCar?.CurrentSpeedMs ?? 0) * mCubeMapRotationConstant) % 720;
        foreach (var material in mCubeMappedMaterials)
        {
            var degrees = material.Shader == Shaders.Glass ? -0.5f * mCubemapXRotation : mCubemapXRotation;
            material.Matrices[ShaderProperties.Rotation] = Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees));
        }
    }
}
