namespace Fourlane.Content;

/// <summary>The nitro shop as an overlay of the home scene, opened from the top bar.</summary>
internal static class HomeNitroShop
{
    public static void Build(HomeFrame home)
    {
    }
}
