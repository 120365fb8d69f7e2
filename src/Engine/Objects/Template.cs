namespace ZDRGame.Engine.Objects;

/// <summary>A recipe for an object tree, of which any number of copies can be spawned.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy outside the scene: nothing in it has had a callback yet.</summary>
    public SceneObject Build() => build();

    /// <summary>A live copy at its authored local pose, under a parent or at the top of the scene.</summary>
    public SceneObject Spawn(Transform? parent = null) => Place(Build(), parent);

    /// <summary>A live copy that already has this world pose when its components are created.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Build();
        if (parent is null)
            copy.Transform.SetLocalPose(position, rotation);
        else
            copy.Transform.SetLocalPose(parent.InverseTransformPoint(position), Quaternion.Conjugate(parent.Rotation) * rotation);

        return Place(copy, parent);
    }

    private static SceneObject Place(SceneObject copy, Transform? parent) => parent?.Owner.Add(copy) ?? Scene.Add(copy);
}
