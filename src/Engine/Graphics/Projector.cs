namespace ZDRGame.Engine.Graphics;

/// <summary>
/// Throws a transparent or additive material's picture along its object's forward axis, onto the ground that it points at:
/// neon, a pool of light, the shade under a car. The ground is the first collider there outside its own body, or else the plane y = 0.
/// </summary>
public sealed class Projector(Material material) : Component
{
    public Material Material { get; set; } = material;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic picture, in metres.</summary>
    public float OrthographicSize { get; set; } = 2;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Metres. The picture fades out over the last half of the way.</summary>
    public float FarClip { get; set; } = 10;

    public LayerMask IgnoreLayers { get; set; } = LayerMask.None;

    /// <summary>The plane of the ground that it points at, or null when that is out of reach.</summary>
    public Plane? FindGround()
    {
        var (from, along) = (Transform.Position, Transform.Forward);
        var layers = new LayerMask(Casts.DefaultLayers.Bits & ~IgnoreLayers.Bits);
        if (Casts.Ray(from, along, out var hit, FarClip, layers, ignore: GetInParents<RigidBody>()?.Transform))
            return new Plane(hit.Normal, -Vector3.Dot(hit.Normal, hit.Point));

        return along.Y < 0 && from.Y > 0 ? new Plane(Vector3.UnitY, 0) : null;
    }

    protected override void OnEnable() => Rendering.Projectors.Add(this);

    protected override void OnDisable() => Rendering.Projectors.Remove(this);
}
