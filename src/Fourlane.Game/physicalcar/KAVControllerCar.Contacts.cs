/*
 * Sorts each collision report of the car's body into wheel, cone and hard contacts, and answers
 * with events, a count of hard hits and a short spell of extra angular drag. OnCreate hooks
 * OnCollided to the body; StepContactDrag then runs once per simulated physics step, and its
 * result is added to the body's drag.
 */
namespace Fourlane.Game;

// What the body bumps into: cones, and anything hard.
public sealed partial class KAVControllerCar
{
    private const float ContactDrag = 2.5f;
    private const float ContactDragSeconds = 0.2f;

    private int mCollisionCount;
    private float mAdditionalAngularDrag;
    private float mCollisionAdditionalAngularDragTimer = ContactDragSeconds;

    public event Action? OnConeHitEvent;

    public event Action? OnDriftFailedEvent;

    public static int VehicleWheelLayer => Layers.IndexOf("VehicleWheel");

    public static int ConeLayer => Layers.IndexOf("Cone");

    public int GetCollisionCount() => mCollisionCount;

    private static bool IsWheel(BoxCollider collider) => collider.Object.Layer == VehicleWheelLayer;

    private static bool IsCone(BoxCollider collider) => collider.Object.Layer == ConeLayer;

    private void OnCollided(IReadOnlyList<Contact> contacts)
    {
        var wheel = contacts.Any(contact => IsWheel(contact.Own) || IsWheel(contact.Other));
        var cone = contacts.Any(contact => IsCone(contact.Other));
        var hard = contacts.Any(contact => !IsCone(contact.Other) && !IsWheel(contact.Other));
        if (cone)
        {
            OnConeHitEvent?.Invoke();
            // Raised here only without a hard contact, so one report never raises the event twice.
            if (!hard)
            {
                OnDriftFailedEvent?.Invoke();
            }
        }

        if (wheel)
        {
            return;
        }

        mAdditionalAngularDrag = cone ? mAdditionalAngularDrag : ContactDrag;
        if (hard)
        {
            mCollisionCount++;
            OnDriftFailedEvent?.Invoke();
        }
    }

    /// <summary>The extra angular drag that keeps the car from spinning away just after a hit.</summary>
    private float StepContactDrag(float dt)
    {
        // The timer runs only while extra drag is on, and a second hit does not restart it. With
        // steps of 0.06 s it goes 0.14, 0.08, 0.02, -0.04, so the fourth step clears the drag and
        // rearms the timer.
        if (mAdditionalAngularDrag != 0 && (mCollisionAdditionalAngularDragTimer -= dt) < 0)
        {
            (mAdditionalAngularDrag, mCollisionAdditionalAngularDragTimer) = (0, ContactDragSeconds);
        }

        return mAdditionalAngularDrag;
    }
}
