using System.Runtime.CompilerServices;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>The part of the world that a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (int i = 0; i < 6; i++)
        {
            var plane = columns[3] + (i % 2 == 0 ? columns[i / 2] : -columns[i / 2]);
            planes[i] = plane / plane.AsVector3().Length();
        }
    }

    /// <summary>May say yes to a box that lies just outside a corner; never says no to one that is seen.</summary>
    public bool Touches(in Bounds box) => Touches(box.Center, box.Extents);

    public bool Touches(Vector3 center, Vector3 extents)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, center) + plane.W + Vector3.Dot(Vector3.Abs(normal), extents) < 0)
                return false;
        }

        return true;
    }
}
