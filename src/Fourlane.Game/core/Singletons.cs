namespace Fourlane.Game;

/// <summary>One plain object for the whole run, made on first use.</summary>
public abstract class QUVSingletone<T>
    where T : class, new()
{
    public static T Instance => PerRun<T>.Value ??= new T();

    public static bool IsDestroyed => PerRun<T>.Value is null;
}

/// <summary>The one component of its type on the stage, found there or else made on an object named after the type.</summary>
public abstract class QuvSingleManager<T> : Component
    where T : Component, new()
{
    public static T Instance => IsDestroyed ? PerRun<T>.Value = Stage.Find<T>() ?? Create() : PerRun<T>.Value!;

    /// <summary>True until the first lookup, and again once the component is gone. Never looks one up.</summary>
    public static bool IsDestroyed => !PerRun<T>.Value.Exists();

    private static T Create() => Stage.Create(typeof(T).Name).Add(new T());
}

/// <summary>The one component of its type on the stage, found there or else placed from the template named after the type.</summary>
public abstract class SinglePrefab<T> : Component
    where T : Component
{
    /// <summary>None where there is no such template.</summary>
    public static T? Instance => IsDestroyed ? PerRun<T>.Value = Stage.Find<T>() ?? Load() : PerRun<T>.Value;

    public static bool IsDestroyed => !PerRun<T>.Value.Exists();

    private static T? Load() => QuvUtils.Instance.LoadItem(typeof(T).Name, Vector3.Zero, Vector3.Zero)?.Get<T>();
}
