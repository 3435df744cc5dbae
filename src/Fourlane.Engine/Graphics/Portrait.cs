namespace Fourlane.Engine;

/// <summary>
/// A picture of a model for a widget, rendered once with smooth edges when it is first shown; without a window the set is never built.
/// The set is an object tree that stays off stage, so none of its components runs. It holds the model and a
/// <see cref="Camera"/>, and may hold lights and an <see cref="Atmosphere"/>; with no sun it gets a neutral studio light.
/// A camera with a transparent background gives a cut-out. Keep a portrait in a static, so that it is rendered once a run.
/// </summary>
public sealed class Portrait(int width, int height, Func<SceneObject> buildSet) : Texture(width, height, () => [])
{
    public SceneObject BuildSet() => buildSet();
}
