namespace Fourlane.Engine;

/// <summary>The engine's own canvases, which outlive scenes.</summary>
internal static class Overlay
{
    public static Canvas Create(string name, int sortOrder)
    {
        var canvas = new SceneObject(name, null, new UiRect()).Add(new Canvas { SortOrder = sortOrder });
        Stage.Keep(Stage.Place(canvas.Object));
        return canvas;
    }
}
