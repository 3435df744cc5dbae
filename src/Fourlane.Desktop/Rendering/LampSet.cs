namespace Fourlane.Desktop;

/// <summary>The lamps that shine on one draw: bit n stands for lamp n of its set.</summary>
internal readonly record struct LampChoice(uint Bits)
{
    public int Count => BitOperations.PopCount(Bits);
}

/// <summary>
/// Spot and point lights of a view, nearest first. The soft set has them all, and lights what is not scenery at its vertices.
/// The sharp set has those that the scenery shows, such as headlamps, which are worked out for every pixel; on LOW it is empty.
/// </summary>
internal sealed class LampSet(bool isSoft)
{
    public const int MostSharp = 4;
    public const int MostSoft = 4;

    private const int MostPerView = 32;
    private const int VectorsPerLamp = 3;
    private const float SmallLampRange = 4;

    /// <summary>Metres from the camera beyond which a soft lamp's light would hardly be seen.</summary>
    private const float SoftReach = 120;

    /// <summary>The outer share of a spot light's cone, by cosine, over which it fades.</summary>
    private const float Penumbra = 0.7f;

    private readonly List<Lamp> lamps = [];

    /// <summary>The most that any one draw of this view can get.</summary>
    public int MostPerDraw => Math.Min(lamps.Count, isSoft ? MostSoft : MostSharp);

    public void Fill(View view)
    {
        lamps.Clear();
        foreach (var light in view.Scene.Lamps)
        {
            var place = view.PlaceOf(light.Transform);
            if (!view.IsMinor && (isSoft ? place.Length() < SoftReach : ShowsOnScenery(light, view)))
            {
                lamps.Add(new Lamp(light, place));
            }
        }

        lamps.Sort((a, b) => a.Place.LengthSquared().CompareTo(b.Place.LengthSquared()));
    }

    public LampChoice Reaching(in Box box)
    {
        var choice = default(LampChoice);
        for (var i = 0; i < Math.Min(lamps.Count, MostPerView) && choice.Count < MostPerDraw; i++)
        {
            if (lamps[i].Reaches(box))
            {
                choice = new LampChoice(choice.Bits | 1u << i);
            }
        }

        return choice;
    }

    public void Send(LampChoice choice, ShaderProgram program)
    {
        Span<Vector4> values = stackalloc Vector4[(isSoft ? MostSoft : choice.Count) * VectorsPerLamp];
        var count = 0;
        for (var i = 0; i < Math.Min(lamps.Count, MostPerView); i++)
        {
            if ((choice.Bits >> i & 1) != 0)
            {
                lamps[i].Write(values[(count++ * VectorsPerLamp)..]);
            }
        }

        program.Set(isSoft ? "uSoftLamps" : "uLamps", values);
    }

    private static bool ShowsOnScenery(Light light, View view) =>
        !light.IsBaked && light.Range > SmallLampRange && view.Quality > QualityLevel.Low;

    private readonly record struct Lamp(Light Light, Vector3 Place)
    {
        public bool Reaches(in Box box)
        {
            var axis = Light.Transform.Forward;
            return box.DistanceTo(Place) < Light.Range
                && (Light.Kind != LightKind.Spot || box.Along(axis).Far > Vector3.Dot(Place, axis));
        }

        public void Write(Span<Vector4> values)
        {
            // A point light is a cone wider than all the way round.
            var edge = Light.Kind == LightKind.Spot ? MathF.Cos(float.DegreesToRadians(Light.SpotAngle) / 2) : -4;
            values[0] = new Vector4(Place, 1 / Light.Range);
            values[1] = new Vector4(Light.Transform.Forward, edge);
            values[2] = new Vector4(Light.Color.ToVector3() * Light.Intensity, 1 / (MathF.Min(1, 1 - edge) * Penumbra));
        }
    }
}
