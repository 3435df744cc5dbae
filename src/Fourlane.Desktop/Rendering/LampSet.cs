namespace Fourlane.Desktop;

/// <summary>The spot and point lights of a view, nearest first, in the form that the surface shader reads.</summary>
internal sealed class LampSet
{
    public const int MostPerSurface = 4;

    private const int MostPerView = 64;
    private const int VectorsPerLamp = 3;

    /// <summary>Metres from the camera beyond which a street lamp's light on a car would hardly be seen.</summary>
    private const float BakedReach = 120;

    /// <summary>The outer share of a spot light's cone, by cosine, over which it fades.</summary>
    private const float Penumbra = 0.7f;

    private readonly List<Lamp> lamps = [];

    public void Fill(View view)
    {
        lamps.Clear();
        foreach (var light in view.Scene.Lamps)
        {
            var place = view.PlaceOf(light.Transform);
            if (!view.IsMinor && (!light.IsBaked || (view.Quality > QualityLevel.Low && place.Length() < BakedReach)))
            {
                lamps.Add(new Lamp(light, place));
            }
        }

        lamps.Sort((a, b) => a.Place.LengthSquared().CompareTo(b.Place.LengthSquared()));
    }

    /// <summary>One bit for each lamp that may shine on the box.</summary>
    public ulong Reaching(in Box box, bool isScenery)
    {
        ulong bits = 0;
        for (var i = 0; i < Math.Min(lamps.Count, MostPerView) && BitOperations.PopCount(bits) < MostPerSurface; i++)
        {
            if (!(isScenery && lamps[i].Light.IsBaked) && lamps[i].Reaches(box))
            {
                bits |= 1UL << i;
            }
        }

        return bits;
    }

    public void Send(ulong bits, ShaderProgram program)
    {
        Span<Vector4> values = stackalloc Vector4[MostPerSurface * VectorsPerLamp];
        var count = 0;
        for (var i = 0; i < Math.Min(lamps.Count, MostPerView); i++)
        {
            if ((bits >> i & 1) != 0)
            {
                lamps[i].Write(values[(count++ * VectorsPerLamp)..]);
            }
        }

        program.Set("uLampCount", count);
        program.Set("uLamps", values);
    }

    private readonly record struct Lamp(Light Light, Vector3 Place)
    {
        public bool Reaches(in Box box)
        {
            var axis = Light.Transform.Forward;
            return box.DistanceTo(Place) < Light.Range && (Light.Kind != LightKind.Spot || box.Along(axis).Far > Vector3.Dot(Place, axis));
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
