/*
 * Draws the five mode pictures as static sprites, made once and shared. Each is a Poster: a
 * background of two colours on which a callback paints path text from back to front, so later
 * shapes cover the feet of earlier ones. Coordinates start at the top left with y pointing down,
 * and some shapes overshoot the edges, as the clouds do from -6 to 218, to keep their ends out of
 * sight. Car and CarFromAbove draw around their own origin, which Place moves and turns.
 */
using SkiaSharp;
using ZDRGame.Content.Screens.Theme;
using static ZDRGame.Content.Screens.Theme.PathArt;

namespace ZDRGame.Content.Screens.Selection;

/// <summary>The little posters on the mode cards, drawn from path text on a sky.</summary>
internal static class ModePictures
{
    public const float Width = 212;
    public const float Height = 236;

    private const uint Dark = 0x141A30;
    private const uint Light = 0xF4F7FB;

    /// <summary>
    /// Spans the full width of 212 with its foot at y 170. Both pictures that use it paint ground
    /// over that foot afterwards.
    /// </summary>
    private const string Towers =
        "M0 170V96h18V80h22v34h12V58h6V44h3v14h17v66h14v22h30v-30h14V72h26v28h10V52h24v40h16v78z";

    private const string Clouds =
        "M-6 214a26 26 0 0 1 40-16a30 30 0 0 1 54 4a22 22 0 0 1 34 10a28 28 0 0 1 50-10a26 26 0 0 1 46 4V240H-6z";

    public static Sprite Career { get; } = Poster(0x5B2A6E, 0xFFA63D, canvas =>
    {
        Fill(canvas, Disc(106, 132, 34), 0xFFE9A8);
        Fill(canvas, Towers, 0x2A1F48);
        Fill(canvas, "M0 160h212v76H0z", Dark);
        // The road widens from 16 at the horizon to 200 at the bottom edge, and the gaps between
        // its dashes grow from 6 to 12, to give depth.
        Fill(canvas, "M98 160h16l92 76H6z", 0x39405E);
        Stroke(canvas, "M106 164v6m0 6v10m0 10v14m0 12v14", Light, 3);
        Stroke(canvas, "M44 206V150h124v56", 0xFFAE1F, 6);
        // Fifteen columns of two squares: i / 2 is the column and i % 2 the row. Squares 0 and 3
        // come out light, 1 and 2 dark, which makes the chequered pattern.
        for (int i = 0; i < 30; i++)
            Fill(canvas, $"M{46 + i / 2 * 8} {138 + i % 2 * 8}h8v8h-8z", (i / 2 + i) % 2 == 0 ? Light : Dark);
    });

    public static Sprite Stunt { get; } = Poster(0xB8283F, 0xFFB057, canvas =>
    {
        Fill(canvas, Disc(60, 70, 40), 0xFFDFA0, alpha: 0.5f);
        Fill(canvas, "M0 236V176l40-30l44 26l52-44l76 52v56z", 0x8E2F45, alpha: 0.7f);
        // The loop's feet end at y 214, just below the ground's top at 212, so the ground has to
        // be filled after it.
        Stroke(canvas, "M112 214c50 0 84-14 84-46a30 30 0 0 0-60 0c0 32 34 46 84 46", Dark, 8);
        Fill(canvas, "M0 236v-24q44 0 74-48v48h138v24z", Dark);
        Stroke(canvas, "M30 150l26-20m-14 28l26-20", Light, 2);
        Car(canvas, 100, 100, tilt: -24, Light);
    });

    public static Sprite Impossible { get; } = Poster(0x241A66, 0xB77BE8, canvas =>
    {
        Fill(canvas, Disc(168, 44, 18), Light, alpha: 0.85f);
        Fill(canvas, Clouds, Light, alpha: 0.55f);
        // The track breaks off at x 86 and resumes at 116, 22 higher. The car's wheels reach 13
        // below its origin, so y 158 rests them on the bright line at 171.
        Stroke(canvas, "M-6 176h92m30-22h30l30-26h44", Dark, 9);
        Stroke(canvas, "M-6 171h92m30-22h30l30-26h44", 0x62E8FF, 2);
        Stroke(canvas, "M104 -4L132 98", Dark, 3);
        Fill(canvas, Disc(134, 106, 16), 0xFF5A52);
        Car(canvas, 42, 158, tilt: 0, 0xFFAE1F);
    });

    public static Sprite Parking { get; } = Poster(0x2C4468, 0x1B2740, canvas =>
    {
        Stroke(canvas, "M8 130V24h196v106M73 24v106M139 24v106", Light, 3);
        Fill(canvas, "M79 30h54v100H79z", 0x4FDC7C, alpha: 0.35f);
        // Seen from above a car is 38 by 84; these two fill the outer bays and leave the marked
        // one free.
        CarFromAbove(canvas, 40, 78, turn: 0, 0x7F8FAB);
        CarFromAbove(canvas, 172, 78, turn: 0, 0xC9574F);
        CarFromAbove(canvas, 120, 172, turn: -22, 0xFFAE1F);
        Stroke(canvas, "M106 112V62m-12 12l12-13l12 13", 0x4FDC7C, 5);
    });

    public static Sprite FreeDrive { get; } = Poster(0x2672D8, 0xC6ECF5, canvas =>
    {
        Fill(canvas, Disc(106, 44, 20), 0xFFF6CF);
        Fill(canvas, Towers, 0x5C8BC0);
        Fill(canvas, "M0 236V156q60-26 116-2t96-8v90z", 0x3FA868);
        Fill(canvas, "M0 196h212v40H0z", Dark);
        Stroke(canvas, "M8 222h24m20 0h24m20 0h24m20 0h24m20 0h24", Light, 2);
        Car(canvas, 66, 192, tilt: 0, 0xFF5A52);
        foreach (int x in (int[])[132, 160, 188])
            Fill(canvas, Disc(x, 182, 9), 0xFFD34D);
    });

    /// <summary>
    /// The class name is needed because this method hides the imported one of the same name.
    /// </summary>
    private static Sprite Poster(uint top, uint bottom, Action<SKCanvas> paint) => PathArt.Poster(Width, Height, top, bottom, paint);

    private static void Car(SKCanvas canvas, float x, float y, float tilt, uint color)
    {
        // Held until the method ends; disposing it puts the canvas back for the shapes that
        // follow.
        using var restore = Place(canvas, x, y, tilt);
        Fill(canvas, "M-36 6v-11l12-2q10-10 22-10q10 0 19 10q14 1 20 6v7z", color);
        Fill(canvas, "M-18 -7q7-7 16-7q7 0 14 7z", Dark);
        // Disc returns path text, so joining two of them draws both wheels in one fill.
        Fill(canvas, Disc(-21, 6, 7) + Disc(22, 6, 7), 0x0A0E15);
        Fill(canvas, Disc(-21, 6, 3) + Disc(22, 6, 3), 0xC5CEDC);
    }

    private static void CarFromAbove(SKCanvas canvas, float x, float y, float turn, uint color)
    {
        using var restore = Place(canvas, x, y, turn);
        Fill(canvas, "M-19 -28q0-14 19-14t19 14v60q0 10-19 10t-19-10z", color);
        Fill(canvas, "M-16 -16q16-9 32 0l-3 12h-26zM-13 22h26l2 9q-15 5-30 0z", Dark);
    }
}
