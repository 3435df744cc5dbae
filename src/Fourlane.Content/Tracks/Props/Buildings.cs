/*
 * Builds houses and city blocks as meshes and lines streets with them. Street walks along z,
 * places a Block with shops at each step, and hands over to Backdrop for the taller blocks behind.
 * Block works upwards: AddShops makes the ground floor, AddStoreys adds one or two tiers and
 * returns the point on which the next thing stands, and AddWalls maps the windows of FacadeTexture
 * onto the four sides. House uses AddWalls directly and adds its own roof. Sizes are counted in
 * bays and storeys, and random choices come from the plot.
 */
namespace Fourlane.Content;

/// <summary>A quarter of the city: what its buildings are like.</summary>
/// <param name="Facades">The kinds to choose from.</param>
/// <param name="Walls">The colours to choose from.</param>
/// <param name="Floors">The fewest and the most.</param>
/// <param name="Bays">The fewest and the most along the street.</param>
internal sealed record Quarter(Facade[] Facades, Color[] Walls, (int Least, int Most) Floors, (int Least, int Most) Bays)
{
    /// <summary>The share of the buildings that hang a neon sign out over the pavement.</summary>
    public float Neon { get; init; } = 0.15f;
}

/// <summary>Houses and city blocks. A building's front is the plane x = 0, and it is centred on z = 0.</summary>
internal static class Buildings
{
    /// <summary>
    /// One window column of the facade texture covers this width, so four bays make a wall of 12.8.
    /// </summary>
    public const float Bay = 3.2f;
    public const float Storey = 3.4f;

    /// <summary>
    /// Shops add this height beneath the counted floors, and AddWalls uses the same level as the
    /// limit of its street light.
    /// </summary>
    private const float ShopHeight = 4.6f;

    private static readonly Color[] Bright =
        [Color.Hex(0xE8483C), Color.Hex(0x21B5A0), Color.Hex(0xFFB42E), Color.Hex(0x3C86E8), Color.Hex(0xE858A8)];
    private static readonly Color[] Neons =
        [Color.Hex(0xFF4FA0), Color.Hex(0x30F0E0), Color.Hex(0xFFD040), Color.Hex(0x9A7CFF), Color.Hex(0x70FF70)];
    private static readonly string[] Trades = ["HOTEL", "CAFE", "BAR", "CLUB", "PIZZA", "CINEMA", "TAXI", "RADIO"];
    private static readonly Color ShopWindow = Color.Hex(0x6C94AC);
    private static readonly Color[] ShopLights =
        [new(1, 0.56f, 0.2f, 0), new(1, 0.62f, 0.32f, 0), new(0.5f, 0.55f, 0.5f, 0), new(0.8f, 0.3f, 0.3f, 0)];

    /// <summary>Builds up one side of a street: a front row with shops, and taller, plainer blocks behind it.</summary>
    public static void Street(this Plot plot, Quarter quarter, int side, float from = 0, float to = Plot.Length)
    {
        // Goes on while more than three bays, or 9.6, are left, so the last building is never a
        // sliver.
        for (var z = from + 1; to - z > 3 * Bay;)
        {
            // The 1 added to Most makes up for the cast, which drops the fraction. The second term
            // stops the building at the end of the street: with 12 units left, 12 / 3.2 is cut to
            // 3 bays.
            var bays = Math.Min((int)plot.Between(quarter.Bays.Least, quarter.Bays.Most + 1), (int)((to - z) / Bay));
            var middle = z + bays * Bay / 2;
            var setBack = plot.Chance(0.4f) ? plot.Between(1, 4) : 0;
            plot.Put(Block(plot, quarter, bays, hasShops: true), side * (Barriers.PavementEdge + setBack), middle);
            if (plot.Chance(quarter.Neon))
            {
                // Hangs 1.1 nearer the road than the building's own front, so it has to follow the
                // same setback.
                plot.Place(NeonSign(plot.Any(Trades), plot.Any(Neons)),
                    new Vector3(side * (Barriers.PavementEdge + setBack - 1.1f), 5.6f, middle), batch: Batch.Trim);
            }

            // Three times in ten a gap of 6 to 14 opens, and otherwise the neighbours stand 0.2
            // apart.
            z += bays * Bay + (plot.Chance(0.3f) ? plot.Between(6, 14) : 0.2f);
        }

        // The copy keeps the facades and walls and only raises the floors: a quarter of 3 to 6
        // gets a backdrop of 6 to 14.
        plot.Backdrop(quarter with { Floors = (quarter.Floors.Most, quarter.Floors.Most + 8) }, side, 42, from, to);
    }

    /// <summary>A loose row of plain blocks at a distance from the road, of which the lowest quality keeps every other one.</summary>
    public static void Backdrop(this Plot plot, Quarter quarter, int side, float distance, float from = 0, float to = Plot.Length)
    {
        foreach (var z in Plot.Every(50, from, to))
        {
            // A block has at most 8 bays, or 25.6, and shifts by up to 8, so centres stay at least
            // 34 apart and neighbours don't touch. The parity adds the side, so that the spare
            // blocks are staggered: for z below 50 the left one is solid and the right one spare.
            plot.Put(Block(plot, quarter, (int)plot.Between(6, 9), hasShops: false), side * distance * plot.Between(1, 1.7f),
                z + plot.Between(-8, 8), batch: ((int)(z / 50) + (side + 1) / 2) % 2 == 0 ? Batch.Solid : Batch.Spare);
        }
    }

    /// <summary>One building; a tall one steps back towards its top.</summary>
    public static Prop Block(Plot plot, Quarter quarter, int bays, bool hasShops)
    {
        // The third builder receives the shop fronts through Trim. House has none and passes two.
        var building = new Prop(new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        var (kind, color) = (plot.Any(quarter.Facades), plot.Any(quarter.Walls));
        var floors = (int)plot.Between(quarter.Floors.Least, quarter.Floors.Most + 1);
        var depth = (int)plot.Between(5, 8);
        // A building of more than 10 floors has a six in ten chance of a setback. Twelve floors at
        // 0.5 give a lower tier of 6, and at least one floor is left for the upper tier.
        var lower = floors > 10 && plot.Chance(0.6f) ? (int)(floors * plot.Between(0.35f, 0.7f)) : floors;
        // The middle of the footprint, half the depth behind the front, at the height reached so
        // far.
        var top = new Vector3(depth * Bay / 2, hasShops ? ShopHeight : 0, 0);
        if (hasShops)
        {
            AddShops(building, plot, depth * Bay, bays, color);
        }

        top = AddStoreys(building, plot, top, (depth, lower, bays), kind, color);
        if (lower < floors)
        {
            // The upper tier is centred on the lower one and a bay less deep, so it steps back
            // half a bay at front and rear. It is two bays shorter, but never under two.
            top = AddStoreys(building, plot, top, (depth - 1, floors - lower, Math.Max(2, bays - 2)), kind, color);
        }

        building.Solid.Paint(color * 0.75f).Block(top, 6, 3, 4);
        if (floors > 14)
        {
            building.Solid.Paint(Color.Grey(0.8f)).Beam(top, top + Vector3.UnitY * 14, 0.7f, 0.15f)
                .Glowing(beacon => beacon.Paint(Color.Hex(0xFF3020)).Block(top + Vector3.UnitY * 14, 0.7f, 0.7f, 0.7f), 1);
        }

        return building;
    }

    /// <summary>A house under a pitched roof, its gable towards the oncoming driver.</summary>
    public static Prop House(Color walls, Color roof, int floors = 2, int bays = 3, int depth = 3)
    {
        var house = new Prop(new MeshBuilder(), new MeshBuilder());
        var (half, eaves, end) = (depth * Bay / 2, floors * Storey, bays * Bay / 2);
        // Looks for the first texture row whose second window is lit and starts the walls there,
        // so that a house shows a light downstairs at night. First would throw if no row had one.
        var wakeful = Enumerable.Range(0, FacadeTexture.Floors).First(floor => FacadeTexture.IsLit(1, floor));
        // The default foot centres the house on x = 0 as well, so its walls run from -half to
        // half, not back from the front as in Block.
        AddWalls(house.Facades!, default, (depth, floors, bays), Facade.Flats, walls, firstFloor: wakeful);
        // The base reaches 3 below the ground to close the gap on a slope. The gables are a prism
        // in the wall colour, and the roof is a bent slab over it that overhangs by 0.7 at the
        // eaves and 0.5 at the ends.
        house.Solid.Paint(walls * 0.6f).Block(new Vector3(0, -3, 0), 2 * half, 3, 2 * end)
            .Paint(walls * 0.9f).Extrude(Outline.Of(-half, eaves, 0, eaves + 3, half, eaves), -end, end)
            .Paint(roof).Extrude(Outline.Of(-half - 0.7f, eaves - 0.4f, 0, eaves + 3.5f, half + 0.7f, eaves - 0.4f, 0, eaves + 3),
                -end - 0.5f, end + 0.5f)
            .Paint(walls * 0.7f).Block(new Vector3(half / 2, eaves + 1, 1), 0.8f, 2.6f, 0.8f);
        return house;
    }

    /// <summary>
    /// Stacks floors on foot, caps them with a slab slightly wider than the walls, and returns the
    /// centre of their top for the next tier. The random first row keeps buildings of one kind from
    /// lighting the same windows.
    /// </summary>
    private static Vector3 AddStoreys(Prop building, Plot plot, Vector3 foot, (int Depth, int Floors, int Bays) size,
        Facade kind, Color color)
    {
        AddWalls(building.Facades!, foot, size, kind, color, (int)plot.Between(0, FacadeTexture.Floors));
        var top = foot + Vector3.UnitY * size.Floors * Storey;
        building.Solid.Paint(Color.Lerp(color, Color.White, 0.35f)).Block(top, size.Depth * Bay + 0.7f, 0.8f, size.Bays * Bay + 0.7f);
        return top;
    }

    private static void AddWalls(MeshBuilder shape, Vector3 foot, (int Depth, int Floors, int Bays) size, Facade kind, Color color,
        int firstFloor)
    {
        var (x, z, up) = (Vector3.UnitX * size.Depth * Bay / 2, Vector3.UnitZ * size.Bays * Bay / 2, Vector3.UnitY * size.Floors * Storey);
        // Remembered so that the Adjust below touches only the walls added here and not those of
        // an earlier tier.
        var first = shape.VertexCount;
        shape.Paint(color);
        // Each wall is given from left to right as seen from outside, which keeps its face
        // outwards and its windows unmirrored. The ends are as long as the depth, the front and
        // back as long as the bays.
        Wall(-x - z, x - z, size.Depth);
        Wall(-x + z, -x - z, size.Bays);
        Wall(x + z, -x + z, size.Depth);
        Wall(x - z, x + z, size.Bays);
        // Only corners at or below shop height are darkened and lit, so the glow fades up the
        // wall. Walls over shops start exactly at that height and still count. A house of one
        // floor, 3.4 high, is tinted all over.
        shape.Adjust(vertex => vertex.Position.Y > ShopHeight
            ? vertex
            : vertex with { Color = color * 0.9f, BakedLight = Lamplight.Sodium * 0.1f }, first);

        void Wall(Vector3 left, Vector3 right, int bays)
        {
            // A facade kind owns 8 of the 32 texture columns, so Offices starts at 0.25 and 4 bays
            // span 0.125. The cap of 8 keeps a wider wall out of the next kind's columns by
            // stretching its windows. Rows may run past 1, as the texture repeats.
            var from = new Vector2((int)kind / (float)FacadeTexture.Kinds, firstFloor / (float)FacadeTexture.Floors);
            var span = new Vector2(Math.Min(bays, FacadeTexture.Bays) / (float)(FacadeTexture.Bays * FacadeTexture.Kinds),
                size.Floors / (float)FacadeTexture.Floors);
            shape.Quad(foot + left, foot + left + up, foot + right + up, foot + right, from, from + span);
        }
    }

    private static void AddShops(Prop building, Plot plot, float depth, int bays, Color color)
    {
        var length = bays * Bay;
        var shape = building.Trim!;
        building.Solid.Paint(color * 0.72f).Block(new Vector3(depth / 2, 0, 0), depth, ShopHeight, length)
            .Paint(Color.Lerp(color, Color.White, 0.4f))
            .Block(new Vector3(depth / 2, ShopHeight - 0.3f, 0), depth + 0.5f, 0.45f, length + 0.3f);
        // One shop for every two bays and at least one: 7 bays, 22.4 long, give three shops of
        // about 7.47.
        var width = length / Math.Max(1, bays / 2);
        foreach (var z in Plot.Every(width, -length / 2, length / 2))
        {
            // Windows and awnings are modelled facing -z, and this frame turns them to the street
            // at -x. It ends with each pass of the loop, so frames don't pile up.
            using var front = shape.At(new Vector3(0, 0, z), new Vector3(0, 90, 0));
            AddShopWindow(shape, plot, width - 1.2f);
            AddAwning(shape, plot.Any(Bright), width - 1);
        }

        foreach (var end in Plot.Sides)
        {
            // The side window is 4.6 wide and centred 3.4 behind the front, so it stays 1.1 clear
            // of the corner.
            using var gable = shape.At(new Vector3(3.4f, 0, end * length / 2), new Vector3(0, end > 0 ? 180 : 0, 0));
            AddShopWindow(shape, plot, 4.6f);
        }
    }

    /// <summary>Three panes facing -z, dark by day and lit from within at night.</summary>
    private static void AddShopWindow(MeshBuilder shape, Plot plot, float width)
    {
        const float Sill = 0.7f;
        var (first, light) = (shape.VertexCount, plot.Any(ShopLights));
        foreach (var x in Plot.Every(width / 3, -width / 2, width / 2))
        {
            shape.Plate(new Vector3(x, Sill + 1.25f, -0.06f), width / 3 - 0.22f, 2.5f);
        }

        // The panes run from 0.7 to 3.2, so their upper corners get the full colour and the lower
        // ones half, which shades the glass downwards. Starting at first leaves earlier shops
        // alone.
        shape.Adjust(vertex => vertex with { Color = ShopWindow * (vertex.Position.Y > 2 ? 1 : 0.5f), BakedLight = light }, first);
    }

    private static void AddAwning(MeshBuilder shape, Color color, float width)
    {
        const int Stripes = 5;
        for (var i = 0; i < Stripes; i++)
        {
            var (left, right) = (width * i / Stripes - width / 2, width * (i + 1) / Stripes - width / 2);
            // With an odd number of stripes, both outer ones have the full colour.
            shape.Paint(i % 2 == 0 ? color : Color.Lerp(color, Color.White, 0.8f))
                .Polygon(new(left, 3, -1.6f), new(left, 4, 0), new(right, 4, 0), new(right, 3, -1.6f));
        }

        // Mirror closes the two ends, while the underside spans the whole width and is drawn once,
        // after it.
        shape.Paint(color * 0.8f).Mirror(() => shape.Polygon(new(width / 2, 3, -1.6f), new(width / 2, 4, 0), new(width / 2, 3, 0)))
            .Polygon(new(-width / 2, 3, -1.6f), new(width / 2, 3, -1.6f), new(width / 2, 3, 0), new(-width / 2, 3, 0));
    }

    private static MeshBuilder NeonSign(string word, Color color)
    {
        const float Line = 1.35f;
        // The letters stand one below another: HOTEL takes 5 * 1.35 + 0.6 = 7.35, and its first
        // letter is centred at 6.375.
        var height = word.Length * Line + 0.6f;
        var shape = new MeshBuilder().Glowing(rim => rim.Paint(color).Block(default, 1.9f, height, 0.3f), 0.45f);
        // Smaller than the glowing slab and in front of it, so that a thin bright rim shows all
        // round.
        shape.Paint(Color.Hex(0x1C1830)).Plate(new Vector3(0, height / 2, -0.22f), 1.65f, height - 0.25f);
        for (var i = 0; i < word.Length; i++)
        {
            var place = new Vector3(0, height - 0.3f - (i + 0.5f) * Line, -0.32f);
            shape.Glowing(letter => letter.Paint(color).Write(word[i..(i + 1)], place, 0.95f), 0.5f);
        }

        return shape;
    }
}
