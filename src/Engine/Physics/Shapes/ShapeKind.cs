namespace ZDRGame.Engine.Physics.Shapes;

internal enum ShapeKind
{
    /// <summary>Has bounds, but nothing to touch.</summary>
    None,
    Box,
    Sphere,
    Hull,
    Triangles,
}
