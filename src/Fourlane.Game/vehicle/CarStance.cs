namespace Fourlane.Game;

/// <summary>The tuning that can be seen on a car: its ride height, the camber of its wheels and its plates.</summary>
public abstract class CarStance : Component
{
    private const float MetresPerMillimetre = 0.001f;
    /// <summary>Metres by which a wheel moves outward for each degree of camber, to stay clear of its arch.</summary>
    private const float CamberOffset = 0.003f;

    public Transform? RideHeightAdjustPosition;
    public Transform? FLCamberTransform;
    public Transform? FRCamberTransform;
    public Transform? RLCamberTransform;
    public Transform? RRCamberTransform;
    public Label[] Plates = [];
    /// <summary>What the plates read until the player has given them a text.</summary>
    public string FactoryPlate = "";

    private Vector3 mBodyRestPosition;
    private int mRideHeight;
    private float mFrontCamber;
    private float mRearCamber;

    /// <summary>In millimetres. Like the cambers, it stays 0 on a car that lacks the parts to show it.</summary>
    public int RideHeightAdjusment
    {
        get => mRideHeight;
        set
        {
            if (RideHeightAdjustPosition is null)
            {
                return;
            }

            mRideHeight = value;
            RideHeightAdjustPosition.LocalPosition = mBodyRestPosition + BodyUp * value * MetresPerMillimetre;
        }
    }

    public float FrontCamberAdjustment
    {
        get => mFrontCamber;
        set => SetCamber(FLCamberTransform, FRCamberTransform, value, ref mFrontCamber);
    }

    public float RearCamberAdjustment
    {
        get => mRearCamber;
        set => SetCamber(RLCamberTransform, RRCamberTransform, value, ref mRearCamber);
    }

    public string Plate
    {
        get => Plates.FirstOrDefault()?.Text ?? "";
        set => Array.ForEach(Plates, plate => plate.Text = value.Length > 0 ? value : FactoryPlate);
    }

    /// <summary>The way the body moves when the ride height grows.</summary>
    protected abstract Vector3 BodyUp { get; }

    protected override void OnCreate() => mBodyRestPosition = RideHeightAdjustPosition?.LocalPosition ?? default;

    protected void LoadStance(KAVPlayerData.VehicleInfo record)
    {
        RideHeightAdjusment = record.RideHeight;
        FrontCamberAdjustment = record.FrontCamber;
        RearCamberAdjustment = record.RearCamber;
        Plate = record.Plate;
    }

    private static void SetCamber(Transform? left, Transform? right, float degrees, ref float camber)
    {
        if (left is null || right is null)
        {
            return;
        }

        camber = degrees;
        Tilt(left, -degrees);
        Tilt(right, degrees);
    }

    private static void Tilt(Transform carrier, float degrees)
    {
        carrier.LocalRotation = Rotations.Euler(0, 0, degrees);
        carrier.LocalPosition = Vector3.UnitX * degrees * CamberOffset;
    }
}
