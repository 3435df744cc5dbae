namespace Fourlane.Game;

/// <summary>Merges the meshes at and below its object into one for each material, once, to save draw calls.</summary>
public class QUVMeshAdd : Component
{
    public bool Enabled;

    /// <summary>Turns each merged mesh over in x and y.</summary>
    public bool CorrectScales;

    /// <summary>The objects that take the merged meshes, in the order in which their materials are first met.</summary>
    public SceneObject?[] MergedObjects = [];

    protected override void OnCreate()
    {
        if (!Enabled)
        {
            return;
        }

        var groups = Object.AllBelow<MeshRenderer>()
            .Where(renderer => renderer is { IsEnabled: true, Mesh: not null, Material: not null })
            .GroupBy(renderer => renderer.Material)
            .ToList();
        for (var i = 0; i < groups.Count; i++)
        {
            Merge([.. groups[i]], MergedObjects.ElementAtOrDefault(i));
        }

        Object.SetActive(true);
        Enabled = false;
    }

    private void Merge(List<MeshRenderer> members, SceneObject? target)
    {
        members.ForEach(member => member.IsEnabled = false);
        if (target is null)
        {
            Log.Info("Meshcombiner error merged objects is null in " + Object.Name);
            return;
        }

        target.Add(new MeshRenderer
        {
            Mesh = Mesh.Combine(members.Select(member => (member.Mesh!, member.Transform.LocalToWorld))),
            Material = members[0].Material,
            CastsShadows = false,
            ReceivesShadows = false,
        });

        // The merged mesh is in world coordinates, so the target's pose has to undo its parent's.
        var undo = target.Transform.WorldToLocal;
        var utils = QuvUtils.Instance;
        target.Transform.LocalPosition = utils.GetPosition(undo);
        target.Transform.LocalRotation = utils.GetRotation(undo);
        target.Transform.LocalScale = utils.GetScale(undo) * (CorrectScales ? new Vector3(-1, -1, 1) : Vector3.One);
    }
}

/// <inheritdoc/>
public sealed class QUVMeshAdder : QUVMeshAdd;
