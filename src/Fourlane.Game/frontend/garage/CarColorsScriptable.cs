namespace Fourlane.Game;

/// <summary>The body paints for sale: twenty in each of three finishes, numbered through from the first to the last.</summary>
public sealed record CarColorsScriptable(
    IReadOnlyList<ColorArrays> Solid, IReadOnlyList<ColorArrays> Metallic, IReadOnlyList<ColorArrays> Matte)
{
    public const int PerFinish = 20;

    public ColorArrays GetColor(int index) => index switch
    {
        < PerFinish => Solid[index],
        < 2 * PerFinish => Metallic[index - PerFinish],
        _ => Matte[index - 2 * PerFinish],
    };
}
