namespace Fourlane.Content;

/// <summary>The meshes that a road piece is split into, by how they are drawn.</summary>
internal enum Batch
{
    /// <summary>Worn by the wheels, and drawn only close by.</summary>
    Asphalt,

    /// <summary>Plain, a little lower, all the way: the worn asphalt covers it where it is drawn.</summary>
    FarAsphalt,
    OneWayPaint,
    TwoWayPaint,
    Ground,
    Solid,

    /// <summary>Small things, drawn only close by.</summary>
    Near,

    /// <summary>Shop fronts and signs, which are lost in the distance long before their buildings are.</summary>
    Trim,

    /// <summary>Props that the lowest quality does without.</summary>
    Extra,
    Facades,

    /// <summary>Soft shade on the ground under trees and bridges.</summary>
    Shade,

    /// <summary>The walls of buildings that the lowest quality does without.</summary>
    ExtraFacades,

    /// <summary>The shade of props that the lowest quality does without.</summary>
    ExtraShade,

    /// <summary>
    /// Not a mesh of its own: a prop put down with it is one that the lowest quality does without, and it goes whole into
    /// <see cref="Extra"/>, <see cref="ExtraFacades"/> and <see cref="ExtraShade"/>, so that above the lowest it looks as if it
    /// stood in <see cref="Solid"/>. Its trim joins <see cref="Extra"/>, and so is drawn at every distance: give it to props
    /// that have none, as the plain blocks, trees and rocks.
    /// </summary>
    Spare,
}

/// <summary>A model that can be put down any number of times. It stands on the origin; a roadside one faces -x.</summary>
internal sealed record Prop(MeshBuilder Solid, MeshBuilder? Facades = null, MeshBuilder? Trim = null)
{
    /// <summary>The radius of the shade around its foot.</summary>
    public float Shade { get; init; }

    public static implicit operator Prop(MeshBuilder solid) => new(solid);
}

/// <summary>
/// A road piece in the making. z runs from 0 to <see cref="Length"/> and the road lies along x = 0. Shapes that are drawn
/// only so far are sorted into stretches by their z, so that what lies farther costs nothing; the rest is one mesh a batch.
/// </summary>
internal sealed class Plot(Landscape landscape, int seed)
{
    public const float Length = 400;
    public const float StretchLength = 50;
    public const int Stretches = (int)(Length / StretchLength);

    /// <summary>Metres from the road beyond which the ground is seen too flat for shade on it to show.</summary>
    private const float ShadeDistance = 36;

    /// <summary>Metres from the road's centre beyond which a strewn prop is filler, seen only in passing among many.</summary>
    private const float OffRoad = 36;

    /// <summary>The two sides of the road, as the sign of x.</summary>
    public static readonly IReadOnlyList<int> Sides = [-1, 1];

    private readonly Dictionary<(Batch Batch, int Stretch), MeshBuilder> shapes = [];
    private readonly Random random = new(seed);

    public Landscape Landscape { get; } = landscape;

    public Terrain? Terrain { get; set; }

    public Lamplight Lamplight { get; } = new();

    /// <summary>The hubs of wind turbines, whose rotors are objects of their own.</summary>
    public List<Vector3> Rotors { get; } = [];

    public MeshBuilder this[Batch batch, float z]
    {
        get
        {
            var count = StretchesOf(batch);
            var key = (batch, Math.Clamp((int)(z / Length * count), 0, count - 1));
            return shapes.TryGetValue(key, out var shape) ? shape : shapes[key] = new MeshBuilder();
        }
    }

    /// <summary>
    /// What is drawn only so far is cut finely, so that what lies farther costs nothing. What is drawn at every distance is cut
    /// as coarsely as its triangles allow: a draw costs about as much as a few hundred of them, but the triangles of a stretch
    /// behind the camera are still shaded before they are thrown away. The ground is worth cutting only where it is land.
    /// </summary>
    private int StretchesOf(Batch batch) => batch switch
    {
        Batch.Asphalt or Batch.Near or Batch.Trim or Batch.Shade or Batch.ExtraShade => Stretches,
        Batch.Solid or Batch.Extra => Stretches / 2,
        Batch.Ground when Terrain is not null => Stretches / 2,
        _ => 1,
    };

    /// <summary>The middles of the lengths into which a span divides.</summary>
    public static IEnumerable<float> Every(float spacing, float from = 0, float to = Length) =>
        Enumerable.Range(0, (int)MathF.Round((to - from) / spacing)).Select(i => from + (i + 0.5f) * spacing);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public bool Chance(float share) => random.NextSingle() < share;

    public T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public float HeightAt(float x, float z) => Terrain?.HeightAt(x, z) ?? 0;

    /// <summary>Stands a prop on the ground. On the left it is turned about, to face the road from there.</summary>
    public void Put(Prop prop, float x, float z, float scale = 1, float turn = 0, Batch batch = Batch.Solid, Color? tint = null) =>
        Place(prop, new Vector3(x, HeightAt(x, z), z), new Vector3(scale), turn + (x < 0 ? 180 : 0), batch, tint);

    public void Place(Prop prop, Vector3 place, Vector3? scale = null, float turn = 0, Batch batch = Batch.Solid, Color? tint = null)
    {
        var isSpare = batch == Batch.Spare;
        Add(isSpare ? Batch.Extra : batch, prop.Solid);
        Add(isSpare ? Batch.ExtraFacades : Batch.Facades, prop.Facades);
        Add(isSpare ? Batch.Extra : Batch.Trim, prop.Trim);
        if (prop.Shade > 0 && batch is Batch.Solid or Batch.Spare && MathF.Abs(place.X) < ShadeDistance)
        {
            ShadeGround(place, prop.Shade * (scale?.X ?? 1), isSpare ? Batch.ExtraShade : Batch.Shade);
        }

        void Add(Batch to, MeshBuilder? part)
        {
            if (part is not null)
            {
                using var frame = this[to, place.Z].At(place, new Vector3(0, turn, 0), scale ?? Vector3.One);
                this[to, place.Z].Add(part, tint);
            }
        }
    }

    /// <summary>Lines both sides of the road with props.</summary>
    public void Row(IReadOnlyList<Prop> props, float distance, float spacing, float from = 0, float to = Length, Batch batch = Batch.Solid)
    {
        foreach (var side in Sides)
        {
            foreach (var z in Every(spacing, from, to))
            {
                Put(Any(props), side * distance, z, batch: batch);
            }
        }
    }

    /// <summary>
    /// Strews props over dry land, more densely towards the road. Unless they are small, the lowest quality does without three
    /// in five of them, and four in five of those that stand off the road, where it keeps only enough to people the land.
    /// </summary>
    /// <param name="props">The kinds to choose from.</param>
    /// <param name="count">How many are tried.</param>
    /// <param name="distance">The nearest and the farthest from the road's centre.</param>
    /// <param name="scale">The middle of the range of sizes.</param>
    /// <param name="where">Says which places (x, z) will do.</param>
    /// <param name="areSmall">Whether they show only close by.</param>
    public void Scatter(
        IReadOnlyList<Prop> props, int count, (float Near, float Far) distance, float scale = 1,
        Func<float, float, bool>? where = null, bool areSmall = false)
    {
        for (var i = 0; i < count; i++)
        {
            var x = Any(Sides) * float.Lerp(distance.Near, distance.Far, MathF.Pow(Between(0, 1), 1.6f));
            var z = Between(2, Length - 2);
            if (HeightAt(x, z) > Terrain.Waterline + 1 && where?.Invoke(x, z) != false)
            {
                var batch = areSmall ? Batch.Near
                    : i % 5 < 2 ? Batch.Extra
                    : i % 5 < (MathF.Abs(x) < OffRoad ? 3 : 4) ? Batch.Spare
                    : Batch.Solid;
                Put(Any(props), x, z, scale * Between(0.7f, 1.35f), Between(0, 360), batch, Color.Grey(Between(0.8f, 1)));
            }
        }
    }

    /// <summary>
    /// Runs a profile along both sides of the road. It is given for the right side, where a part that climbs faces the road
    /// and one that leads outwards faces up; each part takes the colour of the point at which it begins.
    /// </summary>
    public void Run(IReadOnlyList<(float X, float Y, Color Color)> profile, float from = 0, float to = Length, float step = 12.5f,
        Batch batch = Batch.Solid)
    {
        foreach (var z in Every(step, from, to))
        {
            var (shape, near, far) = (this[batch, z], z - step / 2, z + step / 2);
            shape.Mirror(() =>
            {
                foreach (var (a, b) in profile.Zip(profile.Skip(1)))
                {
                    shape.Paint(a.Color).Polygon(new(a.X, a.Y, near), new(a.X, a.Y, far), new(b.X, b.Y, far), new(b.X, b.Y, near));
                }
            });
        }
    }

    public PieceModel Finish() => new(
        shapes.Where(entry => entry.Value.VertexCount > 0)
            .ToDictionary(entry => entry.Key, entry => entry.Value.Adjust(Lamplight.Bake).ToMesh()),
        Lamplight, Rotors);

    /// <summary>Darkens the road and its verges under something that spans them.</summary>
    public void ShadeRoad(float z, float length)
    {
        var rows = new[] { -0.75f, -0.35f, 0.35f, 0.75f }.Select(along => new[] { -12f, 12 }.Select(x =>
            new Vertex(new Vector3(x, 0.01f, z + along * length), Vector3.UnitY, default,
                Color.Black.WithAlpha(MathF.Abs(along) < 0.5f ? 0.35f : 0))).ToArray());
        this[Batch.Shade, z].Grid([.. rows]);
    }

    private void ShadeGround(Vector3 foot, float radius, Batch batch)
    {
        var rim = Outline.Circle(new Vector2(foot.X, foot.Z), radius, 7);
        this[batch, foot.Z].Face([At(new Vector2(foot.X, foot.Z), 0.55f), .. rim.Append(rim[0]).Select(point => At(point, 0))]);

        Vertex At(Vector2 point, float darkness) =>
            new(new Vector3(point.X, HeightAt(point.X, point.Y) + 0.22f, point.Y), Vector3.UnitY, default, Color.Hex(0x081820, darkness));
    }
}
