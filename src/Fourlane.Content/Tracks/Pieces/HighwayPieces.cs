/*
 * Dresses the pieces of the highway with ground, rails, lamps, trees and landmarks. Designs maps a
 * piece's name to the method that fills a Plot for it, so a design runs only when its delegate is
 * invoked. A design lays its ground first, through Roadside, Terrain.Lay or ThroughHill, and then
 * puts things on it, some of which ask the plot for the height of the ground. Roadside holds the
 * common edge of guard rail, lamps, flowers and bushes, and designs with another kind of edge do
 * without it. Grass colours the slopes and Groves gathers distant trees into clumps.
 */
using static Fourlane.Content.Plants;

namespace Fourlane.Content;

/// <summary>The highway: green hills, woods, farms and lakes.</summary>
internal static class HighwayPieces
{
    private static readonly Color Gravel = Color.Hex(0xA59C84);
    /// <summary>
    /// Field picks from these by hash, so changing their order or number recolours the farmland.
    /// </summary>
    private static readonly Color[] Crops =
        [Color.Hex(0xE8C852), Color.Hex(0x8DC048), Color.Hex(0xF2DE3C), Color.Hex(0x9A78C8), Color.Hex(0x5FA544), Color.Hex(0xA07848)];
    private static readonly Lining Tiled = new(Color.Hex(0xE8E4DA), Color.Hex(0xE8A030), Color.Hex(0x8A8884), Lamplight.Sodium);

    /// <summary>
    /// Built once and shared by Farmland, which takes the first by index, and Village, which picks
    /// at random.
    /// </summary>
    private static readonly Prop[] Cottages =
    [
        Buildings.House(Color.Hex(0xFFF4E0), Color.Hex(0xC8502E)),
        Buildings.House(Color.Hex(0xFFDC98), Color.Hex(0x8A4A38), floors: 1, bays: 4),
        Buildings.House(Color.Hex(0xDCE8F0), Color.Hex(0x4A5568), bays: 4),
    ];

    /// <summary>
    /// The ramp takes the height from 0 at 14 from the road to 16 at 260.
    /// </summary>
    public static Landscape Landscape { get; } = new(x => 16 * Geometry.Ramp(14, 260, x), Grass, Color.Hex(0x757880));

    /// <summary>
    /// The keys are matched exactly, case included, and must be unique for the dictionary to be
    /// built by its indexer without one design replacing another.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Plot>> Designs { get; } = new Dictionary<string, Action<Plot>>
    {
        ["Road1"] = Meadows,
        ["Road2"] = PineForest,
        ["Road3"] = Interchange,
        ["Road4"] = WindFarm,
        ["Road5"] = RockCutting,
        ["Road6"] = Services,
        ["Road7"] = Farmland,
        ["Road8"] = PoplarAvenue,
        ["Road9"] = Lake,
        ["Road10"] = Village,
        ["Road11"] = AutumnWoods,
        ["Road12"] = Foothills,
        ["RoadTunnelTerrain"] = HillTunnel,
    };

    private static Color Grass(Vector3 place, float steepness)
    {
        // The factor and offset stretch the noise about its middle: 0.5 stays 0.5, while 0.1875
        // already gives 0 and 0.8125 gives 1, so full light and full dark green both turn up
        // often.
        var green = Color.Lerp(Color.Hex(0x4A9440), Color.Hex(0x90BC4C), Noise.Fractal(place.X / 45, place.Z / 45, 2) * 1.6f - 0.3f);
        // Casting to whole numbers gives one shade to a band a ninth of a unit high and one unit
        // long, which makes the rock look layered.
        var rock = Color.Lerp(Color.Hex(0x94968E), Color.Hex(0xC0B6A0), Noise.Hash((int)(place.Y * 9), (int)place.Z));
        // Ground flatter than 0.14 is plain grass, ground steeper than 0.42 is bare rock, and 0.28
        // is an even mix.
        return Color.Lerp(green, rock, Geometry.Ramp(0.14f, 0.42f, steepness));
    }

    private static void Roadside(Plot plot, Relief relief, Cover? cover = null, float lampSpacing = 50)
    {
        Terrain.Lay(plot, relief, cover);
        plot.GuardRail(Gravel);
        plot.StreetLamps(lampSpacing);
        plot.Scatter(Flowers, 150, (8.9f, 20), areSmall: true);
        plot.Scatter(Bushes, 36, (10, 26));
    }

    private static void Meadows(Plot plot)
    {
        Roadside(plot, Terrain.Hills(42, 170, 130, seed: 1));
        plot.Gantry(150, Furniture.Motorway, "NORTHGATE", "LAKESIDE");
        plot.SpeedLimit(300, limit: 120);
        plot.Scatter(Oaks, 44, (14, 60), 1.2f);
        plot.Scatter(FarOaks, 170, (50, 260), 1.3f, Groves);
    }

    private static void PineForest(Plot plot)
    {
        Roadside(plot, Terrain.Hills(50, 140, 110, seed: 2), (place, steepness) => Grass(place, steepness) * 0.8f);
        plot.Scatter(Pines, 130, (13, 36), 1.15f);
        plot.Scatter(FarPines, 480, (32, 200), 1.45f);
        plot.Scatter(Rocks.Granite, 20, (10, 22));
    }

    private static void Interchange(Plot plot)
    {
        var hills = Terrain.Hills(26, 150, 120, seed: 3);
        // The extra 8 units form banks for the ends of the two bridges. They rise between 20 and
        // 50 from the road, stand at full height within 70 of z = 225, which is midway between the
        // bridges, and fade out by 130. Moving a bridge means moving the 225 too, here and in the
        // oaks below.
        Roadside(plot, (x, z) =>
            hills(x, z) + 8 * Geometry.Ramp(20, 50, MathF.Abs(x)) * Geometry.Ramp(130, 70, MathF.Abs(z - 225)), lampSpacing: 25);
        plot.Gantry(75, Furniture.Motorway, "AIRPORT", "EXIT 27");
        plot.Overpass(175, Color.Hex(0x3A7CC0));
        plot.Overpass(275, Color.Hex(0xD0563A));
        plot.Billboard(-19, 340, "TURBO COLA", Color.Hex(0xD8342C));
        // Leaves out oaks within 12 of either bridge: z = 170 gives |55 - 50| = 5 and is dropped,
        // z = 225 gives 50 and is kept.
        plot.Scatter(Oaks, 40, (15, 70), 1.1f, (_, z) => MathF.Abs(MathF.Abs(z - 225) - 50) > 12);
        plot.Scatter(FarOaks, 110, (70, 240), 1.3f, Groves);
    }

    private static void WindFarm(Plot plot)
    {
        Roadside(plot, Terrain.Hills(26, 130, 150, seed: 4));
        foreach (var z in Plot.Every(50))
        {
            // Turbines change sides with each 50 units of road: a z below 50 gives index 0 and the
            // right, one from 50 to 100 gives the left.
            plot.WindTurbine(((int)(z / 50) % 2 == 0 ? 1 : -1) * plot.Between(38, 130), z);
        }

        plot.Scatter(Oaks, 22, (15, 60));
        plot.Scatter(FarOaks, 120, (60, 260), 1.1f, Groves);
    }

    private static void RockCutting(Plot plot)
    {
        var hills = Terrain.Hills(44, 130, 90, seed: 5);
        // The rock face climbs between 10 and 22 from the road. Noise of 0.5 makes it 14 high, and
        // the larger divisor for z draws its bumps out along the road.
        Terrain.Lay(plot, (x, z) => hills(x, z) + Geometry.Ramp(10, 22, MathF.Abs(x)) * (7 + 14 * Noise.Smooth(x / 9, z / 22)));
        plot.ConcreteWall(Color.Hex(0xD8483A));
        plot.StreetLamps(50);
        plot.Scatter(Rocks.Granite, 90, (10.5f, 22), 1.5f);
        plot.Scatter(Pines, 70, (22, 50));
        plot.Scatter(FarPines, 160, (45, 170), 1.3f);
    }

    private static void Services(Plot plot)
    {
        var hills = Terrain.Hills(34, 190, 120, seed: 6);
        // On the right the hills are pressed flat as far as x = 61, so that the forecourt, which
        // ends at x = 43, lies on level ground. The left side keeps its hills.
        Roadside(plot, (x, z) => hills(x, z) * (x > 0 ? Geometry.Ramp(61, 110, x) : 1), lampSpacing: 25);
        plot.FillingStation(220, Color.Hex(0xE0382C), "FUEL");
        plot.Gantry(50, Furniture.Urban, "NORTHGATE", "SERVICES");
        plot.Billboard(-18, 300, "MOTEL", Color.Hex(0x7A44C8));
        // Keeps the right side free of oaks from z = 115 to 265, which takes in the forecourt and
        // its tall sign at z = 175.
        plot.Scatter(Oaks, 50, (14, 70), 1.1f, (x, z) => x < 0 || MathF.Abs(z - 190) > 75);
        plot.Scatter(FarOaks, 130, (70, 240), 1.3f, Groves);
    }

    private static void Farmland(Plot plot)
    {
        // A strip of grass 17 wide stays beside the road, and the crops begin beyond it.
        Roadside(plot, Terrain.Hills(30, 190, 170, seed: 7), (place, steepness) =>
            MathF.Abs(place.X) < 17 ? Grass(place, steepness) : Field(place));
        plot.Put(Buildings.House(Color.Hex(0xD04434), Color.Hex(0x5A5F68), floors: 2, bays: 6, depth: 4), 36, 160);
        plot.Put(Landmarks.Silo, 30, 180);
        plot.Put(Landmarks.Silo, 38, 182, 0.85f);
        plot.Put(Cottages[0], -34, 300);
        plot.TelegraphLine(-11);
        plot.Scatter([Landmarks.HayBale], 40, (18, 60), 1.2f);
        // Oaks stand only in the first 22 units of each hundred, so they line the edges where
        // Field changes crop.
        plot.Scatter(Oaks, 60, (18, 150), 1.1f, (_, z) => z % 100 < 22);

        // Hashes a signed band across the road and a hundred-unit step along it, so one field has
        // one crop and the two sides differ. A place at x = -80, z = 250 hashes -2 and 2. A hash
        // of 0.5 then picks Crops[3].
        static Color Field(Vector3 place) =>
            Crops[(int)(Noise.Hash(MathF.Sign(place.X) * (MathF.Abs(place.X) < 61 ? 1 : MathF.Abs(place.X) < 148 ? 2 : 3),
                (int)(place.Z / 100), 3) * Crops.Length)];
    }

    private static void PoplarAvenue(Plot plot)
    {
        Roadside(plot, Terrain.Hills(34, 200, 140, seed: 8));
        plot.Row(Poplars, 12.5f, 12.5f);
        plot.Scatter(FarOaks, 170, (40, 240), 1.3f, Groves);
    }

    private static void Lake(Plot plot)
    {
        var hills = Terrain.Hills(60, 330, 130, seed: 9);
        // Within 90 of the road the ramp is 0, which leaves a level bed at -12, and the shores
        // rise from there to 260. The boats below keep to that 90.
        Terrain.Lay(plot, (x, z) => hills(x, z) * Geometry.Ramp(90, 260, MathF.Abs(x)) - 12);
        plot.Parapet(Color.Hex(0x2F78C8));
        plot.StreetLamps(50);
        plot.BowBridge(200, 150, Color.Hex(0xE8503A));
        plot.Scatter(FarPines, 380, (20, 330), 1.4f);
        foreach (var z in Plot.Every(70, 60, 340))
        {
            plot.Put(Landmarks.Sailboat, plot.Any(Plot.Sides) * plot.Between(30, 90), z, turn: plot.Between(-30, 30));
        }
    }

    private static void Village(Plot plot)
    {
        Roadside(plot, Terrain.Hills(36, 150, 140, seed: 10), lampSpacing: 25);
        plot.NoiseWall(150, 250);
        plot.Overpass(350, Color.Hex(0x4A9A6A), halfSpan: 90);
        plot.Put(Landmarks.Steeple, -42, 200);
        foreach (var z in Plot.Every(30, 20, 320))
        {
            // The near row stands square to the road and the far one is turned at random. Each
            // house draws its own side, so both may land on the same one.
            plot.Put(plot.Any(Cottages), plot.Any(Plot.Sides) * plot.Between(22, 30), z);
            plot.Put(plot.Any(Cottages), plot.Any(Plot.Sides) * plot.Between(52, 95), z, turn: plot.Between(0, 90));
        }

        plot.Scatter(Cherries, 20, (13, 16), 0.8f, (_, z) => z < 335);
        plot.Scatter(FarOaks, 120, (40, 220), 1.2f);
    }

    private static void AutumnWoods(Plot plot)
    {
        // Lays the grass first and then tints it 45 per cent towards gold, rock included.
        Roadside(plot, Terrain.Hills(44, 140, 110, seed: 11), (place, steepness) =>
            Color.Lerp(Grass(place, steepness), Color.Hex(0xC8A040), 0.45f));
        plot.Scatter(Maples, 100, (13, 36), 1.3f);
        plot.Scatter(FarMaples, 280, (34, 190), 1.5f);
    }

    private static void Foothills(Plot plot)
    {
        Roadside(plot, Terrain.Hills(85, 190, 100, seed: 12));
        plot.Gantry(250, Furniture.Motorway, "HIGH PASS", "TUNNELS");
        plot.Row([Landmarks.Pylon], 46, 130);
        plot.Scatter(Rocks.Granite, 50, (11, 60), 2);
        plot.Scatter(Pines, 50, (14, 44));
        plot.Scatter(FarPines, 260, (40, 200), 1.4f);
    }

    private static void HillTunnel(Plot plot)
    {
        // Takes the place of Terrain.Lay here, since the hill has to be shaped round the tunnel.
        plot.ThroughHill(Tiled, Color.Hex(0xD2CABA), Gravel, Terrain.Hills(60, 150, 100, seed: 13));
        plot.Scatter(Pines, 70, (13, 50), where: (x, _) => MathF.Abs(x) > 14);
        plot.Scatter(FarPines, 240, (30, 180), 1.4f);
    }

    /// <summary>
    /// Smooth noise sampled at a fiftieth of the scale makes woods and clearings some tens of units
    /// across. Adding 20 keeps the first coordinate positive for x above -1000.
    /// </summary>
    private static bool Groves(float x, float z) => Noise.Smooth(x / 50 + 20, z / 50) > 0.45f;
}
