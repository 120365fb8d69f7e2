namespace ZDRGame.Engine.Objects;

/// <summary>Data assets by path. Content defines them; each is made when first loaded and then shared for the run.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> assets = [];

    static Resources() => StaticState.OnReset(assets.Clear);

    public static void Define(string path, Func<object> make) => assets[path] = new Lazy<object>(make);

    /// <summary>Null when the path holds nothing of that type.</summary>
    public static T? Load<T>(string path) where T : class => assets.GetValueOrDefault(path)?.Value as T;
}
