namespace Fourlane.Content;

/// <summary>The two loading screens of the home scene: one while it starts up, one while a race loads.</summary>
internal static class HomeLoading
{
    public static void Build(HomeFrame home)
    {
    }
}
