namespace Fourlane.Engine;

public sealed partial class SceneObject
{
    /// <summary>Components whose object has just changed state. Callbacks may switch other objects, so it is used as a stack.</summary>
    private static readonly List<Component> Changed = [];

    private bool isDying;

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>On stage, and switched on with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsGone { get; private set; }

    public bool IsOnStage => Parent?.IsOnStage ?? IsStageRoot;

    internal bool IsStageRoot { get; set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf != active && !isDying)
        {
            IsActiveSelf = active;
            Reconcile();
        }
    }

    /// <summary>Switches the object off and hands it back, for describing a scene.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Defer(DestroyNow);

    public void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        SetActive(false);
        var nodes = Tree();
        nodes.ForEach(node => node.isDying = true);
        foreach (var component in nodes.SelectMany(node => node.components).ToList())
        {
            component.Finish();
        }

        foreach (var node in nodes)
        {
            node.IsGone = true;

            // A stale reference to one part, as from a singleton, must not keep a whole scene's meshes alive.
            node.Transform.ForgetChildren();
        }

        Transform.Detach();

        // A last callback may have taken a part out of the tree, and so made it a root.
        nodes.ForEach(Stage.RemoveRoot);
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void OnReparented(bool wasOnStage)
    {
        if (Parent is not null)
        {
            Stage.RemoveRoot(this);
        }
        else if (wasOnStage)
        {
            Stage.AddRoot(this);
        }

        Reconcile();
    }

    /// <summary>Brings the whole tree's state up to date first, so that every callback sees its neighbours as they now are.</summary>
    internal void Reconcile()
    {
        var first = Changed.Count;
        Spread(Parent?.IsActive ?? IsStageRoot);
        for (var i = first; i < Changed.Count; i++)
        {
            Changed[i].Reconcile();
        }

        Changed.RemoveRange(first, Changed.Count - first);
    }

    private void Spread(bool parentIsActive)
    {
        var active = parentIsActive && IsActiveSelf;
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        Changed.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.Spread(active);
        }
    }
}
