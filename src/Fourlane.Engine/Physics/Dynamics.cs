/*
 * Steps wheels and rigid bodies together, once for each fixed step of the loop. The solver's world
 * is made by the first step that has a body and disposed of when the last body leaves.
 */
namespace Fourlane.Engine;

/// <summary>The world of the rigid bodies. It exists only while there are any, so a race pays nothing for it.</summary>
public static class Dynamics
{
    private static readonly List<RigidBody> Bodies = [];
    private static readonly List<WheelCollider> Wheels = [];
    private static Jitter2.World? world;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static void Add(RigidBody body) => Bodies.Add(body);

    internal static void Add(WheelCollider wheel) => Wheels.Add(wheel);

    internal static void Remove(WheelCollider wheel) => Wheels.Remove(wheel);

    internal static void Remove(RigidBody body)
    {
        Bodies.Remove(body);
        if (Bodies.Count == 0)
        {
            world?.Dispose();
            world = null;
        }
    }

    internal static void Step()
    {
        if (Bodies.Count == 0)
        {
            return;
        }

        var solver = world ??= new Jitter2.World { AllowDeactivation = false };
        // Wheels go first, so that a force they add to a body still counts in this step.
        Wheels.ForEach(static wheel => wheel.Step());
        foreach (var body in Bodies)
        {
            body.BeforeSolving(solver);
        }

        solver.Step(Time.FixedDelta, multiThread: false);
        // Walks a copy, because AfterSolving raises Collided, and a handler that disables a body
        // changes the list.
        Array.ForEach(Bodies.ToArray(), static body => body.AfterSolving());
    }
}
