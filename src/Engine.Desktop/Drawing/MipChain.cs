using System.Runtime.InteropServices;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// Makes a texture's smaller copies. The driver could, but software OpenGL then takes the texture for one that is still being
/// drawn into, and stops all its threads at each use of it.
/// </summary>
internal static class MipChain
{
    // Two of a pixel's four channels, each with room above it for a sum of four.
    private const uint EveryOtherByte = 0x00FF00FF;
    private const uint Rounding = 0x00020002;

    /// <summary>Averages each square of four pixels, into the start of the same span.</summary>
    public static (int Width, int Height) Halve(Span<PackedColor> pixels, int width, int height)
    {
        var words = MemoryMarshal.Cast<PackedColor, uint>(pixels);
        var (across, up) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (toRight, toAbove) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (int y = 0; y < up; y++)
        {
            for (int x = 0; x < across; x++)
            {
                int first = 2 * (y * width + x);
                var (a, b, c, d) = (words[first], words[first + toRight], words[first + toAbove], words[first + toAbove + toRight]);
                words[y * across + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return (across, up);
    }

    private static uint Mean(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte) + Rounding) >> 2 & EveryOtherByte;
}
