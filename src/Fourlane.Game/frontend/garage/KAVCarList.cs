namespace Fourlane.Game;

/// <summary>Makes the garage's cars from their templates, all under one parent.</summary>
public sealed class KAVCarList : QuvSingleManager<KAVCarList>
{
    public SceneObject? carsparentsobj;

    private HashSet<string>? mPrefabsByName;

    /// <summary>Registers the catalogue's cars, whose templates go by the same names.</summary>
    public void Init() => mPrefabsByName = [.. LevelDesing.Instance.mVehicleList];

    /// <summary>Null for a name that is not registered or has no template.</summary>
    public SceneObject? LoadItem(string resourceName, Vector3 position, Vector3 rotation)
    {
        if (mPrefabsByName is null)
        {
            Init();
        }

        var car = mPrefabsByName!.Contains(resourceName) ? QuvUtils.Instance.LoadItem(resourceName, position, rotation) : null;
        car?.Transform.SetParent(carsparentsobj?.Transform);
        return car;
    }
}
