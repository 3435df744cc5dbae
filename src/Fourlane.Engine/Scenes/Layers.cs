namespace Fourlane.Engine;

/// <summary>Up to 32 named layers, by which rays choose objects. Layer 0 is the default.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Everything = ~0;

    private static readonly List<string> Names = [];

    /// <summary>Gives each new name the next index, from 1.</summary>
    public static void Define(params string[] names) => Names.AddRange(names.Except(Names).ToList());

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name) => Names.IndexOf(name) is var index and >= 0 ? index + 1 : -1;

    /// <summary>0 for an unknown name.</summary>
    public static int MaskOf(string name) => IndexOf(name) is var index and >= 0 ? 1 << index : 0;
}
