namespace ZDRGame.Vehicles.Car;

/// <summary>Base of a component of which each scene has one, made on first use where the scene brings none.</summary>
public abstract class ZDR_Singleton<T> : Component where T : Component, new()
{
    private static readonly Lock m_Lock = new();
    private static T? m_Instance;

    static ZDR_Singleton() => StaticState.OnReset(() => m_Instance = null);

    public static T Instance
    {
        get
        {
            lock (m_Lock)
            {
                if (m_Instance.IsAlive() || (m_Instance = Scene.FindFirst<T>()) is not null)
                    return m_Instance;

                m_Instance = new T();
                Scene.Add(new SceneObject(typeof(T).Name, m_Instance));
                return m_Instance;
            }
        }
    }
}
