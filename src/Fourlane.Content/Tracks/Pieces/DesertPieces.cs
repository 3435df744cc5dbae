/*
 * Builds the desert's road pieces: Designs maps each piece's name to a builder that fills the Plot
 * it is given. Most builders call Roadside first, which lays the land from a Relief and adds
 * rails, lamps, wires and small growth, and then set landmarks, buttes and plants on it. Canyon
 * lays its own land between concrete walls, and RockTunnel leaves land and roadside to
 * ThroughHill, which has to bore the tunnel before the terrain is laid.
 */
using static Fourlane.Content.Plants;

namespace Fourlane.Content;

/// <summary>The desert: dunes, red rock and long straight wires.</summary>
internal static class DesertPieces
{
    private static readonly Color Gravel = Color.Hex(0xCBA070);
    private static readonly Lining Hewn =
        new(Color.Hex(0xD89060), Color.Hex(0xC07048), Color.Hex(0xB8744C), new Color(1, 0.85f, 0.6f), Roughness: 0.8f);

    /// <summary>
    /// The distance arrives without a sign, so both sides match: level up to 14, then rising to 7
    /// at 240.
    /// </summary>
    public static Landscape Landscape { get; } = new(x => 7 * Geometry.Ramp(14, 240, x), Sand, Color.Hex(0x827C7A));

    public static IReadOnlyDictionary<string, Action<Plot>> Designs { get; } = new Dictionary<string, Action<Plot>>
    {
        ["Road1"] = RoadHouse,
        ["Road2"] = CactusFlats,
        ["Road3"] = Dunes,
        ["Road4"] = Mesas,
        ["Road5"] = Boulders,
        ["Road6"] = Oasis,
        ["Road7"] = Arches,
        ["Road8"] = OilField,
        ["Road9"] = Monuments,
        ["Road10"] = Canyon,
        ["RoadTunnelTerrain"] = RockTunnel,
    };

    private static Color Sand(Vector3 place, float steepness)
    {
        var sand = Color.Lerp(Color.Hex(0xD89C5C), Color.Hex(0xEAC484), Noise.Fractal(place.X / 40, place.Z / 40, 2) * 1.6f - 0.3f);
        // Steepness is 1 less the upward part of the facet's normal, so sand begins to give way at
        // 0.04, a slope of about 16 degrees, and is all rock strata from 0.3, about 46 degrees.
        return Color.Lerp(sand, Rocks.Stratum(place.Y), Geometry.Ramp(0.04f, 0.3f, steepness));
    }

    private static void Roadside(Plot plot, Relief relief, Cover? cover = null, float lampSpacing = 100)
    {
        Terrain.Lay(plot, relief, cover);
        plot.GuardRail(Gravel);
        plot.StreetLamps(lampSpacing);
        plot.TelegraphLine(10.5f);
        plot.Scatter(DryGrass, 110, (8.9f, 26), 1.2f, areSmall: true);
        plot.Scatter(Rocks.Sandstone, 50, (9.5f, 30), 0.45f, areSmall: true);
        plot.Scatter(Scrub, 70, (11, 90));
    }

    /// <summary>Stands buttes about the plain, clear of the road and of the piece's ends.</summary>
    private static void Buttes(Plot plot, int count, (float Least, float Most) radius, (float Least, float Most) height, float farthest)
    {
        var side = plot.Any(Plot.Sides);
        // Shares the 280 metres between 60 and 340 evenly among the buttes. The division has to
        // stay fractional: a count of 3 gives steps of 93.3, not 93.
        foreach (var z in Plot.Every(280f / count, 60, 340))
        {
            side = -side;
            var size = plot.Between(radius.Least, radius.Most);
            // The distance grows with the radius, so that wide buttes stand back: one of radius 50
            // is centred at least 117 from the middle of the road, one of radius 5 at least 22.5.
            plot.Put(Rocks.Butte(size, plot.Between(height.Least, height.Most), (int)z),
                side * (size * 2.1f + plot.Between(12, farthest)), z);
        }
    }

    private static void RoadHouse(Plot plot)
    {
        var land = Terrain.Hills(12, 200, 110, seed: 21);
        // Holds the hills down to nothing as far as 61, a column distance of Terrain's grid, so
        // that the buildings by the road stand on level ground.
        Roadside(plot, (x, z) => land(x, z) * Geometry.Ramp(61, 110, MathF.Abs(x)), lampSpacing: 25);
        plot.FillingStation(200, Color.Hex(0x18A8A0), "LAST STOP");
        plot.Put(Landmarks.WaterTower, -22, 240);
        plot.Put(Buildings.House(Color.Hex(0xF2D8B0), Color.Hex(0xA8503A), floors: 1, bays: 8), -24, 190);
        plot.Billboard(-16, 140, "MOTEL", Color.Hex(0xD83C78), height: 9);
        plot.Scatter(Cacti, 30, (13, 90), where: (_, z) => MathF.Abs(z - 190) > 65);
        Buttes(plot, 2, (35, 50), (35, 50), 160);
    }

    private static void CactusFlats(Plot plot)
    {
        Roadside(plot, Terrain.Hills(14, 160, 90, seed: 22));
        plot.Scatter(Cacti, 110, (12, 110), 1.25f);
        plot.SpeedLimit(220, limit: 110);
        Buttes(plot, 3, (25, 45), (28, 48), 190);
    }

    private static void Dunes(Plot plot)
    {
        // Noise of 0.5 makes a crest and values towards 0 or 1 make troughs; squaring narrows the
        // crests. Beyond 110, noise of 0.5 gives the full 30 metres and 0.75 only 7.5. The x / 200
        // term makes the ridges run aslant.
        Roadside(
            plot,
            (x, z) => Geometry.Ramp(11, 110, MathF.Abs(x)) * 30
                * MathF.Pow(1 - MathF.Abs(Noise.Smooth(x / 90 + 9, z / 70 + x / 200, 23) * 2 - 1), 2),
            (place, _) => Color.Lerp(Color.Hex(0xEAB46C), Color.Hex(0xFADC9C), place.Y / 22));
        plot.Billboard(-17, 260, "ICE COLD", Color.Hex(0x2A8CE0));
        plot.Scatter(Cacti, 10, (13, 30));
    }

    private static void Mesas(Plot plot)
    {
        Roadside(plot, Terrain.Hills(10, 150, 80, seed: 24));
        Buttes(plot, 5, (32, 55), (30, 52), 50);
        plot.Scatter(Cacti, 40, (12, 50), 1.1f);
    }

    private static void Boulders(Plot plot)
    {
        Roadside(plot, Terrain.Hills(24, 110, 60, seed: 25));
        plot.Scatter(Rocks.Sandstone, 70, (15, 40), 2.6f);
        // The largest rocks start at 28, farther out than the smaller ones above, which start at
        // 15.
        plot.Scatter(Rocks.Sandstone, 90, (28, 150), 7);
        plot.Gantry(200, Color.Hex(0x8A4A28), "RED CANYON", "OASIS 12");
        plot.Scatter(Cacti, 26, (12, 40));
    }

    private static void Oasis(Plot plot)
    {
        var land = Terrain.Hills(16, 200, 90, seed: 26);
        // FromPool is 1 on the rim of an ellipse round (-58, 210). The ground sinks from there, by
        // the full 12 within 0.4, and Terrain turns what falls below Waterline into water. Grass
        // is pure at 0.8 and gives way to sand by about 1.13.
        Roadside(
            plot,
            (x, z) => land(x, z) - 12 * Geometry.Ramp(1, 0.4f, FromPool(x, z)),
            (place, steepness) => Color.Lerp(Color.Hex(0x74B048), Sand(place, steepness), (FromPool(place.X, place.Z) - 0.8f) * 3),
            lampSpacing: 50);
        plot.Scatter(Palms, 150, (12, 90), 1.2f, (_, z) => MathF.Abs(z - 200) < 140);
        plot.Scatter(Bushes, 120, (11, 50), 1.2f, (x, z) => FromPool(x, z) < 1.1f);

        static float FromPool(float x, float z) => new Vector2((x + 58) / 46, (z - 210) / 110).Length();
    }

    private static void Arches(Plot plot)
    {
        Roadside(plot, Terrain.Hills(22, 120, 70, seed: 27));
        plot.Place(Rocks.Arch(44, 21, seed: 1), new Vector3(0, 0, 120));
        plot.Place(Rocks.Arch(52, 28, seed: 2), new Vector3(3, 0, 290), turn: 15);
        Buttes(plot, 6, (7, 13), (22, 42), 50);
        plot.Scatter(Rocks.Sandstone, 50, (15, 70), 2.6f);
    }

    private static void OilField(Plot plot)
    {
        Roadside(plot, Terrain.Hills(9, 220, 120, seed: 28), lampSpacing: 50);
        plot.Scatter([Landmarks.PumpJack], 12, (19, 70), 1.3f);
        plot.Scatter([Landmarks.Derrick], 7, (32, 140), 1.2f);
        foreach (var z in Plot.Every(20, 220, 300))
        {
            plot.Put(Landmarks.Tank, -30, z);
        }

        plot.Overpass(150, Color.Hex(0xE8A020), halfSpan: 150);
    }

    private static void Monuments(Plot plot)
    {
        Roadside(plot, Terrain.Hills(9, 160, 80, seed: 29), (place, steepness) =>
            Color.Lerp(Sand(place, steepness), Color.Hex(0xD87C48), 0.5f));
        // The two sets are spaced 70 and 93.3 apart and each draws its own first side, so the slim
        // spires do not simply pair up with the broad buttes.
        Buttes(plot, 4, (16, 30), (55, 85), 110);
        Buttes(plot, 3, (5, 8), (35, 60), 70);
        plot.Scatter(Cacti, 36, (12, 70), 1.1f);
    }

    private static void Canyon(Plot plot)
    {
        Terrain.Lay(plot, (x, z) =>
        {
            // Noise moves the cliffs back by up to 9 along the road, and the sign of x gives each
            // side its own line. Where it is 0, a first wall climbs 15 between 10 and 19, a ledge
            // runs to 24, and a second wall adds 24 by 40.
            var inland = MathF.Abs(x) - 9 * Noise.Smooth(MathF.Sign(x) * 5, z / 30);
            return Geometry.Ramp(10, 19, inland) * 15 + Geometry.Ramp(24, 40, inland) * 24
                + 4 * Geometry.Ramp(12, 20, inland) * Noise.Smooth(x / 8, z / 12);
        });
        plot.ConcreteWall(Color.Hex(0xE8B030));
        plot.StreetLamps(50);
        plot.Scatter(Rocks.Sandstone, 80, (10.5f, 20), 1.3f);
        plot.Scatter(Cacti, 24, (10.5f, 30));
    }

    private static void RockTunnel(Plot plot)
    {
        // Lays the land as well, so the scattering has to come after it.
        plot.ThroughHill(Hewn, Color.Hex(0xC87848), Gravel, Terrain.Hills(46, 90, 60, seed: 31));
        plot.Scatter(Rocks.Sandstone, 70, (16, 70), 2.6f);
        plot.Scatter(Cacti, 40, (14, 70), 1.2f);
    }
}
