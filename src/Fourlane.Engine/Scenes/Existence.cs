using System.Diagnostics.CodeAnalysis;

namespace Fourlane.Engine;

/// <summary>A destroyed object tests as absent, like one that was never set.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { Object.IsGone: false };
}
