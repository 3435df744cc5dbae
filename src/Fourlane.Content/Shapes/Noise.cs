namespace Fourlane.Content;

/// <summary>Repeatable noise for shapes and textures, from 0 to 1. It draws nothing from the game's random numbers.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every pair of whole numbers.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)(seed + 1) * 0xC2B2AE3Du;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Gentle hills about one unit wide. With a period it repeats after so many units, for textures that tile.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Geometry.Ramp(0, 1, x - column), Geometry.Ramp(0, 1, y - row));
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), across), float.Lerp(At(0, 1), At(1, 1), across), up);

        float At(int right, int above) => Hash(Wrap(column + right), Wrap(row + above), seed);
        int Wrap(int cell) => period > 0 ? (cell % period + period) % period : cell;
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine and half as strong: clouds, rock, rough ground.</summary>
    public static float Fractal(float x, float y, int layers = 4, int seed = 0, int period = 0)
    {
        var (sum, total) = (0f, 0f);
        for (var layer = 0; layer < layers; layer++)
        {
            var fineness = 1 << layer;
            sum += Smooth(x * fineness, y * fineness, seed + layer, period * fineness) / fineness;
            total += 1f / fineness;
        }

        return sum / total;
    }
}
