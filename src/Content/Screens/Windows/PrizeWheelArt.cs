/*
 * Draws the parts of the prize wheel that PrizeWheelScreen puts together. Face holds the coloured
 * segments without their prizes, which the screen lays on top, so both must agree on the number
 * and direction of the segments. Rims holds two pictures with opposite lamps lit, and switching
 * between them makes the lamps blink.
 */
using SkiaSharp;
using ZDRGame.Content.Screens.Theme;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>The face, the lit rim and the pointer of the prize wheel.</summary>
internal static class PrizeWheelArt
{
    public const int Segments = 8;
    public const float FaceSize = 480;

    private const float RimSize = 532;
    /// <summary>
    /// Must be even, or two neighbouring lamps would be alike where the circle closes.
    /// </summary>
    private const int Lamps = 24;

    /// <summary>Segment i is centred i steps clockwise from the top.</summary>
    public static Sprite Face { get; } = new(FaceSize, FaceSize, canvas =>
    {
        const float Radius = FaceSize / 2, Step = 360f / Segments;
        for (int i = 0; i < Segments; i++)
        {
            // The last segment has a colour of its own; the others alternate between two blues.
            var color = Color.Hex(i == Segments - 1 ? 0xB3341Fu : i % 2 == 0 ? 0x1B2740u : 0x2F4470u);
            using var paint = Shapes.Paint(Color.White);
            using var shading = SKShader.CreateRadialGradient(new SKPoint(Radius, Radius), Radius,
                [color.Shaded(0.55f).ToSkia(), color.ToSkia()], SKShaderTileMode.Clamp);
            paint.Shader = shading;
            // Skia measures angles clockwise from the right, so -90 is the top. Half a step back
            // centres the segment: number 0 runs from -112.5 to -67.5 degrees.
            canvas.DrawArc(new SKRect(0, 0, FaceSize, FaceSize), -90 + (i - 0.5f) * Step, Step, useCenter: true, paint);
        }

        using var spoke = Shapes.Paint(Palette.Accent, stroke: 2.5f);
        for (int i = 0; i < Segments; i++)
        {
            // SinCos returns the sine first, so the angle runs clockwise from the top. The first
            // spoke, at 22.5 degrees, ends near (332, 18), on the border between segments 0 and 1.
            var (x, y) = MathF.SinCos((i + 0.5f) * Step * Maths.DegToRad);
            canvas.DrawLine(Radius, Radius, Radius * (1 + x), Radius * (1 - y), spoke);
        }

        canvas.Circle(Radius, Radius, 50, Palette.Accent);
        canvas.Circle(Radius, Radius, 44, Palette.Ink);
    });

    /// <summary>With every other lamp lit, in turn.</summary>
    public static IReadOnlyList<Sprite> Rims { get; } = [Rim(0), Rim(1)];

    public static Sprite Pointer { get; } = new(48, 72, canvas =>
    {
        // The round head reaches about 6 above zero, so the shift keeps it in the picture and puts
        // the tip at 64 + 8 = 72, the bottom edge.
        canvas.Translate(0, 8);
        canvas.Fill("M24 64 L3 26 A23 23 0 1 1 45 26 Z", Palette.Ink);
        canvas.Fill("M24 57 L6.5 24.5 A19.2 19.2 0 1 1 41.5 24.5 Z", Palette.Text);
        canvas.Circle(24, 18, 8, Palette.Danger);
    });

    private static Sprite Rim(int litParity) => new(RimSize, RimSize, canvas =>
    {
        const float Centre = RimSize / 2, Track = Centre - 16;
        // The track's radius is 250, so this band covers 235 to 265 and overlaps the outer 5 of
        // the face, whose radius is 240.
        canvas.Circle(Centre, Centre, Track, Palette.Accent, stroke: 30);
        canvas.Circle(Centre, Centre, Track, Color.Hex(0x5A2A0C), stroke: 22);
        for (int i = 0; i < Lamps; i++)
        {
            var (x, y) = MathF.SinCos(i * MathF.Tau / Lamps);
            bool lit = i % 2 == litParity;
            canvas.Circle(Centre + x * Track, Centre + y * Track, 10, Palette.Coin.WithAlpha(lit ? 0.45f : 0));
            canvas.Circle(Centre + x * Track, Centre + y * Track, 6, Color.Hex(lit ? 0xFFFBE6u : 0xA86A1Cu));
        }
    });
}
