namespace ZDRGame.Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>The object's first component of a type or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object must have been built with.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. components.Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>The nearest such component on this object or above it, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first. Hidden children are passed over unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).Owner;
            if (includeInactive || child.IsActive)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, appending to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).Owner;
            if (includeInactive || child.IsActive)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>This object and everything below it, depth first, hidden or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.Owner.SelfAndDescendants()).Prepend(this);
}
