namespace Fourlane.Game;

// The fixed pool of traffic cars.
public sealed partial class KAV_CarManager
{
    /// <summary>The first templates are lorries and a coach, of which the pool holds one copy; of the others it holds two.</summary>
    public const int HeavyTemplateCount = 5;

    // A near miss is a pass through the box that sticks out this much in all, both sides together.
    private const float OvertakeReach = 1.5f;
    private const float OncomingOvertakeReach = 2f;

    public static readonly IReadOnlyList<string> TemplateNames =
    [
        "AI_DAF_XF", "AI_Renault_Magnum", "AI_MB_Unimog", "AI_Setra_S411_HD", "AI_Nissan_Atleon", "AI_BMW_3", "AI_Hyundai",
        "AI_Renault_Clio", "AI_Honda_CRV", "AI_Hyundai_Santa_Fe", "AI_Mazda", "AI_Peugeot", "AI_Range_Rover",
        "AI_Skoda_Octavia", "AI_VW_Golf", "AI_Ford_Focus", "AI_VW_T5_Multivan", "AI_MB_S600_Guard", "AI_Kia_Picanto",
        "AI_Isuzu_DMax", "AI_Volvo_V60", "AI_VW_CC", "AI_Audi_S7",
    ];

    private static readonly Vector3 PoolPosition = new(0, 100000, 0);

    /// <summary>The parent of the parked cars. It must stand at the origin, unturned: the spawn probe starts from it.</summary>
    public Transform PoolObjects = null!;

    public Transform AliveObjects = null!;

    private readonly List<KAVAICar> mAIVehcilesInPool = [];

    public void PushToPool(KAVAICar? aAIVehicle)
    {
        if (aAIVehicle is null || mAIVehcilesInPool.Contains(aAIVehicle))
        {
            LogError("Error PushToPool");
            return;
        }

        mAIVehcilesInPool.Add(aAIVehicle);
        aAIVehicle.Object.ParkUnder(PoolObjects);
    }

    /// <summary>Takes the car with this id out of the pool and switches it on.</summary>
    public KAVAICar? PopFromPool(int index)
    {
        var car = mAIVehcilesInPool.Find(parked => parked.ID == index);
        if (car is not null)
        {
            mAIVehcilesInPool.Remove(car);
            car.Object.SetActive(true);
        }

        return car;
    }

    /// <summary>A random parked car, left in the pool.</summary>
    public KAVAICar? PeekFromPool() => mAIVehcilesInPool.Count == 0 ? null : mAIVehcilesInPool[Rng.Range(0, mAIVehcilesInPool.Count)];

    public void DeleteVehicle(KAVAICar aAIVehicle)
    {
        mAIVehcilesOnRoad.Remove(aAIVehicle);
        PushToPool(aAIVehicle);
    }

    /// <summary>Parks the cars of the given lanes that are within the given metres of a point along the road.</summary>
    public void DeleteVehicles(Vector3 aRefereancePos, List<int> aLinesToDelete, int aForwardDistance, int aBackwardDistance)
    {
        mAIVehcilesOnRoad.FindAll(IsInTheWay).ForEach(DeleteVehicle);

        bool IsInTheWay(KAVAICar car)
        {
            var ahead = car.Transform.Position.Z - aRefereancePos.Z;
            return ahead > -aBackwardDistance && ahead < aForwardDistance && aLinesToDelete.Contains(car.LineIndex);
        }
    }

    public void SetAIVehicleOvertakeColliderPositions(float length)
    {
        foreach (var car in mAIVehcilesInPool.Concat(mAIVehcilesOnRoad))
        {
            car.FrontOvertakeColliderTransform.Translate(car.FrontOvertakeColliderTransform.Forward * length);
            car.BackOvertakeColliderTransform.Translate(car.BackOvertakeColliderTransform.Forward * -length);
        }
    }

    private void BuildPool()
    {
        foreach (var (index, name) in TemplateNames.Index())
        {
            for (var copies = index < HeavyTemplateCount ? 1 : 2; copies > 0; copies--)
            {
                AddToPool(QuvUtils.Instance.LoadItem(name, PoolPosition, Vector3.Zero)!.Require<KAVAICar>());
            }
        }
    }

    private void AddToPool(KAVAICar car)
    {
        car.Manager = this;
        car.ID = mAIVehcilesInPool.Count;
        var body = car.ColliderTransform.Object.Require<BoxCollider>();
        AIVehiclesByColliders.Add(body, car);
        RegisterOvertakeBox(car.FrontOvertakeColliderTransform, OvertakeReach);
        RegisterOvertakeBox(car.BackOvertakeColliderTransform, OncomingOvertakeReach);
        PushToPool(car);

        void RegisterOvertakeBox(Transform holder, float reach)
        {
            if (holder.Object.Get<BoxCollider>() is { } box)
            {
                box.Size = new Vector3(body.Size.X + reach, body.Size.Y, 1);
                AIVehiclesByColliders.Add(box, car);
            }
        }
    }
}
