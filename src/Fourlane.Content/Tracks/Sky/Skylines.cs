namespace Fourlane.Content;

/// <summary>What lies on the horizon: two ranges of mountains, mesas or towers, whose feet are lost in the haze.</summary>
internal static class Skylines
{
    /// <summary>Degrees to either side of the road, which is more than the widest window shows.</summary>
    private const float Reach = 76;

    public static void Add(MeshBuilder shape, string track, Daylight light, SkyDetail detail)
    {
        for (var range = 0; range < 2; range++)
        {
            var color = Color.Lerp(light.Haze, light.Distance, range == 0 ? 0.5f : 0.78f);
            var line = track switch
            {
                LevelDesing.City => Towers(range),
                LevelDesing.Desert => Ridge(azimuth => Mesas(azimuth, range), detail),
                _ => Ridge(azimuth => Mountains(azimuth, range), detail),
            };
            Color ColorAt(Vector2 point) => Color.Lerp(light.Haze, color, point.Y / 3.5f);
            if (track == LevelDesing.City && !detail.AreRoofsFeathered)
            {
                // Each roof on its own: the steps between them are upright, and would take triangles that show nothing.
                foreach (var roof in line.Chunk(2))
                {
                    SkyDome.Silhouette(shape, roof, 0, ColorAt, isFeathered: false);
                }
            }
            else
            {
                SkyDome.Silhouette(shape, line, 0, ColorAt);
            }

            if (track == LevelDesing.City && light.IsNight)
            {
                AddWindows(shape, line, detail.WindowShare);
            }
        }
    }

    /// <summary>Even steps, or steps that widen towards the sides, as much in the middle as they would be even.</summary>
    private static Vector2[] Ridge(Func<float, float> heightAt, SkyDetail detail) =>
    [
        .. Geometry.Steps(detail.RidgeSteps, t => (t * 2 - 1) * Reach)
            .Select(even => even * (1 + detail.Widening * MathF.Pow(even / Reach, 2)) / (1 + detail.Widening))
            .Select(azimuth => new Vector2(azimuth, heightAt(azimuth))),
    ];

    private static float Mountains(float azimuth, int range)
    {
        var peaks = 1 - MathF.Abs(Noise.Fractal(azimuth / 17 + 40, range * 9, 4, seed: 3) * 2 - 1) * 2.2f;
        return range == 0 ? 2.5f + 5 * MathF.Max(0, peaks) : 1.2f + 3.6f * Noise.Fractal(azimuth / 11 + 40, 3, 3);
    }

    private static float Mesas(float azimuth, int range)
    {
        var rock = Noise.Smooth(azimuth / 6.5f + 40, range * 7, seed: 8);
        return 0.8f + Geometry.Ramp(0.25f, 0.55f, rock) * 1.2f + Geometry.Ramp(0.52f, 0.6f, rock) * (range == 0 ? 3.4f : 1.8f);
    }

    private static Vector2[] Towers(int range)
    {
        List<Vector2> line = [];
        for (var azimuth = -Reach; azimuth < Reach;)
        {
            var width = 1.2f + 1.6f * Noise.Hash(line.Count, range);
            var height = (range == 0 ? 3 : 1.5f) + (range == 0 ? 7 : 4.5f) * MathF.Pow(Noise.Hash(line.Count, range, seed: 1), 2);
            line.AddRange(new Vector2(azimuth, height), new Vector2(azimuth += width, height));
        }

        return [.. line];
    }

    /// <param name="share">How many of each tower's windows are drawn, from 0 to 1.</param>
    private static void AddWindows(MeshBuilder shape, Vector2[] towers, float share)
    {
        foreach (var roof in towers.Chunk(2).Where(roof => MathF.Abs(roof[0].X) < 50))
        {
            for (var i = 0; i < roof[0].Y * 1.2f * share; i++)
            {
                var seed = (int)(roof[0].X * 10);
                var azimuth = float.Lerp(roof[0].X, roof[1].X, 0.15f + 0.7f * Noise.Hash(i, seed));
                SkyDome.Speck(shape, azimuth, roof[0].Y * (0.25f + 0.7f * Noise.Hash(i, seed, 1)), 0.1f, Color.Hex(0xFFD890, 0.6f));
            }
        }
    }
}
