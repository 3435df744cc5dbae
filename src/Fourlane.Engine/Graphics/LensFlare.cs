namespace Fourlane.Engine;

/// <summary>A glow around a lamp. Its size on the screen follows its brightness, not its distance; nearer things hide it.</summary>
public sealed class LensFlare : Component
{
    public float Brightness = 1;
    public Color Color = Color.White;

    /// <summary>Its width at brightness 1, as a share of the picture's height.</summary>
    public float Size = 0.15f;

    /// <summary>A lamp that shines along the object's z axis, and has no glow from the side or from behind.</summary>
    public bool IsAimed;

    /// <summary>The sun's flare: infinitely far away, shining along the object's z axis, with ghosts across the picture.</summary>
    public bool IsDistant;
}
