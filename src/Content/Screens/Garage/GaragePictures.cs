/*
 * Draws the posters in code, on a canvas of 340 by 250 with y growing downwards. Each is a static
 * property made by Poster from two background colours and a drawing callback. The three times of
 * day share Street and differ in their colours and in what hangs in the sky, while the money
 * posters and the spotlight share Rays. Later shapes cover earlier ones, so the order of the calls
 * is the order of depth.
 */
using SkiaSharp;
using static ZDRGame.Content.Screens.Theme.PathArt;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>The posters of the time-of-day window and the shop.</summary>
internal static class GaragePictures
{
    public const float Width = 340;
    public const float Height = 250;

    /// <summary>
    /// Towers stand on this line and the verge starts at it. The hills and the road have the same
    /// 176 written into their paths, so moving the horizon means editing those too.
    /// </summary>
    private const float Horizon = 176;

    // Left edge, width and height.
    private static readonly (int X, int Width, int Height)[] towers =
    [
        (0, 30, 62), (32, 26, 98), (60, 34, 74), (96, 24, 46), (122, 22, 26),
        (198, 22, 32), (222, 30, 66), (254, 28, 116), (284, 24, 82), (310, 30, 54),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so the towers that Street reads have to stay
    /// declared above the posters.
    /// </summary>
    public static Sprite Day { get; } = Poster(Width, Height, 0x2672D8, 0xC6ECF5, canvas =>
    {
        Orb(canvas, 170, 56, 20, 0xFFF6CF);
        Fill(canvas, "M40 52a11 11 0 0 1 14-12a16 16 0 0 1 30 2a10 10 0 0 1 12 10zM236 40a9 9 0 0 1 12-9a13 13 0 0 1 24 1a8 8 0 0 1 10 8z", 0xFFFFFF);
        Street(canvas, hills: 0x93BFDF, walls: 0x5583B8, windows: 0xCFE8FA, verge: 0x4AAE6A, road: 0x4A5470, paint: 0xFFFFFF);
    });

    public static Sprite Evening { get; } = Poster(Width, Height, 0x45307E, 0xFFA04A, canvas =>
    {
        Orb(canvas, 170, 146, 32, 0xFFE9A8);
        Fill(canvas, "M110 70h90a4 4 0 0 1 0 8h-90a4 4 0 0 1 0-8zM160 52h70a3 3 0 0 1 0 6h-70a3 3 0 0 1 0-6z", 0xFFB48A, alpha: 0.6f);
        Street(canvas, hills: 0xB85C5E, walls: 0x45284F, windows: 0xE89560, verge: 0x37243F, road: 0x5A3E56, paint: 0xFFD9A0);
    });

    public static Sprite Night { get; } = Poster(Width, Height, 0x060A1E, 0x2C3C78, canvas =>
    {
        // Plain arithmetic scatters the stars, so the sky is the same on every run. The remainders
        // keep x below 337 and y below 131, above the horizon: star 10 lands at 330, 6 and, as a
        // multiple of five, is a larger one.
        for (int i = 1; i <= 44; i++)
            Fill(canvas, Disc(i * i * 37 % 337, i * 53 % 131, i % 5 == 0 ? 1.3f : 0.8f), 0xFFFFFF, alpha: 0.8f);

        Orb(canvas, 170, 58, 17, 0xE4ECFF);
        Street(canvas, hills: 0x1C2756, walls: 0x0E1430, windows: 0xFFD36B, verge: 0x0A1020, road: 0x1D2440, paint: 0xAAB6D8);
        // The beam lies on the road ahead of the car, so it has to come after the street.
        Fill(canvas, "M152 214l8-28h20l8 28z", 0xFFF1C2, alpha: 0.3f);
    });

    public static Sprite Dollars { get; } = Poster(Width, Height, 0x0E3B2A, 0x1F7A4C, canvas =>
    {
        Rays(canvas);
        foreach (var (x, y, tilt) in ((int, int, int)[])[(132, 122, -24), (208, 118, 18), (170, 146, -4)])
        {
            using var restore = Place(canvas, x, y, tilt);
            // This darker box reaches 8 units below the lighter one drawn over it, which gives the
            // note a thick lower edge.
            Fill(canvas, Box(-76, -36, 152, 82), 0x14603A);
            Fill(canvas, Box(-76, -40, 152, 78), 0x6FE89A);
            Stroke(canvas, Box(-67, -31, 134, 60), 0x27A85A, 2.5f);
            Fill(canvas, Disc(0, -1, 23) + Disc(-48, -1, 5) + Disc(48, -1, 5), 0x27A85A);
            Stroke(canvas, "M8 -9c-4-6-16-4-16 2c0 8 16 4 16 12c0 7-13 8-17 2M0 -17v32", 0xDDFFE8, 3.5f);
        }
    });

    public static Sprite Coins { get; } = Poster(Width, Height, 0x3E2708, 0x9A6410, canvas =>
    {
        Rays(canvas);
        foreach (var (x, bottom, count) in ((int, int, int)[])[(170, 172, 8), (108, 188, 5), (232, 190, 4), (166, 204, 2)])
        {
            // Coins are laid from the bottom up, 14 apart, so that each covers most of the face
            // below it. A count of 8 from 172 puts the last at 74.
            for (int y = bottom; y > bottom - 14 * count; y -= 14)
            {
                Fill(canvas, FormattableString.Invariant($"M{x - 38} {y - 12}v11a38 13 0 0 0 76 0v-11z"), 0xD98F0E);
                Fill(canvas, FormattableString.Invariant($"M{x - 38} {y - 12}a38 13 0 0 0 76 0a38 13 0 0 0-76 0z"), 0xFFD34D);
                Fill(canvas, FormattableString.Invariant($"M{x - 26} {y - 12}a26 8 0 0 0 52 0a26 8 0 0 0-52 0z"), 0xF2B527);
            }
        }
    });

    /// <summary>For a car's picture to stand on.</summary>
    public static Sprite Spotlight { get; } = Poster(Width, Height, 0x16224A, 0x33549A, Rays);

    private static void Rays(SKCanvas canvas)
    {
        // Twelve wedges, each about 14 degrees wide, leave gaps slightly wider than themselves.
        for (int degrees = 0; degrees < 360; degrees += 30)
        {
            using var restore = Place(canvas, Width / 2, Height * 0.55f, degrees);
            Fill(canvas, "M0 0l240-30v60z", 0xFFFFFF, alpha: 0.055f);
        }
    }

    private static void Orb(SKCanvas canvas, float x, float y, float radius, uint color)
    {
        // The halos go from widest to narrowest, and their faint layers add up towards the disc.
        Fill(canvas, Disc(x, y, radius * 2.2f), color, alpha: 0.08f);
        Fill(canvas, Disc(x, y, radius * 1.5f), color, alpha: 0.16f);
        Fill(canvas, Disc(x, y, radius), color);
    }

    // The same street under each sky.
    private static void Street(SKCanvas canvas, uint hills, uint walls, uint windows, uint verge, uint road, uint paint)
    {
        Fill(canvas, "M0 180V130q50-24 100 8t90 26t70-30t80 0v46z", hills);
        foreach (var (x, width, height) in towers)
        {
            // The extra unit of height runs under the verge, so no seam shows at the horizon.
            Fill(canvas, Box(x, Horizon - height, width, height + 1), walls);
            // The limits keep windows off the roof and the right edge. The first tower, 30 by 62,
            // gets five rows of three.
            for (int up = 12; up < height - 4; up += 10)
            {
                // The remainder picks dark windows without a visible pattern, the same each time.
                // In the first tower's lowest row, across 5 gives 90 % 5 = 0, which is dark, and
                // across 13 gives 99 % 5 = 4, which is lit.
                for (int across = 5; across < width - 6; across += 8)
                    Fill(canvas, Box(x + across, Horizon - up, 4, 5), windows, alpha: (x + up * 7 + across * up / 10) % 5 < 2 ? 0.12f : 0.85f);
            }
        }

        Fill(canvas, Box(0, Horizon, Width, Height), verge);
        Fill(canvas, "M160 176h20l130 74H30z", road);
        Stroke(canvas, "M161 177L38 252M179 177l123 75", paint, 1.5f);
        // The tyres come before the body, which hides all but their lowest 6 units.
        Fill(canvas, Box(143, 228, 11, 13) + Box(186, 228, 11, 13), 0x0A0E15);
        Fill(canvas, "M140 235v-15q0-5 7-7l6-11q17-3 34 0l6 11q7 2 7 7v15z", 0xFFAE1F);
        Fill(canvas, "M152 213l4-8q14-2 28 0l4 8z" + Box(146, 230, 48, 5), 0x141A30);
        Fill(canvas, Box(143, 219, 14, 5) + Box(183, 219, 14, 5), 0xE8202A);
    }
}
