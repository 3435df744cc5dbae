using System.Collections;
using System.Reflection;

namespace Fourlane.Engine;

/// <summary>Marks a private field as a scene value, which a copy of the component takes over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneValueAttribute : Attribute;

/// <summary>
/// Copies object trees. A component's copy takes over its scene values: public fields, the fields behind properties with a
/// public setter, and those marked <see cref="SceneValueAttribute"/>. References into the tree, also in arrays and lists,
/// point at the copy's own parts; everything else, such as meshes and materials, is shared.
/// </summary>
public static class Copying
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> SceneValues = [];

    /// <summary>A copy that is off stage: place it, or give it a parent.</summary>
    public static SceneObject Copy(this SceneObject original)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, null, twins);
        foreach (var (from, to) in twins.Where(pair => pair.Key is Component))
        {
            foreach (var field in SceneValuesOf(from.GetType()))
            {
                field.SetValue(to, Repoint(field.GetValue(from), twins));
            }
        }

        return copy;
    }

    private static SceneObject CopyTree(SceneObject original, SceneObject? parent, Dictionary<object, object> twins)
    {
        var copy = new SceneObject(original.Name, parent, original.Transform.CopyPose()) { Layer = original.Layer };
        copy.SetActive(original.IsActiveSelf);
        twins[original] = copy;
        twins[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        foreach (var child in original.Transform.Children)
        {
            CopyTree(child.Object, copy, twins);
        }

        return copy;
    }

    private static object? Repoint(object? value, Dictionary<object, object> twins)
    {
        if (value is null or string or ValueType)
        {
            return value;
        }

        if (twins.TryGetValue(value, out var twin))
        {
            return twin;
        }

        var type = value.GetType();
        var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        if (!type.IsSZArray && !isList)
        {
            return value;
        }

        var items = (IList)(isList ? Activator.CreateInstance(type, value)! : ((Array)value).Clone());
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Repoint(items[i], twins);
        }

        return items;
    }

    private static FieldInfo[] SceneValuesOf(Type type)
    {
        if (!SceneValues.TryGetValue(type, out var fields))
        {
            var inherited = type == typeof(Component) ? [] : SceneValuesOf(type.BaseType!);
            SceneValues[type] = fields = [.. inherited, .. type.GetFields(Declared).Where(IsSceneValue)];
        }

        return fields;
    }

    private static bool IsSceneValue(FieldInfo field)
    {
        if (field.FieldType.IsAssignableTo(typeof(Delegate)))
        {
            return false;
        }

        // The compiler names the field behind a property "<Name>k__BackingField".
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        return (field.IsPublic && !field.IsInitOnly) || property?.SetMethod?.IsPublic == true
            || field.IsDefined(typeof(SceneValueAttribute));
    }
}
