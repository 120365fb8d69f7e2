namespace ZDRGame.Vehicles.Car;

/// <summary>Base of a component of which each scene has one, made on first use where the scene brings none.</summary>
public abstract class ZDR_Singleton<T> : Component where T : Component, new()
{
    private static readonly Lock m_Lock = new();

    // Weak, or an instance that went with its scene would keep all of that scene in memory.
    private static readonly WeakReference<T?> m_Instance = new(null);

    static ZDR_Singleton() => StaticState.OnReset(() => m_Instance.SetTarget(null));

    public static T Instance
    {
        get
        {
            lock (m_Lock)
            {
                if (m_Instance.TryGetTarget(out var known) && known.IsAlive())
                    return known;

                var instance = Scene.FindFirst<T>() ?? Scene.Add(new SceneObject(typeof(T).Name, new T())).Require<T>();
                m_Instance.SetTarget(instance);
                return instance;
            }
        }
    }
}
