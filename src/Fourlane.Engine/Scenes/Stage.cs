namespace Fourlane.Engine;

/// <summary>The objects that are in play: the loaded scene, what was placed since, and what is kept across scene loads.</summary>
public static class Stage
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly HashSet<SceneObject> Kept = [];
    private static readonly Queue<Action> Deferred = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>A new, empty object on stage.</summary>
    public static SceneObject Create(string name) => Place(new SceneObject(name));

    /// <summary>Brings a finished tree on stage, which creates and enables its components.</summary>
    public static SceneObject Place(SceneObject root)
    {
        AddRoot(root);
        root.Reconcile();
        return root;
    }

    public static SceneObject Place(SceneObject root, Vector3 position, Quaternion rotation)
    {
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        return Place(root);
    }

    /// <summary>Lets an object outlive scene loads. It leaves its parent.</summary>
    public static void Keep(SceneObject sceneObject)
    {
        sceneObject.Transform.SetParent(null);
        Kept.Add(sceneObject);
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(node => node.Name == name);

    /// <summary>The first such component on an active object. It searches the whole stage, so keep the result.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>()
        where T : class => ActiveObjects().SelectMany(node => node.Components.OfType<T>());

    public static IEnumerable<SceneObject> ActiveObjects() =>
        RootList.Where(root => root.IsActive).ToList().SelectMany(root => root.Tree(includeInactive: false));

    internal static void AddRoot(SceneObject root)
    {
        if (!root.IsStageRoot)
        {
            root.IsStageRoot = true;
            RootList.Add(root);
        }
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.IsStageRoot)
        {
            root.IsStageRoot = false;
            RootList.Remove(root);
            Kept.Remove(root);
        }
    }

    internal static void Defer(Action destruction) => Deferred.Enqueue(destruction);

    internal static void RunDeferred()
    {
        while (Deferred.TryDequeue(out var destruction))
        {
            destruction();
        }
    }

    /// <summary>Destroys all that is not kept, including what the dying objects make on their way out.</summary>
    internal static void Clear()
    {
        while (RootList.Find(root => !Kept.Contains(root)) is { } root)
        {
            root.DestroyNow();
        }
    }
}
