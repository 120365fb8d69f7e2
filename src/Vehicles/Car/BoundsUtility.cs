namespace ZDRGame.Vehicles.Car;

/// <summary>Measures what is solid about an object.</summary>
public static class BoundsUtility
{
    /// <summary>Around its colliders and those of its active descendants, in world space; a point at the object when it has none.</summary>
    public static Bounds GetBounds(SceneObject obj)
    {
        var bounds = obj.GetAllInChildren<Collider>()
            .Where(collider => !collider.IsTrigger)
            .Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        return bounds.IsEmpty ? Bounds.Around(obj.Transform.Position, default) : bounds;
    }
}
