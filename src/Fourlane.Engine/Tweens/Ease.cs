namespace Fourlane.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,

    /// <summary>Swings about the start, dying away, and ends on it.</summary>
    Punch,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => t < 0.5f ? Ease.InCubic.At(2 * t) / 2 : 1 - Ease.InCubic.At(2 - 2 * t) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.Punch => float.SinPi(6 * t) * (1 - t) * (1 - t),
        _ => t,
    };
}
