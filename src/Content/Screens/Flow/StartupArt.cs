/*
 * Paints the poster in code as separate sprites: three skies, and a skyline that is clear above
 * its towers. Everything is laid out in units of 1280 by 720, with y growing downwards and the
 * horizon at 500. The skyline is painted from back to front: a faint row of towers, a dark row
 * with lit windows, and the road. Both rows draw from one seeded generator, so one more random
 * draw anywhere reshapes all that follows it.
 */
using SkiaSharp;
using ZDRGame.Content.Screens.Theme;

namespace ZDRGame.Content.Screens.Flow;

/// <summary>The start-up screen's poster: a road into a city, and three skies to go behind it.</summary>
internal static class StartupArt
{
    private const float Width = 1280;
    private const float Height = 720;
    private const float Horizon = 500;

    /// <summary>A sky is all soft gradients, so it is painted small and stretched.</summary>
    private const float SkyShrink = 4;

    public static IReadOnlyList<Sprite> Skies { get; } =
    [
        Sky(zenith: 0x1B55B8, middle: 0x5AA2EA, horizon: 0xDDEEF8, glow: 0xFFFBE8, new SKPoint(250, 330)),
        Sky(zenith: 0x27205E, middle: 0xC4486A, horizon: 0xFFB347, glow: 0xFFE6A0, new SKPoint(640, 470)),
        Sky(zenith: 0x090D24, middle: 0x2B2468, horizon: 0x9A3F78, glow: 0xFF8E5A, new SKPoint(1000, 560)),
    ];

    public static Sprite Skyline { get; } = new(Width, Height, canvas =>
    {
        // A fixed seed, so that it is the same city at every launch.
        var random = new Random(7);
        Towers(canvas, random, Color.Hex(0x1B2447, 0.45f), tallest: 190, isLit: false);
        Towers(canvas, random, Color.Hex(0x10162C), tallest: 150, isLit: true);
        // Comes last, to cover what hangs below the horizon. Where rise is 0.22, a mast starts 7
        // above its roof, is 33 long and so ends 26 below it, while the tower may be only 13 high.
        Road(canvas);
    });

    private static Sprite Sky(uint zenith, uint middle, uint horizon, uint glow, SKPoint sun) => new(Width / SkyShrink, Height / SkyShrink, canvas =>
    {
        // The sprite is 320 by 180, so the full-size coordinates are brought down to a quarter.
        canvas.Scale(1 / SkyShrink);
        SKColor[] downwards = [Rgb(zenith), Rgb(middle), Rgb(horizon)];
        // The gradient ends at the horizon, and Clamp carries its last colour on to the bottom.
        Fill(canvas, 0, SKShader.CreateLinearGradient(default, new SKPoint(0, Horizon), downwards, SKShaderTileMode.Clamp));
        // Laid over the first gradient: full glow up to 0.04 × 360 = 14 from the sun, then fading
        // to clear at 360 and beyond.
        Fill(canvas, 0, SKShader.CreateRadialGradient(sun, 360, [Rgb(glow), Rgb(glow, 80), Rgb(glow, 0)], [0.04f, 0.3f, 1], SKShaderTileMode.Clamp));
    });

    private static void Towers(SKCanvas canvas, Random random, Color color, float tallest, bool isLit)
    {
        using var path = new SKPathBuilder();
        var towers = new List<SKRect>();
        // Neighbours overlap or stand apart by up to 4. A tower is at least 26 wide, so x moves on
        // by 22 or more and the loop ends.
        for (float x = -10; x < Width; x = towers[^1].Right + random.Next(-4, 5))
        {
            // Low where the road runs in, so that the title and the sun stay clear.
            float rise = 0.22f + 0.78f * Maths.SmoothStep(40, 460, Math.Abs(x + 20 - Width / 2));
            // With tallest at 190, a tower is 76 to 228 high where rise is 1, and 17 to 50 where
            // it is 0.22.
            towers.Add(new SKRect(x, Horizon - tallest * rise * (0.4f + 0.8f * random.NextSingle()), x + random.Next(26, 62), Horizon + 1));
            path.AddRect(towers[^1]);
            if (random.Next(3) == 0)
                path.AddRect(SKRect.Create(towers[^1].Left + 7, towers[^1].Top - 10, towers[^1].Width - 14, 11));
            if (random.Next(5) == 0)
                path.AddRect(SKRect.Create(towers[^1].MidX - 1, towers[^1].Top - 32 * rise, 2, 33));
        }

        using var wall = Shapes.Paint(color);
        using var outline = path.Detach();
        // All the shapes are filled as one path, so a translucent colour does not double up where
        // towers overlap.
        canvas.DrawPath(outline, wall);
        if (isLit)
            towers.ForEach(tower => Windows(canvas, random, tower));
    }

    private static void Windows(SKCanvas canvas, Random random, SKRect tower)
    {
        using var lit = Shapes.Paint(Color.Hex(0xFFD68A, 0.7f));
        for (float y = tower.Top + 7; y < Horizon - 6; y += 9)
        {
            // The margins keep windows off the walls: a tower 26 wide has columns at 5 and 12
            // only, as 19 is not below 26 − 7.
            for (float x = tower.Left + 5; x < tower.Right - 7; x += 7)
            {
                if (random.Next(4) == 0)
                    canvas.DrawRect(x, y, 3, 4, lit);
            }
        }
    }

    private static void Road(SKCanvas canvas)
    {
        Fill(canvas, Horizon, SKShader.CreateLinearGradient(
            new SKPoint(0, Horizon), new SKPoint(0, Height), [Rgb(0x121932), Rgb(0x070A12)], SKShaderTileMode.Clamp));

        Strip(canvas, -620, 620, 0, 1, Color.Hex(0x1E2540));
        foreach (int side in (int[])[-1, 1])
        {
            Strip(canvas, side * 604, side * 620, 0, 1, Palette.Accent);
            // The dashes shrink towards the horizon by 0.62 a step, from 1 through 0.62 and 0.38
            // to 0.035, which makes eight on each side.
            for (float near = 1; near > 0.03f; near *= 0.62f)
                Strip(canvas, side * 232, side * 244, near * 0.78f, near, Color.Grey(1, 0.75f));
        }

        // The trails of head and tail lights.
        foreach (float lamp in (float[])[370, 480])
        {
            // Each trail is a wide, faint band with a narrow, bright one painted over it, so the
            // order makes the glow.
            Strip(canvas, lamp - 16, lamp + 16, 0, 1, Color.Hex(0xFF3B30, 0.22f));
            Strip(canvas, lamp - 4, lamp + 4, 0, 1, Color.Hex(0xFF5A48));
            Strip(canvas, -lamp - 16, -lamp + 16, 0, 1, Color.Hex(0xCFE6FF, 0.16f));
            Strip(canvas, -lamp - 4, -lamp + 4, 0, 1, Color.Hex(0xEAF4FF));
        }
    }

    /// <summary>A band along the road, between two offsets at the bottom edge; 0 is the horizon and 1 that edge.</summary>
    private static void Strip(SKCanvas canvas, float left, float right, float far, float near, Color color)
    {
        // Offsets shrink with distance, and the 0.015 keeps them from meeting in one point: 620
        // lies 629 from the middle at the bottom edge and 9 at the horizon.
        static SKPoint At(float offset, float nearness) => new(Width / 2 + offset * (0.015f + nearness), float.Lerp(Horizon, Height, nearness));

        using var path = new SKPathBuilder();
        // The corners go round the band in turn; in another order its sides would cross.
        path.AddPoly([At(left, far), At(right, far), At(right, near), At(left, near)]);
        using var outline = path.Detach();
        using var paint = Shapes.Paint(color);
        canvas.DrawPath(outline, paint);
    }

    /// <summary>
    /// Takes over the shader and disposes of it, so each call needs a fresh one.
    /// </summary>
    private static void Fill(SKCanvas canvas, float top, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { Shader = shader, IsDither = true })
            canvas.DrawRect(0, top, Width, Height - top, paint);
    }

    /// <summary>
    /// A literal such as 0x1B55B8 has zero in its alpha byte and would come out fully clear, so
    /// alpha is set here every time.
    /// </summary>
    private static SKColor Rgb(uint rgb, byte alpha = 255) => new SKColor(rgb).WithAlpha(alpha);
}
