namespace Fourlane.Engine;

/// <summary>A scene of the build list.</summary>
/// <param name="Name">The name it is loaded by.</param>
/// <param name="Build">Describes the scene under the root that it is given, off stage.</param>
/// <param name="Preparations">Slow work that fills caches, done one piece a frame while the loading bar moves.</param>
public sealed record Scene(string Name, Action<SceneObject> Build, Func<IEnumerable<Action>>? Preparations = null)
{
    /// <summary>Whether all that the scene holds is made ready to draw before it shows, so that no later frame has to.</summary>
    public bool MustNotStall { get; init; }

    /// <summary>Pictures that are rendered before the scene shows, so that no later screen stumbles over them.</summary>
    public IEnumerable<Portrait> Portraits { get; init; } = [];
}

/// <summary>The build list and the scene in play.</summary>
public static class Scenes
{
    private static readonly List<Scene> BuildList = [];
    private static SceneLoad? pending;

    /// <summary>Raised when a scene's components are created and enabled, before any of them starts.</summary>
    public static event Action<Scene>? Loaded;

    public static Scene? Current { get; private set; }

    /// <summary>The object that the current scene was built under; a new one with every load.</summary>
    public static SceneObject? Root { get; private set; }

    /// <summary>The current scene's position in the build list, or -1.</summary>
    public static int CurrentIndex { get; private set; } = -1;

    public static bool IsLoading => pending is not null;

    /// <summary>The build list, in order.</summary>
    public static IReadOnlyList<Scene> All => BuildList;

    /// <summary>Appends scenes to the build list.</summary>
    public static void Register(params Scene[] scenes) => BuildList.AddRange(scenes);

    public static SceneLoad Load(int buildIndex) => Load(BuildList[buildIndex]);

    public static SceneLoad Load(string name) =>
        Load(BuildList.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name)));

    /// <summary>Replaces the current scene a few frames from now. A request made meanwhile joins the load that is under way.</summary>
    public static SceneLoad Load(Scene scene) => pending ??= new SceneLoad(scene);

    internal static void Advance()
    {
        if (pending is not { } load || load.Prepare())
        {
            return;
        }

        pending = null;
        Stage.Clear();
        Store.FoldJournal();
        (Current, CurrentIndex) = (load.Scene, BuildList.IndexOf(load.Scene));
        var root = Root = new SceneObject(load.Scene.Name);
        Log.Guard(load.Scene.Build, root);
        Stage.Place(root);
        Log.Guard(Loaded, load.Scene);
        load.IsDone = true;
    }
}
