namespace ZDRGame.Content.Cars.Models;

/// <summary>
/// One copy of a car's or the trailer's looks: a fresh object tree over shared meshes, with no behaviour, and handles to whatever
/// gets wired to it. Positions are in the space of <see cref="Root"/>, whose origin is on the ground midway between the first
/// and the last axle. Level of detail needs no wiring: the renderers' draw distances swap in a light stand-in.
/// </summary>
public sealed class CarModel
{
    /// <summary>Holds <see cref="Body"/> as child 0, the wheels as child 1, and then the contact shadow.</summary>
    public required SceneObject Root { get; init; }

    public required SceneObject Body { get; init; }

    /// <summary>A soft dark patch on the ground. It rides with the car, so hide it while the car is in the air.</summary>
    public required SceneObject ContactShadow { get; init; }

    /// <summary>The bodywork without its mirrors.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>The corners of the convex pieces that make up the collider. None reaches below the sills.</summary>
    public required IReadOnlyList<Vector3[]> Hulls { get; init; }

    /// <summary>Front left, front right, rear left, rear right, and then any further rear wheels.</summary>
    public required IReadOnlyList<WheelModel> Wheels { get; init; }

    public required Color FactoryColor { get; init; }

    /// <summary>Everything that shows the body colour. The slots share one material that belongs to this copy.</summary>
    public required IReadOnlyList<MaterialSlot> Paint { get; init; }

    /// <summary>The windows. The slots share one material that belongs to this copy.</summary>
    public required IReadOnlyList<MaterialSlot> Glass { get; init; }

    /// <summary>The outer skin with its panels, lamps and stand-ins. Copy a mesh before denting it.</summary>
    public required IReadOnlyList<MeshRenderer> Dentable { get; init; }

    public required IReadOnlyList<PanelModel> Panels { get; init; }

    public required IReadOnlyList<LampModel> Lamps { get; init; }

    /// <summary>Empty objects whose z points the way the smoke leaves.</summary>
    public required IReadOnlyList<Transform> Exhausts { get; init; }

    /// <summary>The trailer has none.</summary>
    public required CockpitModel? Cockpit { get; init; }

    /// <summary>The truck's fifth wheel or the trailer's kingpin, which are at the same height.</summary>
    public required Vector3? Hitch { get; init; }

    /// <summary>The trailer's landing legs, to be hidden while it is coupled.</summary>
    public required SceneObject? Legs { get; init; }
}
