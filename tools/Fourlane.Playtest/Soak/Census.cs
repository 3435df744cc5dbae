/*
 * Counts the objects that the game keeps alive, by walking from its static fields and its window
 * along every reference. Statics supplies the starting points, Reachable does the walk, and
 * LinksOf decides which fields are worth following and caches the answer for each type. Take then
 * counts the found objects by kind.
 */
using System.Reflection;

namespace Fourlane.Playtest;

/// <summary>What the game holds on to: all that its statics lead to, whether on stage or long destroyed.</summary>
/// <param name="Handlers">Delegates that are bound to an object.</param>
/// <param name="GpuTextures">The textures on the graphics card; 0 without a window.</param>
public sealed record Census(int Objects, int Components, int Handlers, int Textures, int Meshes, int Materials, int GpuTextures)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Game = [typeof(Loop).Assembly, typeof(KAVPlayerData).Assembly, typeof(FourlaneGame).Assembly];
    private static readonly Dictionary<Type, FieldInfo[]> LinksByType = [];

    public static Census Take(Driver game)
    {
        var held = Reachable([.. Statics(), game.Window]);
        return new Census(
            Count<SceneObject>(), Count<Component>(), held.OfType<Delegate>().Count(handler => handler.Target is not null),
            Count<Texture>(), Count<Mesh>(), Count<Material>(), game.Window?.CountTextures() ?? 0);

        int Count<T>() => held.OfType<T>().Count();
    }

    private static IEnumerable<object?> Statics() =>
        from type in Game.SelectMany(assembly => assembly.GetTypes())
        where !type.ContainsGenericParameters && !type.FullName!.Contains('<')
        from field in type.GetFields(Declared | BindingFlags.Static)
        select field.GetValue(null);

    private static HashSet<object> Reachable(IEnumerable<object?> roots)
    {
        // Objects are compared by identity, so two that are equal in value both count. The
        // explicit stack spares deep chains of objects a deep recursion.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        for (Stack<object?> open = new(roots); open.TryPop(out var item);)
        {
            // Reflection data and the test driver are not followed, so what hangs only on them
            // isn't counted.
            if (item is null or MemberInfo or System.Reflection.Pointer or Driver || !seen.Add(item))
            {
                continue;
            }

            // An array is opened only if its elements can lead somewhere, so an array of bytes
            // costs nothing.
            var links = item is Array array && HasLinks(item.GetType().GetElementType()!)
                ? array.Cast<object?>()
                : LinksOf(item.GetType()).Select(field => field.GetValue(item));
            foreach (var link in links)
            {
                open.Push(link);
            }
        }

        return seen;
    }

    /// <summary>
    /// Primitives are ruled out first because a type such as int holds a field of its own type, and
    /// LinksOf would never return.
    /// </summary>
    private static bool HasLinks(Type type) => !type.IsPrimitive && (!type.IsValueType || LinksOf(type).Length > 0);

    /// <summary>
    /// Reflection doesn't return a base class's private fields for the derived type, so each level
    /// lists its own and the recursion adds the parent's.
    /// </summary>
    private static FieldInfo[] LinksOf(Type type)
    {
        if (!LinksByType.TryGetValue(type, out var links))
        {
            LinksByType[type] = links =
            [
                .. type.GetFields(Declared | BindingFlags.Instance).Where(field => HasLinks(field.FieldType)),
                .. type.BaseType is { } parent ? LinksOf(parent) : [],
            ];
        }

        return links;
    }
}
