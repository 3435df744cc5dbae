namespace Fourlane.Content;

/// <summary>The design of one traffic vehicle.</summary>
internal abstract record TrafficVehicle(BodyPlan Plan, Color Paint)
{
    public virtual bool IsHeavy => false;

    /// <summary>The z of each axle, from the front.</summary>
    public virtual float[] Axles => [Plan.FrontAxleZ, Plan.RearAxleZ];

    /// <summary>The middle of the right-hand lamps.</summary>
    public abstract (Vector3 Head, Vector3 Tail) Lamps { get; }

    /// <summary>All but the wheels, for one glossy material.</summary>
    public abstract MeshBuilder BuildBody(Detail detail);
}

/// <summary>A car, a van or a pick-up, built like a player car but more coarsely.</summary>
internal sealed record TrafficCar(BodyPlan Plan, Styling Styling, Color Paint) : TrafficVehicle(Plan, Paint)
{
    public override (Vector3 Head, Vector3 Tail) Lamps
    {
        get
        {
            var views = new Views(Plan, new Hull(Plan));
            return (views.HeadLamp(Styling.HeadLamps), views.TailLamp(Styling.TailLamps));
        }
    }

    public override MeshBuilder BuildBody(Detail detail) => Coachwork.Build(Plan, Styling, detail).Merged(Paint);
}
