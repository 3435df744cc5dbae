namespace Fourlane.Content;

/// <summary>The views in which a body's details are drawn, and the places on the body that they lead to.</summary>
internal sealed class Views(BodyPlan plan, Hull hull)
{
    public View Nose { get; } = End(plan, hull, 1);

    public View Tail { get; } = End(plan, hull, -1);

    /// <summary>Across as a share of the half width, and metres back from the tip.</summary>
    public View Bonnet { get; } = new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, plan.Profile.Nose - 0.12f)
    {
        Origin = new Vector2(0, plan.NoseZ),
        Scale = new Vector2(plan.HalfWidth, -1),
    };

    /// <summary>Across as a share of the half width, and metres back from the bonnet's curved edge.</summary>
    public View Wings => Above with
    {
        Scale = new Vector2(plan.HalfWidth - plan.Flare - 0.03f, -1),
        Bend = x => hull.EndPoint(1, new Vector2(x, plan.Size.Y)).Z,
    };

    /// <summary>In x and z.</summary>
    public View Above { get; } = new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, plan.Profile.Nose - 0.12f);

    /// <summary>In z and y.</summary>
    public View Side { get; } = new(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, plan.HalfWidth - 0.26f);

    public Vector3 OnNose(Vector2 place) => hull.EndPoint(1, Nose.ToMetres(place));

    public Vector3 OnTail(Vector2 place) => hull.EndPoint(-1, Tail.ToMetres(place));

    /// <summary>The middle of the right-hand headlamp.</summary>
    public Vector3 HeadLamp(Lamp lamp)
    {
        var middle = lamp.At(new Vector2(0.5f));
        var above = Wings.ToMetres(middle);
        return lamp.IsOnWing ? new Vector3(above.X, hull.Top(above.X, above.Y), above.Y) : OnNose(middle);
    }

    public Vector3 TailLamp(Lamp lamp) => OnTail(lamp.At(new Vector2(lamp.Corners[0].X < 0 ? 0.75f : 0.5f, 0.5f)));

    /// <summary>The mouths of the right-hand tail pipes.</summary>
    public IEnumerable<Vector3> Pipes(Exhaust exhaust)
    {
        var pitch = Vector2.UnitX * (2.3f * exhaust.Radius / plan.HalfWidth);
        return Enumerable.Range(0, exhaust.Pipes).Select(pipe => OnTail(exhaust.Place - pitch * pipe) - Vector3.UnitZ * 0.035f);
    }

    private static View End(BodyPlan plan, Hull hull, int end)
    {
        var floor = hull.Floor(end * plan.NoseZ);
        var overhang = end > 0 ? plan.Overhang.Front : plan.Overhang.Rear;
        return new View(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ * end, plan.NoseZ - MathF.Min(0.62f, overhang - 0.3f))
        {
            Origin = new Vector2(0, floor),
            Scale = new Vector2(plan.HalfWidth - plan.Flare, hull.Top(0, end * (plan.NoseZ - 0.15f)) - 0.02f - floor),
        };
    }
}
