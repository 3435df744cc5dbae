namespace Fourlane.Content;

/// <summary>
/// What cars mirror. The maps turn about x as the car drives, so the sky is a band right round that axis,
/// and the roadside lies about its two poles.
/// </summary>
internal static class Reflections
{
    private const int Size = 48;

    public static CubeMap Tunnel { get; } = new(Size, towards =>
    {
        var isLamp = MathF.Abs(MathF.Abs(towards.X) - 0.45f) < 0.1f && Turn(towards) * 6 % 1 < 0.45f;
        return isLamp ? new Color(1, 0.92f, 0.75f) : new Color(0.2f, 0.17f, 0.13f) * (0.5f + MathF.Abs(towards.X));
    });

    public static CubeMap OpenAir(Daylight light, Color roadside) => new(Size, towards =>
    {
        var (side, turn) = (MathF.Abs(towards.X), Turn(towards));
        var clouds = Geometry.Ramp(0.5f, 0.6f, Noise.Fractal(towards.X * 4 + 9, turn * 14, 2, period: 14));
        var sky = Color.Lerp(Color.Lerp(Color.Lerp(light.LowSky, light.HighSky, 0.35f), light.Haze, side), light.CloudTop, clouds * 0.8f);
        var skyline = 0.84f + 0.14f * Noise.Smooth(MathF.Sign(towards.X) + 3, turn * 12, period: 12);
        var seen = Color.Lerp(sky, roadside * light.Ambient, Geometry.Ramp(skyline - 0.02f, skyline + 0.02f, side));
        var lamp = light.IsNight ? Geometry.Ramp(0.13f, 0.04f, new Vector2(side - 0.5f, turn * 5 % 1 - 0.5f).Length()) : 0;
        return Color.Lerp(seen, Lamplight.Sodium, lamp);
    });

    /// <summary>The way round the x axis, from 0 to 1.</summary>
    private static float Turn(Vector3 direction) => MathF.Atan2(direction.Y, direction.Z) / MathF.Tau + 0.5f;
}
