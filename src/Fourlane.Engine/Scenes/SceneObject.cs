namespace Fourlane.Engine;

/// <summary>
/// A named node of a scene that carries components. A new one is off stage, where no callback runs: it comes on stage with
/// its scene or template, through <see cref="Stage.Place(SceneObject)"/>, or by getting a parent that is on stage.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Makes an object on its parent's layer. A widget passes its rectangle as <paramref name="transform"/>.</summary>
    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
        if (parent is not null)
        {
            Layer = parent.Layer;
            Transform.SetParent(parent.Transform, keepWorldPose: false);
        }
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
            {
                (component as BoxCollider)?.OnLayerChanged();
            }
        }
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes a child, at a local position.</summary>
    public SceneObject Child(string name, Vector3 position = default) => new(name, this) { Transform = { LocalPosition = position } };

    /// <summary>Takes an existing tree as a child, with its local pose.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Attaches a component whose scene values are set. On an active object it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Reconcile();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> AllBelow<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The first object of that name below this one, active or not.</summary>
    public SceneObject? Find(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This object and those below it, parents first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var nodes = new List<SceneObject>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    public override string ToString() => Path;

    private void Collect(List<SceneObject> nodes, bool includeInactive)
    {
        nodes.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.IsActiveSelf)
            {
                child.Collect(nodes, includeInactive);
            }
        }
    }
}
