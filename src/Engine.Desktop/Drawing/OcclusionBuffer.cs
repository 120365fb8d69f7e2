using System.Runtime.Intrinsics;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// A coarse depth picture of a view's large walls, drawn here on the processor, that tells which boxes are hidden or outside
/// the view. In a street that is most of the city. Each cell holds 1 / depth, which is linear across a triangle; 0 is open.
/// </summary>
internal sealed class OcclusionBuffer
{
    private const int Width = 256;
    private const int Height = 128;
    private const int Lanes = 8;

    // A box counts as this much nearer than it is, so that a wall never hides itself or what is fixed to it.
    private const float Benefit = 1.03f;

    // Clip-space w under which a corner counts as beside or behind the eye.
    private const float Nearest = 0.01f;

    // Cells that a triangle must cover to be worth drawing.
    private const float SmallestCover = 12;

    private static readonly Vector256<float> laneOffsets = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);
    private static readonly Vector256<float> cornerX = Vector256.Create(0f, 1, 0, 1, 0, 1, 0, 1);
    private static readonly Vector256<float> cornerY = Vector256.Create(0f, 0, 1, 1, 0, 0, 1, 1);
    private static readonly Vector256<float> cornerZ = Vector256.Create(0f, 0, 0, 0, 1, 1, 1, 1);

    // With room for a vector that starts in the last cell.
    private readonly float[] cells = new float[Width * Height + Lanes];

    /// <summary>Follows a transform to clip space, and leads to the space that the other members take: x / w and y / w in cells.</summary>
    public static Matrix4x4 ClipToCells { get; } = Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Width / 2, Height / 2, 1);

    public void Clear() => Array.Clear(cells);

    /// <summary>Draws a triangle whose front is seen. It needs no clipping, for its edges are taken as planes through the eye.</summary>
    public void Draw(Vector3 a, Vector3 b, Vector3 c, in Matrix4x4 toCells)
    {
        (a, b, c) = (Project(a, toCells), Project(b, toCells), Project(c, toCells));
        var (bottom, top) = RowsUnder(a, b, c);
        float volume = Vector3.Dot(a, Vector3.Cross(b, c));
        if (bottom >= top || volume == 0)
            return;

        var (first, second, third) = (Vector3.Cross(b, c) / volume, Vector3.Cross(c, a) / volume, Vector3.Cross(a, b) / volume);
        for (int row = bottom; row < top; row++)
        {
            var (left, right) = (0f, (float)Width);
            Narrow(first, row, ref left, ref right);
            Narrow(second, row, ref left, ref right);
            Narrow(third, row, ref left, ref right);
            if (left < right)
                Fill(row, (int)(left + 0.5f), (int)(right + 0.5f), first + second + third);
        }
    }

    /// <param name="smallest">Cells across under which a box is too small to matter.</param>
    public bool Shows(in Bounds box, in Matrix4x4 toCells, float smallest)
    {
        var size = box.Max - box.Min;
        var x = cornerX * size.X + Vector256.Create(box.Min.X);
        var y = cornerY * size.Y + Vector256.Create(box.Min.Y);
        var z = cornerZ * size.Z + Vector256.Create(box.Min.Z);
        var across = x * toCells.M11 + y * toCells.M21 + z * toCells.M31 + Vector256.Create(toCells.M41);
        var up = x * toCells.M12 + y * toCells.M22 + z * toCells.M32 + Vector256.Create(toCells.M42);
        var depth = x * toCells.M14 + y * toCells.M24 + z * toCells.M34 + Vector256.Create(toCells.M44);
        if (Vector256.LessThanAll(across, default) || Vector256.GreaterThanAll(across, depth * Width)
            || Vector256.LessThanAll(up, default) || Vector256.GreaterThanAll(up, depth * Height) || Vector256.LessThanAll(depth, default))
            return false;

        if (Vector256.LessThanAny(depth, Vector256.Create(Nearest)))
            return true;

        var nearness = Vector256<float>.One / depth;
        (across, up) = (across * nearness, up * nearness);
        var (left, right, bottom, top) = (-Largest(-across), Largest(across), -Largest(-up), Largest(up));

        // A cell more on each side makes up for walls that fill the cells which they only mostly cover.
        return Math.Max(right - left, top - bottom) >= smallest
            && IsOpen(Cell(left - 1, Width), Cell(right + 2, Width), Cell(bottom - 1, Height), Cell(top + 2, Height), Largest(nearness) * Benefit);
    }

    private static Vector3 Project(Vector3 point, in Matrix4x4 toCells)
    {
        var projected = Vector4.Transform(point, toCells);
        return new Vector3(projected.X, projected.Y, projected.W);
    }

    private static (int Bottom, int Top) RowsUnder(Vector3 a, Vector3 b, Vector3 c)
    {
        var (across, up, depth) = (new Vector3(a.X, b.X, c.X), new Vector3(a.Y, b.Y, c.Y), new Vector3(a.Z, b.Z, c.Z));
        if (Vector3.LessThanAll(across, default) || Vector3.GreaterThanAll(across, depth * Width) || Vector3.LessThanAll(depth, default))
            return default;

        if (Vector3.LessThanAny(depth, new Vector3(Nearest)))
            return (0, Height);

        (across, up) = (across / depth, up / depth);
        float cover = Math.Abs((across.Y - across.X) * (up.Z - up.X) - (across.Z - across.X) * (up.Y - up.X)) / 2;
        return cover < SmallestCover
            ? default
            : (Cell(Math.Min(up.X, Math.Min(up.Y, up.Z)), Height), Cell(Math.Max(up.X, Math.Max(up.Y, up.Z)) + 1, Height));
    }

    // Keeps the part of a row that lies on the inner side of an edge.
    private static void Narrow(Vector3 edge, int row, ref float left, ref float right)
    {
        float atLeft = edge.Y * (row + 0.5f) + edge.Z;
        if (edge.X > 0)
            left = float.MaxNative(left, -atLeft / edge.X);
        else if (edge.X < 0)
            right = float.MinNative(right, -atLeft / edge.X);
        else if (atLeft < 0)
            right = 0;
    }

    private static int Cell(float position, int count) => (int)float.MinNative(float.MaxNative(position, 0), count);

    private static float Largest(Vector256<float> values)
    {
        var four = Vector128.MaxNative(values.GetLower(), values.GetUpper());
        var two = Vector128.MaxNative(four, Vector128.Shuffle(four, Vector128.Create(2, 3, 0, 1)));
        return float.MaxNative(two[0], two[1]);
    }

    private void Fill(int row, int left, int right, Vector3 nearness)
    {
        float atLeft = nearness.X / 2 + nearness.Y * (row + 0.5f) + nearness.Z;
        for (int column = left; column < right; column += Lanes)
        {
            var columns = laneOffsets + Vector256.Create((float)column);
            var drawn = (columns * nearness.X + Vector256.Create(atLeft)) & Vector256.LessThan(columns, Vector256.Create((float)right));
            int first = row * Width + column;
            Vector256.MaxNative(Vector256.Create(cells, first), drawn).CopyTo(cells, first);
        }
    }

    private bool IsOpen(int left, int right, int bottom, int top, float nearness)
    {
        for (int column = left; column < right; column += Lanes)
        {
            var wanted = Vector256.Create(nearness) & Vector256.LessThan(laneOffsets, Vector256.Create((float)(right - column)));
            for (int row = top - 1; row >= bottom; row--)
            {
                if (Vector256.LessThanAny(Vector256.Create(cells, row * Width + column), wanted))
                    return true;
            }
        }

        return false;
    }
}
