/*
 * Ghost and replay cars both begin in CopyWithoutDriving, which copies the car, strips it, makes
 * its body kinematic and adds a KavPlayercar. CreateGhostCar then strips colliders, flares and
 * wheels' controller as well and gives the renderers one material, while CreateReplayCar keeps the
 * flares on a layer of their own. Each adds a KAVGhostController to run playback and places the
 * copy where the original stands. LoadNullVehicle is a separate path that builds from a template
 * and gets neither a player nor a ghost controller.
 */
using Fourlane.Game.Recording;

namespace Fourlane.Game;

/// <summary>Makes ghost and replay cars: copies of a physical car, stripped of what only a driven car needs.</summary>
public sealed class KAVCarUtils : QuvSingleManager<KAVCarUtils>
{
    /// <summary>A template whose renderer carries the ghost's material.</summary>
    public const string GhostMaterialTemplate = "GhostCarMaterial";

    /// <summary>
    /// Its alpha, about 0.18, is what a ghost reaches when it is shown in full.
    /// </summary>
    private static readonly Color GhostColor = new(90 / 255f, 1, 1, 47 / 255f);
    private static readonly string[] DrivenCarParts = ["Positions", "COM", "Exhaust out", "SkidAudio", "Audio"];

    public static void DestroyImmadiateSafe(SceneObject? item) => item?.DestroyNow();

    public static void DestroyImmadiateSafe(Transform? item) => DestroyImmadiateSafe(item?.Object);

    public SceneObject CreateGhostCar(SceneObject original, string layerName)
    {
        var clone = CopyWithoutDriving(original, layerName, "_Ghost");
        DestroyChildren(clone, "Collider", "Blob Shadow Projector");
        // The suffix went on the copy's root alone, so the child that holds the flares is still
        // looked up by the original's name. Without such a child the step is skipped.
        DestroyImmadiateSafe(clone.Find(original.Name)?.Find("Flares"));
        DestroyCarriers<BoxCollider>(clone);
        Remove<KAVCTrysController>(clone);
        // Init is not called here: the controller runs it from OnStart or StartPlay, whichever
        // comes first.
        clone.Add(new KAVGhostController { mGhostColor = GhostColor, mOriginOfGhostTransform = original.Transform });
        // If the template or its material is missing, the copy keeps the materials of the
        // original.
        if (Templates.Build(GhostMaterialTemplate)?.Get<MeshRenderer>()?.Material is { } material)
        {
            clone.AllBelow<MeshRenderer>(includeInactive: true).ToList().ForEach(renderer => renderer.Material = material);
        }

        return Stage.Place(clone, original.Transform.Position, original.Transform.Rotation);
    }

    public SceneObject CreateReplayCar(SceneObject original, string layerName)
    {
        var clone = CopyWithoutDriving(original, layerName, "_Replay");
        if (clone.Find(original.Name)?.Find("Flares") is { } flares)
        {
            // Has to come after CopyWithoutDriving, which puts the whole car, flares included, on
            // layerName.
            SetLayer(flares, "VehicleFlareCollider");
            DestroyCarriers<MeshRenderer>(flares);
        }

        // The type is set before Init, which reads it to choose between ghost and replay. Init
        // also hides the car, so it stays unseen until StartPlay succeeds.
        clone.Add(new KAVGhostController { NonPhysicalVehicleType = KAVGhostController.ENonPhysicalVehicleType.REPLAY }).Init();
        return Stage.Place(clone, original.Transform.Position, original.Transform.Rotation);
    }

    /// <summary>Places a car from its template that only stands there.</summary>
    public void LoadNullVehicle(string aResourceName, ref SceneObject? vehicle, Vector3 position, Vector3 rotation, string layerName)
    {
        vehicle = QuvUtils.Instance.LoadItem(aResourceName, position, rotation);
        // The caller's variable is overwritten even when loading fails, and is then null.
        if (vehicle is not null)
        {
            RemoveComponents(ref vehicle);
            vehicle.Get<RigidBody>()?.IsKinematic = true;
            SetLayer(vehicle, layerName);
        }
    }

    public void RemoveComponents(ref SceneObject vehicle)
    {
        Remove<KAVCTrysController>(vehicle);
        RemoveDriverAids(vehicle);
        DestroyChildren(vehicle, "Audio", "SkidAudio");
        vehicle.Find("WheelColliders")?.Tree().ForEach(Remove<KAVWheelDemo>);
    }

    /// <summary>The copy stays off stage, so that it has its record player by the time it is created.</summary>
    private static SceneObject CopyWithoutDriving(SceneObject original, string layerName, string suffix)
    {
        var clone = original.Copy();
        clone.Name += suffix;
        DestroyChildren(clone, DrivenCarParts);
        RemoveDriverAids(clone);
        // Otherwise the copy would carry a recorder of its own.
        Remove<KAVRecorderCar2>(clone);
        clone.Get<KAVControllerCar>()?.SetInterriorEnabled(false);
        clone.Get<KAVControllerCar>()?.SetExterriorEnabled(true);
        clone.Get<RigidBody>()?.IsKinematic = true;
        SetLayer(clone, layerName);
        clone.Add<KavPlayercar>();
        return clone;
    }

    private static void RemoveDriverAids(SceneObject car)
    {
        Remove<KavCameraSet>(car);
        Remove<KAVSoundSetting>(car);
        Remove<KAVcarRollBar>(car);
    }

    private static void Remove<T>(SceneObject item)
        where T : Component => item.Get<T>()?.RemoveNow();

    /// <summary>
    /// Looks at direct children by exact name, not deeper. The matches are listed first, because
    /// destroying a child during the walk would change the collection being walked.
    /// </summary>
    private static void DestroyChildren(SceneObject car, params string[] names) =>
        car.Transform.Children.Where(child => names.Contains(child.Object.Name)).ToList().ForEach(DestroyImmadiateSafe);

    /// <summary>
    /// Destroys the whole objects that carry the component, with what hangs below them. Skip(1)
    /// passes over the first item of the tree, so the root survives.
    /// </summary>
    private static void DestroyCarriers<T>(SceneObject root)
        where T : Component => root.Tree().Skip(1).Where(item => item.Get<T>() is not null).ToList().ForEach(DestroyImmadiateSafe);

    /// <summary>An unknown layer name gives the default layer.</summary>
    private static void SetLayer(SceneObject item, string layerName) =>
        QuvUtils.Instance.SetLayerRecursively(item, Math.Max(Layers.IndexOf(layerName), 0));
}
