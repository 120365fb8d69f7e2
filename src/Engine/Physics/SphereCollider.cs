/*
 * Builds a sphere's shape from a radius and a centre, both of which pass through Change when set.
 */
using ZDRGame.Engine.Physics.Shapes;

namespace ZDRGame.Engine.Physics;

/// <summary>A sphere, which grows with the largest scale of its object.</summary>
public sealed class SphereCollider(float radius = 0.5f, Vector3 center = default) : Collider
{
    public float Radius { get; set => Change(ref field, value); } = radius;

    public Vector3 Center { get; set => Change(ref field, value); } = center;

    private protected override Shape BuildShape(Vector3 scale)
    {
        var stretch = Vector3.Abs(scale);
        // Signs are dropped, so a mirrored object keeps its size: radius 0.5 at scale (1, -3, 2)
        // gives diameter 3.
        float diameter = 2 * Math.Abs(Radius) * stretch[BoundsMaths.LargestAxis(stretch)];
        // The centre keeps the scale's signs, so mirroring moves it across.
        return new Shape(ShapeKind.Sphere, Bounds.Around(Center * scale, new Vector3(diameter)));
    }
}
