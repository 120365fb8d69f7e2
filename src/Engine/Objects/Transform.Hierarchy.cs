namespace ZDRGame.Engine.Objects;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => children.Count;

    /// <summary>In code that runs every frame use <see cref="Child"/>, which allocates nothing.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children; 0 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Transform Child(int index) => children[index];

    /// <summary>A descendant by names such as "Body/Hood", hidden or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Owner.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>True also for the transform itself.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the object under another, as its last child, or with null to the top of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;

        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot be put under its own descendant.");

        var (worldPosition, worldRotation, worldScale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        if (parent is not null)
            Scene.RemoveRoot(Owner);
        else if (Root.Owner.IsSceneRoot)
            Scene.AddRoot(Owner);

        Detach();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();

        if (keepWorldPose)
        {
            SetPose(worldPosition, worldRotation);
            LocalScale = SafeDivide(worldScale, parent?.WorldScale ?? Vector3.One);
        }

        Owner.RefreshActivity();
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal ChildSnapshot SnapshotChildren() => new(children);
}
