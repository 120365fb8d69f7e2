namespace ZDRGame.Game.Scenes;

/// <summary>Converts between enumeration values and the names under which they are stored.</summary>
public static class Utilities
{
    /// <summary>The value's name, or null when it has none.</summary>
    public static string? ConvertToString<T>(T value) where T : struct, Enum => Enum.GetName(value);

    /// <summary>The value of exactly that name, or null. Unlike <see cref="Enum.TryParse{T}(string, out T)"/> it takes no numbers.</summary>
    public static T? FromName<T>(string name) where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
