/*
 * Runs the start, fixed-step, update and late-update callbacks of live components. A component
 * that goes live is added by its Reconcile, waits in the start list, and on starting moves to the
 * lists of the frame callbacks its class overrides. Disabling takes nothing off a list: the next
 * pass drops what it finds not live. Component.Listed mirrors membership, so it must change
 * together with the lists.
 */
using System.Reflection;

namespace Fourlane.Engine;

[Flags]
internal enum Callback
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    FixedStep = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
}

/// <summary>Who gets which frame callback, in the order in which they were enabled.</summary>
internal static class Schedule
{
    private static readonly Callback[] FrameCallbacks = [Callback.FixedStep, Callback.Update, Callback.LateUpdate];
    private static readonly Dictionary<Type, Callback> Overridden = [];
    private static readonly Dictionary<Callback, List<Component>> Lists = [];

    public static void Add(Component component)
    {
        if (!component.IsStarted)
        {
            Enlist(component, Callback.Start);
            return;
        }

        var wanted = OverriddenBy(component.GetType());
        foreach (var callback in FrameCallbacks)
        {
            if ((wanted & callback) != 0)
            {
                Enlist(component, callback);
            }
        }
    }

    /// <summary>Starts whatever waits for its start, including what those starts bring on stage.</summary>
    public static void RunStarts()
    {
        var waiting = ListOf(Callback.Start);
        for (var i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            component.Listed &= ~Callback.Start;
            if (component.IsLive)
            {
                // Set before Add, which would otherwise put the component back in the start list.
                component.IsStarted = true;
                Add(component);
                component.Run(Callback.Start);
            }
        }

        waiting.Clear();
    }

    public static void Run(Callback callback)
    {
        RunStarts();
        var list = ListOf(callback);
        // The count is fixed here, so components enlisted during the pass wait for the next. Live
        // entries slide down over dead ones: of three with the second dead, kept ends at 2 and
        // index 2 is removed, ahead of any newcomers.
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsLive)
            {
                list[kept++] = component;
                component.Run(callback);
            }
            else
            {
                component.Listed &= ~callback;
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    private static void Enlist(Component component, Callback callback)
    {
        // A component switched off and on between passes is still listed, and must not be called
        // twice.
        if ((component.Listed & callback) == 0)
        {
            component.Listed |= callback;
            ListOf(callback).Add(component);
        }
    }

    private static List<Component> ListOf(Callback callback) => Lists.TryGetValue(callback, out var list) ? list : Lists[callback] = [];

    private static Callback OverriddenBy(Type type)
    {
        if (!Overridden.TryGetValue(type, out var callbacks))
        {
            foreach (var callback in FrameCallbacks)
            {
                // The enum names must match the method names after "On".
                var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                callbacks |= method?.DeclaringType == typeof(Component) ? Callback.None : callback;
            }

            Overridden[type] = callbacks;
        }

        return callbacks;
    }
}
