using static Fourlane.Game.KAVPilorControl;

namespace Fourlane.Game;

// The thirteen rays by which the car feels other cars: three ahead and five to each side.
public sealed partial class KAV_CarMechanism
{
    private const int Ahead = 0;
    /// <summary>The side rays start this far inside the body, so that they find a car which already overlaps it.</summary>
    private const float SideRayInset = 0.25f;
    /// <summary>The pattern of a car that is level with our rear half only, and so is being cut off.</summary>
    private const int BehindOurNose = 1;

    private readonly Ray[] mFrontRays = new Ray[3];
    private readonly Ray[] mSideRays = new Ray[5];
    private readonly RayHit[] mFrontHits = new RayHit[3];
    private readonly RayHit[] mSideHits = new RayHit[5];

    private static int CarLayers => KAVPilorControl.Layers.AIVehicleLayerMask | KAVPilorControl.Layers.OpponentVehicleLayerMask;

    /// <summary>The contacts ahead, on the left and on the right, in that order; null when there is none.</summary>
    private List<CollisionInfo>? CastRays(float dt)
    {
        List<CollisionInfo>? contacts = null;
        var step = CurrentSpeedMs * dt;
        ReadOnlySpan<CollisionInfo?> found = [CastAhead(step), CastSideways(Left, step, dt), CastSideways(Right, step, dt)];
        foreach (var contact in found)
        {
            if (contact is not null)
            {
                (contacts ??= []).Add(contact);
            }
        }

        return contacts;
    }

    private CollisionInfo? CastAhead(float step)
    {
        var inset = Math.Clamp(step + 1.2f, 1.2f, 3.5f);
        var length = inset + 8 + (mHornOn ? 1.3f * CurrentSpeedMs + 40 : 0);
        for (var i = 0; i < mFrontRays.Length; i++)
        {
            mFrontRays[i] = BodyRay((i - 1) * mSize.X / 2, step + mSize.Z / 2 - inset, MainCollider.Transform.Forward);
        }

        if (Nearest(mFrontRays, mFrontHits, length, CarLayers | KAVPilorControl.Layers.OvertakeColliderLayerMask) is not { } hit)
        {
            return null;
        }

        var gap = hit.Distance - inset;
        if (gap < 0)
        {
            NoteOvertakenCars(leftHit: mFrontHits[0], rightHit: mFrontHits[^1]);
        }

        return hit.Collider!.Object.Layer == KAVPilorControl.Layers.OvertakeColliderLayer ? null : Contact(Ahead, 0, hit, gap);
    }

    private CollisionInfo? CastSideways(int side, float step, float dt)
    {
        var half = mSize.Z / 2 + 0.01f;
        ReadOnlySpan<float> frontToRear = [half, 0, -mSize.Z / 4, -2.2f * mSize.Z / 6, -half];
        for (var i = 0; i < mSideRays.Length; i++)
        {
            mSideRays[i] = BodyRay(side * (mSize.X / 2 - SideRayInset), step + frontToRear[i], side * MainCollider.Transform.Right);
        }

        var reach = MathF.Abs(mLateralSpeed) * dt - 0.07f;
        return Nearest(mSideRays, mSideHits, reach + 0.55f, CarLayers) is { } hit
            ? Contact(side, SidePattern(), hit, hit.Distance - reach - SideRayInset)
            : null;
    }

    /// <summary>2 when all five rays hit, <see cref="BehindOurNose"/> when the first two miss, else 0.</summary>
    private int SidePattern() =>
        Array.TrueForAll(mSideHits, hit => hit.Distance > 0) ? 2
        : mSideHits[0].Distance > 0 || mSideHits[1].Distance > 0 ? 0
        : BehindOurNose;

    private Ray BodyRay(float x, float z, Vector3 direction) => new(MainCollider.Transform.ToWorldPrecise(new Vector3(x, 0, z)), direction);

    private static RayHit? Nearest(Ray[] rays, RayHit[] hits, float length, int layers)
    {
        QuvUtils.Instance.RaycastMulti(rays, hits, length, layers);
        RayHit? nearest = null;
        foreach (var hit in hits)
        {
            if (hit.Distance > 0 && hit.Distance < (nearest?.Distance ?? float.MaxValue))
            {
                nearest = hit;
            }
        }

        return nearest;
    }

    private static CollisionInfo Contact(int side, int pattern, RayHit hit, float gap) =>
        new(Vector3.Zero, 0, 1500, side, pattern, hit.Collider!, gap);

    private static KAVAICar? TrafficCarOf(BoxCollider? collider, int layer) =>
        collider is not null && collider.Object.Layer == layer ? KAV_CarManager.GetAIVehicleByCollider(collider) : null;
}
