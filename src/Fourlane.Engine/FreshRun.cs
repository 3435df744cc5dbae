using System.Collections;
using System.Reflection;

namespace Fourlane.Engine;

/// <summary>
/// Lets one process hold run after run, although engine and game keep their state in statics. It finds every static field of
/// the assemblies it is given, and can put back its first value: an array gets its first items, and a collection that began
/// empty is emptied. So state must not hide in any other static object, nor in a generic class (see <see cref="PerRun{T}"/>).
/// </summary>
public sealed class FreshRun
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> resets;

    /// <summary>Notes the present values, so make it before the first run.</summary>
    public FreshRun(params Assembly[] assemblies) => resets =
    [
        .. from type in assemblies.SelectMany(assembly => assembly.GetTypes())
           where !type.ContainsGenericParameters && !type.FullName!.Contains('<')
           from field in type.GetFields(Statics)
           where !field.IsLiteral
           from reset in ResetsOf(field)
           select reset,
    ];

    /// <summary>Ends the current run, if any, and forgets it.</summary>
    public void Reset()
    {
        Loop.End();
        resets.ForEach(reset => reset());
    }

    private static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        var value = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, value);
        }

        if (value is Array array)
        {
            var items = (Array)array.Clone();
            yield return () => Array.Copy(items, array, items.Length);
        }
        else if (value is IEnumerable collection && value.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear
            && !collection.Cast<object>().Any())
        {
            yield return () => clear.Invoke(value, null);
        }
    }
}
