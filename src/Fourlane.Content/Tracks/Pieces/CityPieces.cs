/*
 * Builds the city's road pieces: Designs maps each piece's name to a builder that fills the Plot
 * it is given. Most builders start with Roadside, or with Street, which calls Roadside and adds a
 * crossing, buildings and trees; Park and Bridge lay a Terrain instead. TunnelEnd joins half a
 * street to half a tunnel, and Tunnel alone makes the piece between two such ends. Variety within
 * a piece comes from the plot's Any and Between.
 */
using static Fourlane.Content.Plants;

namespace Fourlane.Content;

/// <summary>The city: streets of several quarters, a park, the docks, a bridge and a long tunnel.</summary>
internal static class CityPieces
{
    private const float Middle = Plot.Length / 2;

    private static readonly Color Paving = Color.Hex(0x9C9A96);
    private static readonly Lining Tiled = new(Color.Hex(0xE4ECF0), Color.Hex(0x1FA8C8), Color.Hex(0x767C86), Lamplight.Daywhite);

    private static readonly Quarter Towers = new(
        [Facade.Curtain, Facade.Curtain, Facade.Ribbed, Facade.Offices],
        Colors(0x7CB8F0, 0x86D4D8, 0xC8D8EC, 0x6C94D0, 0xE8E4DC), (9, 24), (6, 8));

    private static readonly Quarter Brick = new([Facade.Flats], Colors(0xEC8458, 0xD87058, 0xF8B880, 0xFCE4BC, 0xC88470), (3, 7), (4, 7));

    private static readonly Quarter Mixed = new(
        [Facade.Flats, Facade.Offices, Facade.Ribbed, Facade.Curtain],
        Colors(0xF0E4CC, 0xD89870, 0x9CC0E0, 0xE8E8E8, 0xC8B8A0), (4, 13), (5, 8));

    private static readonly Quarter OldTown =
        new([Facade.Flats], Colors(0xFFD070, 0xF09888, 0x98D0C0, 0xA0C0F0, 0xFFF0DC), (2, 4), (3, 4)) { Neon = 0.05f };

    /// <summary>
    /// Must stay below Mixed: static fields are set in the order they are written, so higher up
    /// this would copy a value not yet set.
    /// </summary>
    private static readonly Quarter Theatres = Mixed with { Walls = Colors(0x9888C8, 0xD888A8, 0x7890B8, 0xE0D0C0), Neon = 0.85f };

    /// <summary>
    /// The seam is 0 at any distance, so the land of Park and Bridge returns to 0 at both ends,
    /// close to the 0.1 of the level strips in the other pieces.
    /// </summary>
    public static Landscape Landscape { get; } = new(_ => 0, (_, _) => Paving, Color.Hex(0x6C7078));

    public static IReadOnlyDictionary<string, Action<Plot>> Designs { get; } = new Dictionary<string, Action<Plot>>
    {
        ["CityRoad1"] = Downtown,
        ["CityRoad2"] = plot => Street(plot, Brick, Oaks),
        ["CityRoad3"] = Boulevard,
        ["CityRoad4"] = Railway,
        ["CityRoad5"] = TheatreDistrict,
        ["CityRoad6"] = BuildingSite,
        ["CityPark"] = Park,
        ["CityRoad8"] = Docks,
        ["CityRoad7"] = plot => Street(plot, OldTown, Cherries),
        ["CityTunnelEntrance"] = plot => TunnelEnd(plot, open: (0, Middle), roofed: (Middle, Plot.Length)),
        ["CityTunnel"] = plot => Tunnel(plot, 0, Plot.Length),
        ["CityTunnelExit"] = plot => TunnelEnd(plot, open: (Middle, Plot.Length), roofed: (0, Middle)),
        ["CityRoad9"] = Plaza,
        ["CityBridge"] = Bridge,
    };

    private static Color[] Colors(params int[] rgb) => [.. rgb.Select(value => Color.Hex(value))];

    /// <summary>Pavements and lamps on level ground.</summary>
    private static void Roadside(Plot plot, float from = 0, float to = Plot.Length)
    {
        // Pieces that use these strips lay no Terrain; the strips reach 620, as far as its
        // outermost column.
        plot.Run([(Barriers.PavementEdge, 0.1f, Paving), (30, 0.1f, Paving), (620, 0.1f, Paving)], from, to, step: 25, Batch.Ground);
        plot.Pavement(from, to);
        plot.StreetLamps(25, from, to);
    }

    /// <summary>
    /// The crossing lies 100 past the start, so the span has to be longer than that, also when
    /// TunnelEnd passes only half a piece.
    /// </summary>
    private static void Street(Plot plot, Quarter quarter, Prop[] trees, float from = 0, float to = Plot.Length)
    {
        Roadside(plot, from, to);
        Roadway.Crossing(plot, from + 100);
        foreach (var side in Plot.Sides)
        {
            plot.Street(quarter, side, from, to);
            // The lowest quality keeps one tree in four on each side, by turns across the street.
            foreach (var z in Plot.Every(25, from, to))
            {
                // Counts the trees along the street. Odd ones go to Extra. Of the even ones, side
                // -1 puts 0, 4 and 8 in Solid and side 1 puts 2, 6 and 10 there; the rest go to
                // Spare.
                var tree = (int)(z / 25);
                plot.Put(plot.Any(trees), side * 9.6f, z + 2.5f, 0.68f, plot.Between(0, 360),
                    tree % 2 == 1 ? Batch.Extra : (tree + side + 1) % 4 == 0 ? Batch.Solid : Batch.Spare);
            }
        }
    }

    private static void Downtown(Plot plot)
    {
        Street(plot, Towers, Poplars);
        plot.Gantry(200, Furniture.Urban, "CENTRE", "HARBOUR");
    }

    private static void Boulevard(Plot plot)
    {
        Street(plot, Mixed, Palms);
        plot.SpeedLimit(50, limit: 70);
    }

    private static void Railway(Plot plot)
    {
        Street(plot, Brick with { Floors = (4, 9) }, Maples);
        plot.Overpass(150, Color.Hex(0x2E8A6A));
        plot.Overpass(300, Color.Hex(0xB8402E));
        foreach (var x in new[] { -17f, 0, 17 })
        {
            // Carriages 16.4 long stand 17 apart, which leaves gaps of 0.6. The window block is 3
            // deep against 2.8 for the body, so it shows by 0.1 on both faces instead of vanishing
            // inside.
            plot[Batch.Solid, 150].Paint(Color.Hex(0xFFC830)).Block(new Vector3(x, 7.6f, 147.5f), 16.4f, 3.4f, 2.8f)
                .Glowing(windows => windows.Paint(Color.Hex(0x6A94B4)).Block(new Vector3(x, 9.2f, 147.5f), 14.6f, 1.1f, 3));
        }
    }

    private static void TheatreDistrict(Plot plot)
    {
        Street(plot, Theatres, Palms);
        (float, string, int)[] adverts = [(75f, "NEON MILE", 0xC82888), (200f, "NITRO NIGHTS", 0x2848C8), (325f, "TURBO COLA", 0xD8342C)];
        foreach (var (z, text, rgb) in adverts)
        {
            var arch = Furniture.Truss(8.2f, 7, 1.3f, Color.Grey(0.25f)).Board(new Vector3(0, 7.9f, -0.4f), 13, 2.4f, Color.Hex(rgb))
                .Glowing(letters => letters.Paint(Color.White).Write(text, new Vector3(0, 7.9f, -0.7f), 1));
            plot.Place(arch, new Vector3(0, 0, z));
            plot.Lamplight.Add(new Vector3(0, 5, z), 22, Color.Hex(rgb), 0.9f);
        }
    }

    private static void BuildingSite(Plot plot)
    {
        Roadside(plot);
        plot.Street(Mixed, -1);
        plot.Backdrop(Towers, 1, 70);
        foreach (var z in Plot.Every(100))
        {
            var shell = new MeshBuilder { Color = Color.Hex(0xBEB8AC) };
            // Works from the top floor down. Each pass lays a slab at floor * 3.6 and stands
            // pillars from the level below up to it, so floor 1 has its pillars on the ground. The
            // slab colour is set again each time because the pillars leave their own behind.
            for (var floor = (int)plot.Between(4, 9); floor > 0; floor--)
            {
                shell.Paint(Color.Hex(0xBEB8AC)).Block(new Vector3(0, floor * 3.6f, 0), 18, 0.5f, 28).Paint(Color.Hex(0xC8582E));
                Array.ForEach([(-8, -13), (0, -13), (8, -13), (-8, 0), (-8, 13)], at =>
                    shell.Pillar(new Vector3(at.Item1, (floor - 1) * 3.6f, at.Item2), 0.6f, 3.6f));
            }

            plot.Put(shell, 27, z + 15);
            plot.Put(Landmarks.Crane, 21, z - 20, turn: plot.Between(-40, 40));
            plot[Batch.Solid, z].Paint(Color.Hex(0x2E74C0)).Block(new Vector3(13.2f, 0, z), 0.2f, 2.6f, 90);
        }
    }

    private static void Park(Plot plot)
    {
        var lawns = Terrain.Hills(7, 60, 50, seed: 41);
        // The first ramp keeps the lawns level up to 17, with full hills from 24; the second,
        // given backwards, fades them out from 82 to 110, so the ground is flat again before the
        // towers at 115. All four bounds are column distances of Terrain's grid.
        Terrain.Lay(plot, (x, z) =>
            lawns(x, z) * Geometry.Ramp(17, 24, MathF.Abs(x)) * Geometry.Ramp(110, 82, MathF.Abs(x)), HighwayPieces.Landscape.Cover);
        plot.Pavement();
        plot.StreetLamps();
        plot.Put(Landmarks.FerrisWheel, 46, 260);
        plot.Scatter([.. Oaks, .. Cherries], 90, (15, 44), 1.1f, (x, z) => x < 0 || z is < 170 or > 270);
        plot.Scatter(FarOaks, 90, (44, 105), 1.3f);
        plot.Scatter(Bushes, 60, (14, 22));
        plot.Scatter(Flowers, 120, (13.5f, 20), areSmall: true);
        plot.Backdrop(Towers, -1, 115);
        plot.Backdrop(Towers, 1, 115);
    }

    private static void Docks(Plot plot)
    {
        Roadside(plot);
        plot.Gantry(100, Furniture.Urban, "TUNNEL", "DOCK 4");
        foreach (var side in Plot.Sides)
        {
            plot.Backdrop(Brick, side, 75);
            foreach (var z in Plot.Every(12.5f))
            {
                for (var x = 17f; x < 30; x += 5.5f)
                {
                    // The upper bound grows with x, so stacks rise away from the road: the top
                    // level is at most 2 at x 17 and 4 at x 28. The cast cuts towards zero, so a
                    // draw between -1 and 1 gives one container. Counting down to level 0 leaves
                    // no gap beneath.
                    for (var level = (int)plot.Between(-1, x / 6); level >= 0; level--)
                    {
                        plot.Place(plot.Any(Landmarks.Containers), new Vector3(side * x, level * 2.6f, z));
                    }
                }
            }

            // Adding side * 90 here and subtracting side * 60 below puts crane and tank towards
            // opposite ends, and swaps those ends across the road.
            plot.Put(Landmarks.Crane, side * 40, Middle + side * 90, tint: new Color(1, 0.45f, 1));
            plot.Put(Landmarks.Tank, side * 46, Middle - side * 60, 1.5f);
        }
    }

    private static void Plaza(Plot plot)
    {
        Roadside(plot);
        plot.Street(Towers, 1);
        plot.Street(Mixed, -1, to: 100);
        plot.Backdrop(Mixed, -1, 80);
        plot.Put(Landmarks.TelevisionTower, -42, 330);
        plot.Billboard(-20, 180, "RADIO 1O1", Color.Hex(0x6A3CD0));
        plot.Scatter(Oaks, 70, (15, 60), where: (x, z) => x < 0 && z > 110);
    }

    private static void Bridge(Plot plot)
    {
        // Terrain cuts the relief off at Waterline, -4, and paints facets at that height as water.
        // Asking for -40 makes the blend from the seam reach the water soon after each end, so the
        // shore is short; a value near -4 would stretch it over the whole blend.
        Terrain.Lay(plot, (_, _) => -40, (_, _) => Terrain.Shore);
        plot.Parapet(Color.Hex(0xD8402E));
        plot.StreetLamps();
        plot.BridgeTower(100, Color.Hex(0xE04A32));
        plot.BridgeTower(300, Color.Hex(0xE04A32));
        foreach (var z in Plot.Every(80, 40, 360))
        {
            plot.Put(Landmarks.Sailboat, plot.Any(Plot.Sides) * plot.Between(35, 140), z, 1.3f, plot.Between(-30, 30));
        }
    }

    /// <summary>
    /// The two ranges have to meet at the same z, or the piece is left with a gap or an overlap
    /// between street and tunnel.
    /// </summary>
    private static void TunnelEnd(Plot plot, (float From, float To) open, (float From, float To) roofed)
    {
        Street(plot, Mixed, Oaks, open.From, open.To);
        Tunnel(plot, roofed.From, roofed.To);
    }

    /// <summary>A tunnel under a podium that carries a row of buildings at each end.</summary>
    private static void Tunnel(Plot plot, float from, float to)
    {
        const float Podium = 10.5f;
        // The portal is 1240 wide, twice the 620 that the ground reaches on either side, so its
        // wall closes off the whole view up to the podium's height. The buildings stand at that
        // same height, just inside each portal, and are turned opposite ways.
        plot.Bore(from, to, Tiled, Color.Hex(0xB4AEA4), new Vector2(1240, Podium));
        foreach (var (z, turn) in new[] { (from + 3, -90), (to - 3, 90) })
        {
            foreach (var x in Plot.Every(28, -70, 70))
            {
                plot.Place(Buildings.Block(plot, Mixed, bays: 8, hasShops: false), new Vector3(x, Podium, z), turn: turn);
            }
        }
    }
}
