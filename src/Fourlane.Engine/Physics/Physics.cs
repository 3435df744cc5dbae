/*
 * Lists the enabled box colliders by layer, and finds in them what a ray hits and what has newly
 * come into a trigger. Colliders that move queue themselves, and both Raycast and Step refresh the
 * queue before they test anything. Step compares the visits it finds with those of the step
 * before, and reports only the new pairs.
 */
namespace Fourlane.Engine;

/// <summary>Ray casts and triggers. Both see every move made so far, also within the frame.</summary>
public static class Physics
{
    private static readonly List<BoxCollider>?[] ByLayer = new List<BoxCollider>?[Layers.Count];
    private static readonly List<BoxCollider> Triggers = [];
    private static readonly List<BoxCollider> MovedColliders = [];
    private static readonly List<(BoxCollider Trigger, BoxCollider Visitor)> Visits = [];
    private static readonly HashSet<(BoxCollider Trigger, BoxCollider Visitor)> EarlierVisits = [];

    /// <summary>The nearest collider or trigger on the layers of the mask. A ray does not hit a box that it starts inside.</summary>
    public static bool Raycast(in Ray ray, out RayHit hit, float maxDistance, int layerMask = Layers.Everything)
    {
        RefreshMoved();
        hit = default;
        var start = (Vector3)ray.Origin;
        // An infinite distance times a zero direction component would be NaN and spoil the bounds,
        // hence the cap.
        var end = start + ray.Direction * MathF.Min(maxDistance, float.MaxValue);
        var (min, max) = (Vector3.Min(start, end), Vector3.Max(start, end));
        // Each pass clears the lowest set bit: a mask of binary 1010 visits layer 1, then layer 3.
        for (var layers = (uint)layerMask; layers != 0; layers &= layers - 1)
        {
            if (ByLayer[BitOperations.TrailingZeroCount(layers)] is not { } colliders)
            {
                continue;
            }

            foreach (var collider in colliders)
            {
                // Each hit shortens maxDistance, so a later collider must be at least as near to
                // replace it.
                if (collider.BoundsTouch(min, max) && collider.IsEnteredBy(ray, maxDistance, out var nearer))
                {
                    (hit, maxDistance) = (nearer, nearer.Distance);
                }
            }
        }

        return hit.Collider is not null;
    }

    internal static void Add(BoxCollider collider, int layer)
    {
        (ByLayer[layer] ??= []).Add(collider);
        if (collider.IsTrigger)
        {
            Triggers.Add(collider);
        }
    }

    internal static void Remove(BoxCollider collider, int layer)
    {
        ByLayer[layer]?.Remove(collider);
        // Tried whatever IsTrigger says now, as it may have changed since the collider was added;
        // a missing entry is no error.
        Triggers.Remove(collider);
    }

    internal static void QueueRefresh(BoxCollider collider) => MovedColliders.Add(collider);

    internal static void Step()
    {
        RefreshMoved();
        EarlierVisits.Clear();
        // The last step's visits must be copied before the list is cleared and filled again.
        foreach (var visit in Visits)
        {
            EarlierVisits.Add(visit);
        }

        Visits.Clear();
        Triggers.ForEach(FindVisitors);
        // Listeners are called only after the search, so one that enables or disables colliders
        // does not disturb the lists being walked.
        foreach (var visit in Visits)
        {
            for (var i = 0; !EarlierVisits.Contains(visit) && i < visit.Trigger.Object.Components.Count; i++)
            {
                // Guarded one by one: a listener that throws is logged and the rest still hear of
                // the visitor.
                Log.Guard(static call => call.Listener.OnTriggerEnter(call.Visitor),
                    (Listener: visit.Trigger.Object.Components[i], visit.Visitor));
            }
        }
    }

    private static void FindVisitors(BoxCollider trigger)
    {
        foreach (var colliders in ByLayer)
        {
            for (var i = 0; i < colliders?.Count; i++)
            {
                var collider = colliders[i];
                // Triggers do not set off other triggers. The costly exact test comes last.
                if (collider.BoundsTouch(trigger.Min, trigger.Max) && !collider.IsTrigger && trigger.Overlaps(collider))
                {
                    Visits.Add((trigger, collider));
                }
            }
        }
    }

    private static void RefreshMoved()
    {
        foreach (var collider in MovedColliders)
        {
            collider.Refresh();
        }

        MovedColliders.Clear();
    }
}
