namespace Fourlane.Game;

/// <summary>Marks a declaration as belonging with another type. It is for readers: nothing acts on it.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class belgideAttribute : Attribute
{
    public belgideAttribute(Type type)
    {
    }
}
