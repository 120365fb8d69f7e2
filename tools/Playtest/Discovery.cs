namespace ZDRGame.Playtest;

/// <summary>Finds the play-tester's commands and shots, so that a new one needs nothing but its own file.</summary>
internal static class Discovery
{
    /// <summary>One of each class that implements the interface, in order of name.</summary>
    public static T[] All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
