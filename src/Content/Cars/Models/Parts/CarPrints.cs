/*
 * Paints plates, a haulier's name, two dials and a console screen on one shared texture, and gives
 * the UvRect at which each is found. Paint works in pixels while Plate, Haulier, Dial and Console
 * name the same places as cells of a grid, so a move in one needs the same move in the other. The
 * marks are spaced by CockpitModel's degrees per unit and start at DialStart, where Cockpit also
 * sets its needles and red band.
 */
using System.Globalization;
using SkiaSharp;

namespace ZDRGame.Content.Cars.Models.Parts;

/// <summary>One sheet with all that is printed on vehicles: plates and lettering in its upper half, instruments in its lower.</summary>
internal static class CarPrints
{
    /// <summary>Degrees anticlockwise from the top at which a dial reads zero.</summary>
    public const float DialStart = 130;

    private const int Width = 1024;
    private const int Height = 512;
    private const int PlateColumns = 4;
    /// <summary>
    /// Plates fill cells of 256 by 64 pixels, row by row. Haulier takes the right half of the
    /// fourth row, so indices 0 to 13 are free for names.
    /// </summary>
    private const int PlateRows = 8;
    private const int DialSize = 256;

    public static Texture Sheet { get; } = Texture.Painted(Width, Height, Paint, repeats: false);

    public static UvRect Console => UvRect.Cell(1, 1, 2, 2);

    public static UvRect Haulier => UvRect.Cell(1, 3, 2, PlateRows);

    public static UvRect Dial(bool isSpeed) => UvRect.Cell(isSpeed ? 0 : 1, 1, 4, 2);

    public static UvRect Plate(string name)
    {
        // The place in the list picks the cell: index 6 is column 2 of row 1. The name must be in
        // the list, as a miss gives -1.
        int index = CarModels.Names.ToList().IndexOf(name);
        return UvRect.Cell(index % PlateColumns, index / PlateColumns, PlateColumns, PlateRows);
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x0C, 0x0D, 0x10));
        foreach (var (index, name) in CarModels.Names.Index())
        {
            const int width = Width / PlateColumns, height = Height / PlateRows;
            PaintPlate(canvas, SKRect.Create(index % PlateColumns * width, index / PlateColumns * height, width, height), name);
        }

        Lettering.Draw(canvas, "HARBOUR HAULAGE", new SKPoint(Width * 0.75f, Height * 3.5f / PlateRows), 62, SKColors.White, display: true);
        // The rev counter's red band is laid over it for each car's own red line.
        PaintDial(canvas, new SKPoint(DialSize * 0.5f, Height - DialSize / 2f), "km/h", 40, 8, 40 * CockpitModel.DegreesPerKmh);
        PaintDial(canvas, new SKPoint(DialSize * 1.5f, Height - DialSize / 2f), "x1000", 1, (int)(CockpitModel.RevScaleTop / 1000),
            1000 * CockpitModel.DegreesPerRpm);
        PaintConsole(canvas, SKRect.Create(Width / 2f, Height / 2f, Width / 2f, Height / 2f));
    }

    private static void PaintPlate(SKCanvas canvas, SKRect area, string name)
    {
        using var paint = new SKPaint { Color = new SKColor(0xE6, 0xE6, 0xDE) };
        canvas.DrawRect(area, paint);
        paint.Color = new SKColor(0xE8, 0x86, 0x1A);
        canvas.DrawRect(SKRect.Create(area.Left, area.Top, 22, area.Height), paint);
        Lettering.Draw(canvas, name.ToUpperInvariant(), new SKPoint(area.MidX + 11, area.MidY), 60, new SKColor(0x14, 0x16, 0x1C));
    }

    private static void PaintDial(SKCanvas canvas, SKPoint center, string unit, int step, int steps, float degreesPerStep)
    {
        // Cockpit's faces reach 1.1 times its DialRadius and show the whole cell, so the divisor
        // 2.2 makes this circle land on DialRadius.
        const float radius = DialSize / 2.2f;
        using var line = new SKPaint { Color = SKColors.Gray, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        canvas.DrawCircle(center, radius + 3, line);
        line.Color = SKColors.White;
        // Counts half steps: even ones get a long mark and a number, odd ones a short mark. With a
        // step of 40, half 6 is numbered 120.
        for (int half = 0; half <= steps * 2; half++)
        {
            // Clockwise from the top, as y grows downwards on the canvas: half 0 is at -130
            // degrees, low on the left.
            float angle = (half * degreesPerStep / 2 - DialStart) * Maths.DegToRad;
            SKPoint At(float share) => center + new SKPoint(MathF.Sin(angle) * radius * share, -MathF.Cos(angle) * radius * share);

            canvas.DrawLine(At(half % 2 == 0 ? 0.85f : 0.91f), At(0.98f), line);
            if (half % 2 == 0)
                Lettering.Draw(canvas, (half / 2 * step).ToString(CultureInfo.InvariantCulture), At(0.66f), step > 1 ? 27 : 36, line.Color);
        }

        Lettering.Draw(canvas, unit, center + new SKPoint(0, radius * 0.7f), 26, SKColors.Gray);
    }

    private static void PaintConsole(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint { Color = new SKColor(0x12, 0x22, 0x34) };
        canvas.DrawRect(area, paint);
        Lettering.Draw(canvas, "ZDR FM  98.4", new SKPoint(area.MidX, area.Top + 60), 70, SKColors.White);
        paint.Color = new SKColor(0xF5, 0x92, 0x1A);
        for (int bar = 0; bar < 14; bar++)
        {
            // The product comes before the remainder, so bar 3 is 20 + 111 % 80 = 51 high.
            float height = 20 + bar * 37 % 80;
            canvas.DrawRect(SKRect.Create(area.Left + 48 + bar * 30, area.Bottom - 26 - height, 22, height), paint);
        }
    }
}
