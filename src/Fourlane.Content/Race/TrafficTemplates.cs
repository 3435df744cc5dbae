namespace Fourlane.Content;

/// <summary>The templates of the 23 traffic cars: a model with its driver, lights, colliders and horn.</summary>
public static class TrafficTemplates
{
    // The width of a car's speed range in m/s, around the traffic's average.
    private const float CarSpeedSpread = 8;
    private const float HeavySpeedSpread = 4;
    private const int LorryHorn = 3;

    public static void Register()
    {
        foreach (var (index, name) in KAV_CarManager.TemplateNames.Index())
        {
            Templates.Register(name, () => Build(index));
        }
    }

    private static SceneObject Build(int index)
    {
        var model = TrafficModel.Build(index);
        var size = model.Size;

        // A near miss counts when the player's nose draws level with the car's far end, which for oncoming traffic is its tail.
        var boxes = model.Body.Child("Colliders", new Vector3(0, size.Y / 2, 0));
        var farEnd = new Vector3(0, 0, size.Z / 2 - 0.5f);
        var horn = model.Root.Loop(CarSounds.Horns[model.IsHeavy ? LorryHorn : index % LorryHorn]);
        var car = model.Root.Add(new KAVAICar
        {
            mMinSpeed = 0,
            mMaxSpeed = model.IsHeavy ? HeavySpeedSpread : CarSpeedSpread,
            ColliderTransform = Box(boxes, "Body box", "AIVehicle", Vector3.Zero, size),
            FrontOvertakeColliderTransform = Box(boxes, "Front overtake box", "OvertakeCollider", farEnd, size),
            BackOvertakeColliderTransform = Box(boxes, "Back overtake box", "OvertakeCollider", -farEnd, size),
            RotationTransform = model.Body.Transform,
            ForwardWheels = model.FrontAxle,
            BackwardWheels = model.RearAxle,
            OtherWheels = model.OtherAxles,
            ShadowPlane = model.Shadow,
            HornaSound = horn,
            HornaSoundVolume = 0.6f,
            TruckHorn = model.IsHeavy,
        });
        car.mBackLightController = model.Root.Add(new KAV_AILight
        {
            AIVehicle = car,
            BackLights = model.BackFlares,
            HeadLamps = model.HeadFlares,
            LeftSignals = model.LeftFlares,
            RightSignals = model.RightFlares,
            HeadLightPlaneShort = model.ShortBeam,
            HeadLightPlaneLong = model.LongBeam,
        });
        return model.Root;
    }

    private static Transform Box(SceneObject parent, string name, string layer, Vector3 position, Vector3 size)
    {
        var box = parent.Child(name, position);
        box.Layer = Layers.IndexOf(layer);
        return box.Add(new BoxCollider { Size = size }).Transform;
    }
}
