/*
 * Paints the two pictures of the hall, a skyline and a sign, onto Skia canvases when the class is
 * first used, and hands out the same textures from then on. The skyline is built from back to
 * front: a gradient fills the sky, then each row of towers covers part of what is behind it, so
 * the order of those calls is the depth of the city.
 */
using SkiaSharp;
using ZDRGame.Content.Cars.Models;

namespace ZDRGame.Content.Showroom;

/// <summary>The pictures on the showroom's walls.</summary>
internal static class ShowroomArt
{
    private const int Width = 1024;
    private const int SkylineHeight = 256;

    /// <summary>The city at dusk, as the windows show it.</summary>
    public static Texture Skyline { get; } = Texture.Painted(Width, SkylineHeight, PaintSkyline);

    /// <summary>The game's name in lit letters.</summary>
    public static Texture Sign { get; } = Texture.Painted(512, 128, PaintSign, repeats: false);

    private static void PaintSkyline(SKCanvas canvas)
    {
        SKColor[] dusk = [new(0xFF1B2858), new(0xFF5A4A8E), new(0xFFE2788A), new(0xFFFFB866)];
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, SkylineHeight * 0.8f), dusk, SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient };
        canvas.DrawPaint(sky);
        PaintTowers(canvas, row: 0, new SKColor(0xFF7A5684), tallest: 150, width: 22);
        PaintTowers(canvas, row: 1, new SKColor(0xFF3A3560), tallest: 175, width: 32);
        PaintTowers(canvas, row: 2, new SKColor(0xFF1A1D36), tallest: 105, width: 46);
    }

    /// <summary>
    /// Noise is taken from position and row alone, so the city is the same in each run.
    /// </summary>
    private static void PaintTowers(SKCanvas canvas, int row, SKColor color, int tallest, int width)
    {
        using var wall = new SKPaint { Color = color };
        // Alpha grows with the row: 0, 110 and 220, so the farthest towers show no lights. A row 3
        // would give 330, which does not fit in a byte.
        using var lit = new SKPaint { Color = new SKColor(0xFF, 0xD8, 0x8A, (byte)(row * 110)) };
        for (int left = 0; left < Width; left += width)
        {
            // Squaring the noise makes high towers rare. With noise from 0 to 1 and a tallest of
            // 150, heights run from 52 to 150 pixels.
            int top = SkylineHeight - (int)(tallest * (0.35f + 0.65f * MathF.Pow(Noise.Hash(left, row), 2)));
            canvas.DrawRect(left, top, width - 3, SkylineHeight, wall);
            for (int y = top + 5; y < SkylineHeight; y += 7)
            {
                for (int x = left + 3; x < left + width - 7; x += 6)
                {
                    if (Noise.Hash(x, y, row) > 0.66f)
                        canvas.DrawRect(x, y, 3, 3, lit);
                }
            }
        }
    }

    private static void PaintSign(SKCanvas canvas)
    {
        var amber = ShowroomHall.Amber.ToSkia();
        canvas.Clear(new SKColor(0xFF0E1117));
        using var border = new SKPaint { Color = amber, Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true };
        canvas.DrawRoundRect(6, 6, 500, 116, 8, 8, border);
        Lettering.Draw(canvas, "ZDR", new SKPoint(132, 64), 108, amber, display: true);
        Lettering.Draw(canvas, "DRIVE", new SKPoint(340, 64), 108, SKColors.White, display: true);
    }
}
