/*
 * Files components under their exact runtime type and numbers them in order of arrival.
 * SceneObject calls Add when its object becomes active, or when a component is attached to an
 * active one. A search for T visits the rosters whose type is assignable to T, so base classes and
 * interfaces match too, and uses the serials to restore one order across types.
 */
namespace ZDRGame.Engine.Objects;

/// <summary>Every component that has been active and is not destroyed, by type, so that a search never walks the scene.</summary>
internal static class ComponentIndex
{
    private static readonly Dictionary<Type, Roster<Component>> byType = [];
    private static long lastSerial;

    public static void Add(Component component)
    {
        // A nonzero serial means already filed, so switching an object off and on keeps its
        // components' places.
        if (component.Serial != 0)
            return;

        component.Serial = ++lastSerial;
        if (!byType.TryGetValue(component.GetType(), out var roster))
            byType[component.GetType()] = roster = new();

        roster.Add(component);
    }

    public static void Remove(Component component) => byType.GetValueOrDefault(component.GetType())?.Remove(component);

    public static T? First<T>(bool includeInactive) where T : class
    {
        Component? first = null;
        foreach (var (type, roster) in byType)
        {
            if (!typeof(T).IsAssignableFrom(type))
                continue;

            foreach (var component in roster)
            {
                if (!includeInactive && !component.Owner.IsActiveInScene)
                    continue;

                if (first is null || component.Serial < first.Serial)
                    first = component;

                // Serials rise along a roster, so its first match is its lowest: rosters 3, 8 and
                // 5, 6 are settled by comparing 3 with 5.
                break;
            }
        }

        return first as T;
    }

    public static T[] All<T>(bool includeInactive) where T : class
    {
        var found = new List<Component>();
        foreach (var (type, roster) in byType)
        {
            if (!typeof(T).IsAssignableFrom(type))
                continue;

            foreach (var component in roster)
            {
                if (includeInactive || component.Owner.IsActiveInScene)
                    found.Add(component);
            }
        }

        return [.. found.OrderBy(component => component.Serial).Cast<T>()];
    }
}
