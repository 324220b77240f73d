namespace Brassline.Engine;

/// <summary>A scene: its objects are created in the order that <paramref name="Build"/> lists them.</summary>
public sealed record Scene(string Name, int BuildIndex, Func<IEnumerable<SceneObject>> Build);

/// <summary>The world: the objects of the active scene, and those kept across loads.</summary>
public static class Scenes
{
    static readonly Queue<SceneElement> Doomed = new();
    static Scene[] catalog = [];
    static (Scene Scene, bool Additive)? requested;

    public static Scene Active { get; private set; } = new("", -1, () => []);

    /// <summary>True from <see cref="Load(string, bool)"/> until the new scene's objects are created.</summary>
    public static bool IsLoading => requested is not null;

    /// <summary>
    /// While true, the interface hides the whole world until the next scene replaces it, so nothing of it is worth moving:
    /// loose bodies stand still, no contacts are found, and world texts and particles keep their places. Loading a scene
    /// clears it.
    /// </summary>
    public static bool WorldHidden { get; set; }

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>A stack that tree walks keep their copies of child lists on.</summary>
    internal static List<SceneObject> Scratch { get; } = [];

    /// <summary>Replaces the active scene, or adds to it, at the top of the next frame.</summary>
    public static void Load(string name, bool additive = false)
    {
        Scene? named = catalog.FirstOrDefault(scene => scene.Name == name);
        requested = (named ?? throw new ArgumentException($"There is no scene {name}."), additive);
    }

    public static void Load(int buildIndex) => Load(catalog.First(scene => scene.BuildIndex == buildIndex).Name);

    /// <summary>Every such component in the world, inactive ones included. This walks the whole tree.</summary>
    public static List<T> All<T>() where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in RootList) root.AllBelow(found);
        return found;
    }

    internal static void Begin(Scene[] scenes)
    {
        catalog = scenes;
        if (scenes.Length > 0) requested = (scenes[0], false);
        LoadRequested();
    }

    internal static void LoadRequested()
    {
        if (requested is not var (scene, additive)) return;

        requested = null;
        if (!additive)
        {
            DestroyRoots(includingKept: false);
            Active = scene;
            WorldHidden = false;
        }
        Log.Guard(Populate, scene);
    }

    internal static void DestroyLater(SceneElement element) => Doomed.Enqueue(element);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out SceneElement? element)) element.DestroyNow();
    }

    internal static void Clear()
    {
        requested = null;
        WorldHidden = false;
        DestroyRoots(includingKept: true);
        DestroyDoomed();
    }

    static void Populate(Scene scene)
    {
        SceneObject[] roots = [.. scene.Build()];
        foreach (SceneObject root in roots)
        {
            root.Link(null);
            root.SpreadActivity();
        }
        foreach (SceneObject root in roots) root.NotifyComponents();
    }

    // Everything is disabled before anything is destroyed, so disable callbacks still find every manager.
    static void DestroyRoots(bool includingKept)
    {
        SceneObject[] leaving = [.. RootList.Where(root => includingKept || !root.IsKept)];
        foreach (SceneObject root in leaving) root.Active = false;
        foreach (SceneObject root in leaving) root.DestroyNow();
    }
}
