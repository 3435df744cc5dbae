namespace Fourlane.Engine;

/// <summary>Object trees that can be made by name. Each request builds a new tree.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<SceneObject>> Builders = [];

    public static void Register(string name, Func<SceneObject> build) => Builders[name] = build;

    /// <summary>A new tree off stage, named after the template, or null for an unknown name.</summary>
    public static SceneObject? Build(string name)
    {
        var root = Builders.GetValueOrDefault(name)?.Invoke();
        root?.Name = name;
        return root;
    }

    public static SceneObject? Place(string name, Vector3 position, Quaternion rotation) =>
        Build(name) is { } root ? Stage.Place(root, position, rotation) : null;
}
