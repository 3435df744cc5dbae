namespace Fourlane.Game;

/// <summary>Makes the garage's cars from their templates, all under one parent.</summary>
public sealed class KAVCarList : QuvSingleManager<KAVCarList>
{
    public SceneObject? carsparentsobj;

    /// <summary>Null for a name that has no template.</summary>
    public SceneObject? LoadItem(string resourceName, Vector3 position, Vector3 rotation)
    {
        var car = QuvUtils.Instance.LoadItem(resourceName, position, rotation);
        car?.Transform.SetParent(carsparentsobj?.Transform);
        return car;
    }
}
