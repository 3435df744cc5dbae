/*
 * Each public method is a preset that hands Show a zoom, angles and a place, or only some of them.
 * What a preset leaves out stays as the previous view had it. RimsAnim also saves the rig's
 * angles, from which CustomizeAnim and GarageAnim later take a part.
 */
namespace Fourlane.Game;

/// <summary>The showroom camera's fixed views. Places are measured in the space of the rig's parent.</summary>
public sealed class GarageCamAnims : Component
{
    public KAVCamTouchControl cameraTouchMovementControl = null!;
    public KAVCamTouchPostion cameraMovement = null!;

    /// <summary>The rig's angles before the last rim view.</summary>
    private Vector3 ctmcRotation;

    public void UpgradeAnim() => Show(zoom: 35);

    public void ColorAnim() => Show(zoom: 40, angles: new(10, -135, 0));

    public void RimsAnim()
    {
        // Must be read before ShowRims turns the rig. Calling ShowRims directly keeps the angles
        // saved earlier.
        ctmcRotation = cameraTouchMovementControl.Transform.Euler;
        ShowRims();
    }

    public void ShowRims() => Show(zoom: 30, angles: new(0, 140, 0), place: new(0, 0.2f, -2));

    /// <summary>
    /// Only Y is replaced: saved angles of (10, -135, 0) become (10, 135, 0).
    /// </summary>
    public void CustomizeAnim() => Show(zoom: 40, angles: ctmcRotation with { Y = 135 }, place: new(-1, 0.2f, -1.8f));

    public void GarageAnim() => Show(zoom: 50, angles: new(8, 135, ctmcRotation.Z), place: new(-1, -0.2f, -1));

    public void RideHeight() => Show(zoom: 30, angles: new(4, 147.5f, 0), place: new(-1, -0.2f, -1.8f));

    public void Frontcamber() => Show(angles: new(4, -178, 0), place: new(-1.35f, -0.2f, -1.8f));

    public void RearCamber() => Show(angles: new(4, 0, 0), place: new(-0.8f, -0.2f, -1.8f));

    private void Show(float? zoom = null, Vector3? angles = null, Vector3? place = null)
    {
        // The zoom is a field of view, so 30 looks closer than 50.
        if (zoom is { } fieldOfView)
        {
            cameraMovement.ZoomTo(fieldOfView);
        }

        if (angles is { } euler)
        {
            cameraTouchMovementControl.TurnTo(euler);
        }

        if (place is { } position)
        {
            Tween.MoveLocal(cameraTouchMovementControl.Transform, position, MenuMotion.Duration);
        }
    }
}
