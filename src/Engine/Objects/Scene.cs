namespace ZDRGame.Engine.Objects;

/// <summary>The live objects, and the named scenes that can replace them.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> builders = [];
    private static readonly Roster<SceneObject> roots = new();
    private static SceneLoad? pendingLoad;

    static Scene() => StaticState.OnReset(() =>
    {
        builders.Clear();
        pendingLoad = null;
        Name = "";
        Loaded = null;
    });

    /// <summary>Raised with the scene's name after its components were created and before their first runs.</summary>
    public static event Action<string>? Loaded;

    /// <summary>
    /// Raised at a switch once the old scene is gone and before the new one is built, so that what it held can be handed back
    /// first. The window listens to it for as long as it is open.
    /// </summary>
    public static event Action? Emptied;

    public static string Name { get; private set; } = "";

    /// <summary>Rises with every scene that is loaded, for as long as the process lives.</summary>
    public static int Loads { get; private set; }

    /// <summary>A copy of the list of top-level objects, the kept-alive ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => roots.ToList();

    /// <summary>Names a scene. <paramref name="build"/> runs at every load, once the old scene is gone, and returns the roots.</summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => builders[name] = build;

    /// <summary>Replaces everything that is not kept alive, at the end of the frame. A later request supersedes an earlier one.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        if (builders.ContainsKey(name))
            pendingLoad = load;
        else
            Log.Error($"There is no scene named \"{name}\".");

        return load;
    }

    /// <summary>Brings a finished object tree into the scene, and returns it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>The earliest created component of a type on an active object; or, if asked, on any that has been active.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class => ComponentIndex.First<T>(includeInactive);

    /// <summary>As <see cref="FindFirst{T}"/>, but all of them, earliest first.</summary>
    public static T[] FindAll<T>(bool includeInactive = false) where T : class => ComponentIndex.All<T>(includeInactive);

    /// <summary>The first active object with the tag, parents before children. It walks the scene: not for every frame.</summary>
    public static SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    /// <summary>The first active object of that name. It walks the scene: not for every frame.</summary>
    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>Every active object, parents before children.</summary>
    public static IEnumerable<SceneObject> ActiveObjects()
    {
        var open = new Stack<SceneObject>(Roots.Reverse());
        while (open.TryPop(out var next))
        {
            if (!next.IsActiveInScene)
                continue;

            yield return next;
            for (int i = next.Transform.ChildCount - 1; i >= 0; i--)
                open.Push(next.Transform.Child(i).Owner);
        }
    }

    internal static void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        // A tree outside the scene may be being built on another thread, which must keep off the list.
        if (root.IsSceneRoot)
            roots.Remove(root);

        root.IsSceneRoot = false;
    }

    internal static void ActivatePendingLoad()
    {
        if (pendingLoad is { AllowActivation: true } load)
            Activate(load);
    }

    private static void Activate(SceneLoad load)
    {
        pendingLoad = null;
        DestroyRoots(root => !root.IsKeptAlive);
        Log.Guard(() => Emptied?.Invoke(), "the scene-emptied notice");
        (Name, Loads) = (load.Name, Loads + 1);
        Time.MarkSceneLoad();

        SceneObject[] built = [];
        Log.Guard(() => built = [.. builders[load.Name]()], $"the building of the scene {load.Name}");
        foreach (var root in built)
        {
            AddRoot(root);
            root.MarkActivity();
        }

        foreach (var root in built)
            root.RefreshComponents();

        // What the old scene stored in parting must not wait for the new one's first frame, which may take seconds to draw.
        Prefs.Flush();
        load.IsDone = true;
        Log.Guard(() => Loaded?.Invoke(load.Name), "the scene-loaded notice");
    }

    internal static void DestroyEverything() => DestroyRoots(_ => true);

    private static void DestroyRoots(Func<SceneObject, bool> isDoomed)
    {
        // A parting callback may put another object into the scene; it must not leak into the next one.
        while (Roots.Where(isDoomed).ToArray() is { Length: > 0 } doomed)
        {
            // Everything is disabled before anything is destroyed, so that no component meets a half-gone scene.
            foreach (var root in doomed)
                root.SetActive(false);

            foreach (var root in doomed)
                root.DestroyNow();
        }
    }
}
