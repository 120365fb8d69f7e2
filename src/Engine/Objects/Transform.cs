namespace ZDRGame.Engine.Objects;

/// <summary>An object's pose. Metres; x right, y up, z forward; Euler angles in degrees, applied z, then x, then y.</summary>
public sealed partial class Transform : IDestructible
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private bool isStale = true;
    private Quaternion rotation;
    private Vector3 scale;
    private Matrix4x4 localToWorld;
    private uint version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>
    /// Raised when the world pose goes out of date, through this transform or a parent. It is not raised again until the
    /// world pose has been read, and a handler must only take note, not read it.
    /// </summary>
    internal event Action? Moved;

    public SceneObject Owner { get; }

    public bool IsDestroyed => Owner.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;

            localScale = value;
            MarkStale();
        }
    }

    /// <summary>Read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = ToLocal(value);
    }

    /// <summary>Read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down from the root: exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Fresh().scale;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    /// <summary>Changes whenever the world pose has, so that what is derived from it can be cached.</summary>
    public uint Version => Fresh().version;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        if (newPosition == localPosition && newRotation == localRotation)
            return;

        localPosition = newPosition;
        localRotation = newRotation;
        MarkStale();
    }

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) =>
        SetLocalPose(Parent?.InverseTransformPoint(worldPosition) ?? worldPosition, ToLocal(worldRotation));

    /// <summary>Turns about the object's own axes by Euler angles.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(degrees));

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Along an axis scaled to nothing, every point maps to 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        var inParent = Parent?.InverseTransformPoint(worldPoint) ?? worldPoint;
        return SafeDivide(localRotation.Unrotate(inParent - localPosition), localScale);
    }

    /// <summary>Rotation only: scale and position play no part.</summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Rotation.Rotate(localDirection);

    /// <inheritdoc cref="TransformDirection"/>
    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Rotation.Unrotate(worldDirection);

    public override string ToString() => Owner.Path;

    private static Vector3 SafeDivide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private Quaternion ToLocal(Quaternion worldRotation) =>
        Parent is null ? worldRotation : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * worldRotation);

    // A stale transform's children are all stale, so the walk can stop there.
    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (isStale)
            Recompute();

        return this;
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;

        local.Translation = localPosition;
        var parent = Parent?.Fresh();
        localToWorld = parent is null ? local : local * parent.localToWorld;
        rotation = parent is null ? localRotation : parent.rotation * localRotation;
        scale = parent is null ? localScale : parent.scale * localScale;
        version++;
        isStale = false;
    }
}
