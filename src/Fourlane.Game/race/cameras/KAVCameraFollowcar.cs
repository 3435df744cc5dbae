namespace Fourlane.Game;

/// <summary>What the car's driving adds to each camera view. The car refills it every frame. Metres and degrees.</summary>
public sealed class KAVCameraFollowcar
{
    /// <summary>The field of view of a car that crawls.</summary>
    public const float RestingFieldOfView = 61f;

    public Vector3 Shake;
    public CBack Back = new();
    public CInside Inside = new();
    public COrvat Orvat = new();

    /// <summary>The chase view.</summary>
    public sealed class CBack
    {
        public float CameraFar;
        public float CameraTilt;
        public float CameraFOV = RestingFieldOfView;
        public float CameraHeight;
        public float CameraStrafe;
    }

    /// <summary>The driver's and the hood view.</summary>
    public sealed class CInside
    {
        public float CameraFar;
        public float CameraFOV = RestingFieldOfView;
    }

    /// <summary>The high view.</summary>
    public sealed class COrvat
    {
        public float CameraFar;
        public float CameraTilt;
        public float CameraHeight;
    }
}
