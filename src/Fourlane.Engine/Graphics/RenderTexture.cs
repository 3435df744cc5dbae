namespace Fourlane.Engine;

/// <summary>A picture that a camera draws into, no larger than the smallest window. It keeps its last image while no camera does.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, () => []);
