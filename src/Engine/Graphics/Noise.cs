namespace ZDRGame.Engine.Graphics;

/// <summary>Repeatable noise, 0..1, for painting textures and shaping ground.</summary>
public static class Noise
{
    /// <summary>Unrelated from one cell to the next.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)seed * 0xC2B2AE3Du;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6Du;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39u;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth, with about one hill to a unit. It repeats after <paramref name="period"/> units.</summary>
    public static float Smooth(float x, float y, int period = 1 << 16, int seed = 0)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Maths.SmoothStep(0, 1, x - cellX), Maths.SmoothStep(0, 1, y - cellY));
        int left, bottom, right, top;
        if (int.IsPow2(period))
        {
            // The same cells as below, without a division, which would take most of the time.
            int last = period - 1;
            (left, bottom) = (cellX & last, cellY & last);
            (right, top) = ((left + 1) & last, (bottom + 1) & last);
        }
        else
        {
            (left, bottom) = ((cellX % period + period) % period, (cellY % period + period) % period);
            (right, top) = ((left + 1) % period, (bottom + 1) % period);
        }

        return float.Lerp(
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), across),
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), across), up);
    }

    /// <summary>Ever finer layers of smooth noise that tile over 0..1, the coarsest with <paramref name="cells"/> hills across.</summary>
    public static float Fractal(float u, float v, int cells, int octaves = 4, int seed = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (int i = 0; i < octaves; i++, cells *= 2, weight /= 2)
        {
            sum += Smooth(u * cells, v * cells, cells, seed + i) * weight;
            total += weight;
        }

        return sum / total;
    }
}
