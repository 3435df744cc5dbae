namespace Fourlane.Tests;

internal static class Pictures
{
    /// <summary>Runs one frame and gives what the window shows.</summary>
    public static Texture Picture(this Driver game)
    {
        var path = Path.Combine(game.Folder, "picture.png");
        game.Shot(path);
        return Texture.Decode(File.ReadAllBytes(path))!;
    }
}
